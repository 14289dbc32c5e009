using Mellowtail.Board;

namespace StageEditor;

/// <summary>One kind that a board's brush can paint: a piece kind, or an aspect of a cell on the cell board.</summary>
public sealed partial class EditorTypeToggle : Component
{
    private BoardType m_boardType;
    private Toggle m_toggle = null!;
    private Image m_image = null!;
    private Image m_back = null!;
    private Node m_badge = null!;
    private Label m_name = null!;
    private int m_type;

    public BoardType BoardType => m_boardType;

    public Toggle Toggle => m_toggle;

    /// <summary>A <see cref="TileType"/> value, or an <see cref="EditorCellType"/> value on the cell board.</summary>
    public int Type => m_type;

    /// <summary>The kind's name as the code calls it, which the designers know it by.</summary>
    public string TypeName =>
        (m_boardType, m_type) switch
        {
            (BoardType.Cell, (int)EditorCellType.Drection) => "Direction",
            (BoardType.Cell, _) => ((EditorCellType)m_type).ToString(),
            _ => ((TileType)m_type).ToString(),
        };

    /// <summary>The kind's name as the editor shows it, in the editor's language.</summary>
    public string Name =>
        m_boardType == BoardType.Cell
            ? EditorKindNames.Of((EditorCellType)m_type)
            : EditorKindNames.Of((TileType)m_type);

    /// <summary>What the toggle shows: its picture, the one behind it, whether it wears the portal mark, and its name.</summary>
    public (Picture? Picture, Picture? Back, bool HasBadge, string Name) Look =>
        (m_image.Picture, m_back.Picture, m_badge.ActiveSelf, m_name.Text);

    public void Initialize(int type, BoardType boardType, ToggleGroup group)
    {
        (m_type, m_boardType) = (type, boardType);
        m_image.Picture = Picture();
        m_image.Enabled = m_image.Picture is not null;
        // A kind without a picture shows its name instead.
        m_name.Text = m_image.Enabled ? "" : Name;

        // A portal looks like its track, so it wears a portal's mark; a chain is drawn on a cell, where it shows.
        var isTrackPortal =
            m_boardType == BoardType.Tile
            && m_type is (int)TileType.ConveyorBeltPortal or (int)TileType.MissionWayPortal;
        m_badge.SetActive(isTrackPortal);
        var isCover = m_boardType == BoardType.Over && m_type == (int)TileType.ChainBlock;
        m_back.Picture = isCover ? TileSpriteManager.Current.GetCellSprite(CellType.Normal) : null;
        m_back.Enabled = isCover;
        m_toggle.Group = group;
    }

    public void OnChangeToggle(bool isOn)
    {
        if (isOn)
            EditorManager.Current.SetCurrentTileType(m_boardType, m_type);
    }

    private Picture? Picture()
    {
        var sprites = TileSpriteManager.Current;
        return (m_boardType, m_type) switch
        {
            (BoardType.Cell, (int)EditorCellType.Drection) => sprites.GetDirectionSprite(Direction.Down),
            (BoardType.Cell, (int)EditorCellType.Wall) => sprites.GetWallSprite((int)Wall.Right),
            (BoardType.Cell, (int)EditorCellType.Portal) => sprites.GetPortalSprite(PortalType.In),
            (BoardType.Cell, (int)EditorCellType.Generator) => TileSpriteManager.GeneratorIcon,
            (BoardType.Cell, _) => sprites.GetCellSprite((CellType)m_type),
            (_, (int)TileType.None) => TileSpriteManager.EraserIcon,
            (_, (int)TileType.PowerBlockInClearCondition) => SpriteManager.Current.GetSprite(
                TileType.PowerBlockInClearCondition,
                TileColor.None,
                0
            ),
            // Some kinds have no picture on the board, so the toggle has one of its own.
            _ => sprites.GetSprite((TileType)m_type, TileColor.None, 0)
                ?? TileSpriteManager.GetTypeIcon((TileType)m_type),
        };
    }
}
