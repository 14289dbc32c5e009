using Mellowtail.Board;
using Kind = Mellowtail.Stages.TileType;

namespace StageEditor;

/// <summary>
/// One goal slot of the goal panel or of a trigger. It takes a kind without its count, since a goal counts pieces of
/// a kind, and the goal panel or the trigger that owns it decides whether the kind may be a goal there.
/// </summary>
public sealed class EditorClearButton : EditorBoardTileButton
{
    private EditorClearPanel? m_claerPanel;
    private EditorTriggerItem? m_triggerItem;
    private bool m_isTrigger;

    /// <summary>
    /// A square goal slot of the goal panel, or of a trigger item when <paramref name="triggerItem"/> is given.
    /// </summary>
    public static Node Build(float size, EditorClearPanel? clearPanel, EditorTriggerItem? triggerItem) =>
        Build(
            new EditorClearButton
            {
                m_claerPanel = clearPanel,
                m_triggerItem = triggerItem,
                m_isTrigger = triggerItem != null,
            },
            "ClearButton",
            size,
            takesHits: true
        );

    public override bool CheckTile(EditorBoardButton brush) => true;

    /// <summary>
    /// Takes the brush's kind as a goal: its count as 0, and for random boxes and below-tile objects its colour as 0
    /// too. The brush keeps its own.
    /// </summary>
    public override void SetTile(EditorBoardButton brush)
    {
        if (brush is not EditorBoardTileButton tile)
            return;
        var kind = tile.TileInfo with { TileCount = 0 };
        if (kind.TileType is Kind.RandomBox or Kind.BelowTileObject)
            kind = kind with { TileColor = 0 };
        var isAccepted = m_isTrigger ? m_triggerItem?.CheckTiles(kind) == true : m_claerPanel?.CheckTiles(kind) == true;
        if (!isAccepted)
            return;
        // While an area lock waits for its corners only the below-tile goal, which never paints a cell, is taken.
        if (kind.TileType != Kind.BelowTileObject && EditorManager.Current.IsInputAreaLock)
            return;
        SetTile(kind);
    }

    /// <summary>The current brush, whatever board it belongs to; no pick-up and no line picking.</summary>
    public override void OnClickBoardTile()
    {
        if (EditorManager.Current.CurrentEditorButton is { } brush && CheckTile(brush))
            SetTile(brush);
    }
}
