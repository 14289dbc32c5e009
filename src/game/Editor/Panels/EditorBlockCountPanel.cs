using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// The overview of how many of each kind the boards hold: a snapshot, made while the count key is held. Kinds are
/// counted by their type, colour and count, so a kind without a picture is counted too.
/// </summary>
public sealed partial class EditorBlockCountPanel : Component
{
    /// <summary>Items: the cell count and at most 65 kinds.</summary>
    public const int m_kMaxSize = 66;

    private readonly List<EditorBlockCountItem> m_editorLoackCountList = [];
    private readonly List<(Kind Kind, int Count)> m_tileCountDict = [];
    private Picture? m_cellSprite;

    /// <summary>The kinds counted last, in the order first met, with the multi-block and below-tile totals after them.</summary>
    public IReadOnlyList<(Kind Kind, int Count)> Counts => m_tileCountDict;

    public void Initialize()
    {
        m_editorLoackCountList.Clear();
        for (var i = 0; i < m_kMaxSize; i++)
            m_editorLoackCountList.Add(Node[$"Grid/BlockCountItem ({i})"].Require<EditorBlockCountItem>());
    }

    /// <summary>Counts the pieces of the buttons and shows the counts, the cells that are not empty first.</summary>
    public void UpdateCount(List<EditorBoardTileButton> buttons, int cellCount)
    {
        foreach (var item in m_editorLoackCountList)
            item.Node.SetActive(false);
        m_tileCountDict.Clear();

        var multiBlocks = new HashSet<int>();
        var multiBlockColor = 0;
        foreach (var button in buttons.Where(button => button.TileType != 0))
        {
            if (button.TileType == (int)TileType.MultiBlock)
            {
                multiBlocks.Add(button.TileCount);
                multiBlockColor = button.TileColor;
                continue;
            }
            Add(new Kind((TileType)button.TileType, (TileColor)button.TileColor, button.TileCount), 1);
        }

        // Every cell of a multi-block holds it, so the blocks are counted by their numbers.
        if (multiBlocks.Count > 0)
            Add(new Kind(TileType.MultiBlock, (TileColor)multiBlockColor, 0), 8 * multiBlocks.Count);
        if (EditorManager.Current.BelowTileObjectPanel.EditingBelowTileCount is var buried and > 0)
            Add(new Kind(TileType.BelowTileObject, 0, 0), buried);

        m_editorLoackCountList[0].SetInfo(m_cellSprite, "", cellCount);
        foreach (var (i, (kind, count)) in m_tileCountDict.Take(m_kMaxSize - 1).Index())
            m_editorLoackCountList[i + 1].SetInfo(PictureOf(kind), EditorKindNames.Of(kind.Type), count);
        Node.SetActive(true);
    }

    private void Add(Kind kind, int count)
    {
        var at = m_tileCountDict.FindIndex(entry => entry.Kind == kind);
        if (at < 0)
            m_tileCountDict.Add((kind, count));
        else
            m_tileCountDict[at] = (kind, m_tileCountDict[at].Count + count);
    }

    // The pictures that the board buttons show.
    private static Picture? PictureOf(Kind kind) =>
        kind.Type switch
        {
            TileType.PowerBlockInClearCondition => SpriteManager.Current.GetSprite(kind.Type, kind.Color, kind.Count),
            TileType.MultiBlock => SpriteManager.Current.GetSprite(kind.Type, kind.Color, 0),
            TileType.BelowTileObject => TileSpriteManager.Current.GetBelowTileObjectSprite(BelowTileObjectSize.x22),
            _ => TileSpriteManager.Current.GetSprite(kind.Type, kind.Color, kind.Count),
        };

    /// <summary>A kind of piece as a board button holds it.</summary>
    public readonly record struct Kind(TileType Type, TileColor Color, int Count);
}
