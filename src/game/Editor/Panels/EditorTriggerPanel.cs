namespace StageEditor;

/// <summary>
/// A stage's triggers: the goals after which the view moves on. A stage of boards that fit the screen has one
/// trigger for each move to a further board; an integral stage has a start, which places the view, and its moves.
/// </summary>
public sealed partial class EditorTriggerPanel : Component
{
    private readonly List<EditorTriggerItem> m_editorTriggerList = [];
    private Node m_triggerPivot = null!;
    private Node m_addButtonGo = null!;
    private Node m_emptyHint = null!;
    private StageSpec? m_stageSpec;
    private bool m_isIntegral;

    /// <summary>What each trigger is made from.</summary>
    public Template EditorTriggerItem { get; init; } = StageEditor.EditorTriggerItem.Template;

    /// <summary>The items, in the order of the stage's triggers.</summary>
    public IReadOnlyList<EditorTriggerItem> Items => m_editorTriggerList;

    public bool IsIntegral => m_isIntegral;

    /// <summary>Makes the items of a stage's triggers afresh.</summary>
    public void InitTriggerPanel(StageSpec stage)
    {
        foreach (var item in m_editorTriggerList)
            item.Node.Destroy();
        m_editorTriggerList.Clear();
        m_stageSpec = stage;

        var first = stage.TileBoardSpecList[0];
        // A stage of several boards moves from board to board, even when a file gives it a large first board.
        m_isIntegral = stage.TileBoardSpecList.Count == 1 && EditorMenuBar.IsLarge(first);
        foreach (var trigger in stage.StageTriggerAndActionList ?? [])
        {
            var item = createTriggerItem();
            item.SetTriggerValue(trigger.ClearConditionForTrigger?.ClearConditionDict ?? []);
            if (m_isIntegral)
                item.SetIntegralValues(trigger.CenterX, trigger.CenterY);
        }
        m_addButtonGo.SetActive(m_isIntegral);
        ShowPositions();
    }

    /// <summary>
    /// Switches integral mode. Switched on without triggers, the stage gets its start and one move. Switched off,
    /// every trigger beyond the stage's last board goes, as none could lead anywhere, and those that stay lead from
    /// board to board.
    /// </summary>
    public void SetIntegral(bool isActive)
    {
        m_isIntegral = isActive;
        m_addButtonGo.SetActive(isActive);
        if (isActive && m_editorTriggerList.Count == 0)
        {
            createTriggerItem();
            createTriggerItem();
        }
        else if (!isActive)
        {
            while (m_editorTriggerList.Count > MovesToNextBoard)
                Remove(m_editorTriggerList[^1]);
            foreach (var item in m_editorTriggerList)
                item.InitIntegral(false, this);
        }
        ShowPositions();
    }

    /// <summary>Appends an empty trigger.</summary>
    public void AddTrigger()
    {
        createTriggerItem();
        ShowPositions();
    }

    /// <summary>Removes the trigger at a position; a position beyond the last is taken as the last.</summary>
    public void RemoveTrigger(int index)
    {
        if (m_editorTriggerList.Count == 0)
            return;

        Remove(m_editorTriggerList[Math.Min(index, m_editorTriggerList.Count - 1)]);
        ShowPositions();
    }

    /// <summary>
    /// The delete button's removal: a move of an integral stage, while the stage keeps its start and one move.
    /// </summary>
    public void RemoveTrigger(EditorTriggerItem item)
    {
        if (
            !m_isIntegral
            || isFirstTrigger(item)
            || m_editorTriggerList.Count <= 2
            || !m_editorTriggerList.Contains(item)
        )
            return;

        Remove(item);
        ShowPositions();
    }

    public bool isFirstTrigger(EditorTriggerItem item) => m_editorTriggerList.IndexOf(item) == 0;

    /// <summary>
    /// Writes the triggers into the stage. When a count or a centre is not a number the stage keeps the triggers
    /// that it had.
    /// </summary>
    public void SaveTriggerData()
    {
        if (m_stageSpec is null)
            return;

        var items = m_isIntegral ? m_editorTriggerList : m_editorTriggerList.Take(MovesToNextBoard).ToList();
        var triggers = new List<StageTriggerAndAction>();
        foreach (var (i, item) in items.Index())
        {
            if (item.GetClearCondition() is not { } goals)
                return;
            var trigger = new StageTriggerAndAction
            {
                StageTriggerType = StageTriggerType.OnClearConditionAllMatched,
                StageActionType = StageActionType.MoveCameraToNext,
                ClearConditionForTrigger = new ClearCondition { ClearConditionDict = goals },
            };
            if (m_isIntegral)
            {
                if (item.CenterX is not { } x || item.CenterY is not { } y)
                    return;
                (trigger.CenterX, trigger.CenterY) = (x, y);
                (trigger.StageTriggerType, trigger.StageActionType) =
                    i == 0
                        ? (StageTriggerType.OnStart, StageActionType.None)
                        : (StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraInBoard);
            }
            triggers.Add(trigger);
        }
        m_stageSpec.StageTriggerAndActionList = triggers.Count == 0 ? null : triggers;
    }

    // A stage of several boards moves on once from each board but its last.
    private int MovesToNextBoard => Math.Max(0, (m_stageSpec?.TileBoardSpecList.Count ?? 1) - 1);

    private EditorTriggerItem createTriggerItem()
    {
        var item = EditorTriggerItem.Instantiate(m_triggerPivot).Require<EditorTriggerItem>();
        item.InitIntegral(m_isIntegral, this);
        item.ClearTrigger();
        m_editorTriggerList.Add(item);
        return item;
    }

    private void Remove(EditorTriggerItem item)
    {
        m_editorTriggerList.Remove(item);
        item.Node.Destroy();
    }

    private void ShowPositions()
    {
        foreach (var (i, item) in m_editorTriggerList.Index())
            item.ShowPosition(i);
        m_emptyHint.SetActive(m_editorTriggerList.Count == 0);
    }
}
