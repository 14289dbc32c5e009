using System.Globalization;
using Mellowtail.Board;
using Kind = Mellowtail.Stages.TileType;
using Shade = Mellowtail.Stages.TileColor;

namespace StageEditor;

/// <summary>A cell of the block, tile or over-layer board, or the brush of one. It owns its piece kind.</summary>
public partial class EditorBoardTileButton : EditorBoardButton
{
    private static readonly Color s_piece = Color.White;
    private static readonly Color s_dimmedPiece = new(1, 1, 1, 0.5f);
    private static readonly Color s_back = new(0, 0, 0, 0.2f);
    private static readonly Color s_dimmedBack = new(1, 0, 0, 0.1f);

    /// <summary>The kinds whose count is worth showing: ribbon groups, box tables, block indexes and pair numbers.</summary>
    private static readonly HashSet<Kind> s_countShown =
    [
        Kind.LinkedRibbon,
        Kind.RandomBox,
        Kind.MultiBlock,
        Kind.ConveyorBeltPortal,
        Kind.MissionWayPortal,
    ];

    /// <summary>The image behind the piece, which alone takes the pointer.</summary>
    private Image? m_backButtonImage;

    public int TileType { get; private set; }
    public int TileColor { get; private set; }
    public int TileCount { get; private set; }

    /// <summary>The kind that the button holds.</summary>
    public TileInfo TileInfo => new((Kind)TileType, (Shade)TileColor, TileCount);

    /// <summary>
    /// Accepts a layer brush unless the cell is empty, and on the block board any kind but the power-block goal,
    /// which exists only in goals.
    /// </summary>
    public override bool CheckTile(EditorBoardButton brush)
    {
        if (brush is not EditorBoardTileButton tile || EditorManager.Current.IsCellEmpty(this))
            return false;
        return BoardType != BoardType.Block || tile.TileType != (int)Kind.PowerBlockInClearCondition;
    }

    /// <summary>
    /// Takes the brush's kind, except that an area lock waiting for its corners takes this cell as one, and a
    /// below-tile-object brush places or removes an object at this cell instead.
    /// </summary>
    public override void SetTile(EditorBoardButton brush)
    {
        var editor = EditorManager.Current;
        if (editor.IsInputAreaLock)
        {
            editor.AddAreaLock(this);
            return;
        }
        if (brush is not EditorBoardTileButton tile)
            return;
        if (tile.TileType == (int)Kind.BelowTileObject)
        {
            editor.AddBelowTileObject(this, tile.TileColor);
            return;
        }
        base.SetTile(brush);
        CopyInfo(tile.TileInfo);
        UpdateTileSprite();
    }

    public override void UpdateTileSprite()
    {
        var (type, color) = ((Kind)TileType, (Shade)TileColor);
        var picture = type switch
        {
            // Nothing on the tile or over layer leaves the layer beneath in view.
            Kind.None when BoardType is BoardType.Tile or BoardType.Over => null,
            Kind.PowerBlockInClearCondition => SpriteManager.Instance?.GetSprite(type, color, TileCount),
            Kind.BelowTileObject => TileSpriteManager.Instance?.GetSprite(type, 0, 0),
            Kind.MultiBlock => SpriteManager.Instance?.GetSprite(type, color, 0),
            _ => TileSpriteManager.Instance?.GetSprite(type, color, TileCount),
        };
        if (m_tileImage != null)
            m_tileImage.Picture = picture;
        if (m_textInfo != null)
        {
            m_textInfo.Text = TileCount.ToString(CultureInfo.InvariantCulture);
            m_textInfo.Node.SetActive(s_countShown.Contains(type));
        }
    }

    /// <summary>Shows a kind, as a board shows its stored layer.</summary>
    public void SetTile(TileInfo info)
    {
        CopyInfo(info);
        UpdateTileSprite();
    }

    public void SetTile(int type, int color, int count)
    {
        (TileType, TileColor, TileCount) = (type, color, count);
        UpdateTileSprite();
    }

    /// <summary>Copies a kind into the button's own record.</summary>
    public void CopyInfo(TileInfo info) =>
        (TileType, TileColor, TileCount) = ((int)info.TileType, (int)info.TileColor, info.TileCount);

    public void SetTlieType(int type)
    {
        TileType = type;
        UpdateTileSprite();
    }

    public void SetTileColor(int color)
    {
        TileColor = color;
        UpdateTileSprite();
    }

    public void SetTileCount(int count)
    {
        TileCount = count;
        UpdateTileSprite();
    }

    /// <summary>The look over another layer: the piece alone, and nothing where there is none.</summary>
    public void SetStackedLook()
    {
        if (m_backButtonImage != null)
            m_backButtonImage.Color = Color.Clear;
        if (m_tileImage != null && TileType == (int)Kind.None)
            m_tileImage.Color = Color.Clear;
    }

    /// <summary>The greyed look of a cell that cannot be painted, which lets the pointer through; or the normal look.</summary>
    public void SetBackBoardItem(bool isBack)
    {
        if (m_tileImage != null)
            m_tileImage.Color = isBack ? s_dimmedPiece : s_piece;
        if (m_backButtonImage != null)
        {
            m_backButtonImage.Color = isBack ? s_dimmedBack : s_back;
            m_backButtonImage.TakesHits = !isBack;
        }
    }
}
