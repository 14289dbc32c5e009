using System.Globalization;
using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// A cell of the cell board, or the cell brush. It owns its cell, and shows the facet of the last brush that reached it.
/// </summary>
public sealed partial class EditorBoardCellButton : EditorBoardButton
{
    /// <summary>The walls that the editor keeps on a cell: those on its bottom and right edges.</summary>
    private const int OwnWalls = (int)(Wall.Down | Wall.Right | Wall.InvincibleDown | Wall.InvincibleRight);

    private EditorCellType m_editorCellType;

    private Image? m_directionImage;
    private Image? m_wallImage;

    /// <summary>The portal's picture, or the generator's.</summary>
    private Image? m_portalImages;

    /// <summary>The portal's pair number, or the cell's spawn table.</summary>
    private Label? m_textPortalIndex;

    /// <summary>The button is the cell brush, which shows its direction on any cell type.</summary>
    public bool IsBrush { get; init; }

    /// <summary>The cell, which the button owns.</summary>
    public CellInfo CellInfo { get; } = new();

    /// <summary>The facet of the last brush that reached the cell, which its redraw shows.</summary>
    public EditorCellType EditorCellType => m_editorCellType;

    /// <summary>Takes the brush's facet; a direction or a portal needs a cell that is there.</summary>
    public override bool CheckTile(EditorBoardButton brush)
    {
        if (brush is not EditorBoardCellButton cell)
            return false;
        m_editorCellType = cell.m_editorCellType;
        return m_editorCellType is not (EditorCellType.Drection or EditorCellType.Portal)
            || CellInfo.CellType != CellType.Empty;
    }

    /// <summary>Writes the brush's facet into the cell.</summary>
    public override void SetTile(EditorBoardButton brush)
    {
        if (brush is not EditorBoardCellButton cell)
            return;
        m_editorCellType = cell.m_editorCellType;
        var from = cell.CellInfo;
        switch (m_editorCellType)
        {
            case EditorCellType.Empty:
                SetBaseCell();
                break;
            case <= EditorCellType.EndPoint:
                if (CellInfo.Direction == Direction.None)
                    CellInfo.Direction = Direction.Down;
                CellInfo.CellType = from.CellType;
                // An empty cell shows no direction, so a cell that comes back shows its own again.
                Redraw(EditorCellType.Drection);
                break;
            case EditorCellType.Drection:
                CellInfo.Direction = from.Direction;
                break;
            case EditorCellType.Wall:
                CellInfo.Wall = from.Wall;
                break;
            case EditorCellType.Portal when from.PortalInfo is { PortalType: not PortalType.None }:
                if (EditorManager.Current.AddPortal(this) is not var (type, id))
                    return;
                CellInfo.PortalInfo = new PortalInfo { PortalType = type, PortalID = id };
                break;
            case EditorCellType.Portal:
                EditorManager.Current.RemovePortal(this);
                break;
            case EditorCellType.Generator:
                CellInfo.SpawnTableIndex = from.SpawnTableIndex;
                break;
        }
        UpdateTileSprite();
    }

    public override void UpdateTileSprite() => Redraw(m_editorCellType);

    /// <summary>Shows a stored cell, every facet of it.</summary>
    public void SetCell(CellInfo info)
    {
        CopyInfo(info);
        RedrawAll();
    }

    /// <summary>A copy of a cell that shares nothing with it.</summary>
    public static CellInfo Copy(CellInfo info)
    {
        var copy = new CellInfo();
        Copy(info, copy);
        return copy;
    }

    /// <summary>Copies a cell into the button's own record, with a portal of its own.</summary>
    public void CopyInfo(CellInfo info) => Copy(info, CellInfo);

    private static void Copy(CellInfo info, CellInfo to)
    {
        (to.CellType, to.Direction, to.Wall, to.SpawnTableIndex) = (
            info.CellType,
            info.Direction,
            info.Wall,
            info.SpawnTableIndex
        );
        to.PortalInfo = info.PortalInfo is { } portal
            ? new PortalInfo { PortalType = portal.PortalType, PortalID = portal.PortalID }
            : null;
    }

    /// <summary>
    /// Makes the cell empty: no direction, walls, portal or spawn table, and nothing on the other layers. A portal
    /// goes with its pair, so that no end is left alone.
    /// </summary>
    public void SetBaseCell()
    {
        if (CellInfo.PortalInfo != null)
            EditorManager.Current.RemovePortal(this);
        (CellInfo.CellType, CellInfo.Direction, CellInfo.SpawnTableIndex, CellInfo.Wall, CellInfo.PortalInfo) = (
            CellType.Empty,
            Direction.None,
            0,
            0,
            null
        );
        RedrawAll();
        EditorManager.Current.SetCellEmpty(this);
    }

    /// <summary>Sets the facet; a cell type is also the cell's type.</summary>
    public void SetCellType(int type)
    {
        m_editorCellType = (EditorCellType)type;
        if (type <= (int)EditorCellType.EndPoint)
            CellInfo.CellType = (CellType)type;
        UpdateTileSprite();
    }

    public void SetDirection(int direction)
    {
        CellInfo.Direction = (Direction)direction;
        UpdateTileSprite();
    }

    public void SetWall(int wall)
    {
        CellInfo.Wall = wall;
        UpdateTileSprite();
    }

    public void SetWall() => UpdateTileSprite();

    public void SetPortal(int portalType)
    {
        CellInfo.PortalInfo ??= new PortalInfo();
        CellInfo.PortalInfo.PortalType = (PortalType)portalType;
        UpdateTileSprite();
    }

    /// <param name="byColor">The number came from a colour toggle, so the count input shows it too.</param>
    public void SetGenerator(int generator, bool byColor)
    {
        if (byColor)
            EditorManager.Current.SetGeneratorCount(generator);
        CellInfo.SpawnTableIndex = generator;
        UpdateTileSprite();
    }

    public void RemovePortal()
    {
        m_editorCellType = EditorCellType.Portal;
        CellInfo.PortalInfo = null;
        UpdateTileSprite();
    }

    public void SetPortalID(int id)
    {
        m_editorCellType = EditorCellType.Portal;
        if (CellInfo.PortalInfo != null)
            CellInfo.PortalInfo.PortalID = id;
        UpdateTileSprite();
    }

    /// <summary>
    /// The look of the cell brush: only what its facet paints, on a cell of its type, or on a normal cell for the
    /// facets that paint something onto a cell.
    /// </summary>
    public void ShowAsBrush()
    {
        Show(m_directionImage, null);
        Show(m_wallImage, null);
        ShowNumber(null, 0, Color.White);
        m_tileImage?.Picture = TileSpriteManager.Instance?.GetCellSprite(
            m_editorCellType <= EditorCellType.EndPoint ? CellInfo.CellType : CellType.Normal
        );
        UpdateTileSprite();
    }

    public bool HasWall(Wall wall) => ((Wall)CellInfo.Wall & wall) == wall;

    private void RedrawAll()
    {
        foreach (var facet in Enum.GetValues<EditorCellType>())
            Redraw(m_editorCellType = facet);
    }

    private void Redraw(EditorCellType facet)
    {
        var sprites = TileSpriteManager.Instance;
        switch (facet)
        {
            case <= EditorCellType.EndPoint:
                m_tileImage?.Picture = sprites?.GetCellSprite(CellInfo.CellType);
                return;
            case EditorCellType.Drection:
                Show(
                    m_directionImage,
                    CellInfo.CellType == CellType.Empty && !IsBrush
                        ? null
                        : sprites?.GetDirectionSprite(CellInfo.Direction)
                );
                return;
            case EditorCellType.Wall:
                Show(m_wallImage, sprites?.GetWallSprite(CellInfo.Wall & OwnWalls));
                return;
            case EditorCellType.Portal when CellInfo.PortalInfo is { } portal:
                ShowNumber(
                    sprites?.GetPortalSprite(portal.PortalType),
                    portal.PortalID,
                    portal.PortalType == PortalType.Out ? Palette.Stop : Palette.Go
                );
                return;
            case EditorCellType.Portal:
                ShowNumber(null, 0, Color.White);
                return;
            // A portal keeps its number on a cell; the brush shows the spawn table that it paints.
            case EditorCellType.Generator when CellInfo.PortalInfo != null && !IsBrush:
                return;
            case EditorCellType.Generator:
                var table = CellInfo.SpawnTableIndex;
                ShowNumber(table != 0 ? TileSpriteManager.GeneratorIcon : null, table, Color.White);
                return;
        }
    }

    private static void Show(Image? image, Picture? picture)
    {
        if (image is null)
            return;
        image.Picture = picture;
        image.Node.SetActive(picture != null);
    }

    /// <summary>The portal or generator picture and its number; a number of 0 or less is not shown.</summary>
    private void ShowNumber(Picture? picture, int number, Color color)
    {
        Show(m_portalImages, picture);
        if (m_textPortalIndex is null)
            return;
        m_textPortalIndex.Text = number > 0 ? number.ToString(CultureInfo.InvariantCulture) : "";
        m_textPortalIndex.Color = color;
    }
}
