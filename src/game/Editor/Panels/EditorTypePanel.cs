namespace StageEditor;

/// <summary>
/// The kinds that the brushes can paint: one toggle for each kind a board can hold, of which the shown board's are
/// visible. All belong to one group, so one kind is chosen at a time.
/// </summary>
public sealed partial class EditorTypePanel : Component
{
    private readonly Dictionary<BoardType, List<EditorTypeToggle>> m_typeToggleDict = [];
    private List<EditorTypeToggle> m_currentEnableToggleList = [];
    private ToggleGroup m_toggleGroup = new();
    private Node m_togglePivot = null!;
    private Label m_chosenName = null!;

    /// <summary>What each type toggle is made from.</summary>
    public Template EditorTypeToggle { get; init; } = StageEditor.EditorTypeToggle.Template;

    /// <summary>The toggles of each board, in the order of their kinds' values.</summary>
    public IReadOnlyDictionary<BoardType, List<EditorTypeToggle>> TypeToggles => m_typeToggleDict;

    /// <summary>The toggles of the board shown.</summary>
    public IReadOnlyList<EditorTypeToggle> CurrentToggles => m_currentEnableToggleList;

    /// <summary>
    /// Makes the toggles: the empty kind, the eraser, first on each piece board, then each piece kind on the board of
    /// its layer, and every aspect of a cell on the cell board.
    /// </summary>
    public void Initialize()
    {
        foreach (var toggle in m_typeToggleDict.Values.SelectMany(list => list))
            toggle.Node.Destroy();
        m_toggleGroup = new ToggleGroup();
        foreach (var board in Enum.GetValues<BoardType>())
            m_typeToggleDict[board] = [];
        m_currentEnableToggleList = [];

        foreach (var type in Enum.GetValues<TileType>().Select(type => (int)type).Order())
        {
            if (type <= 0)
            {
                Add(type, BoardType.Block);
                Add(type, BoardType.Tile);
                Add(type, BoardType.Over);
            }
            else
                Add(
                    type,
                    type <= 99 ? BoardType.Block
                        : type <= 199 ? BoardType.Over
                        : BoardType.Tile
                );
        }
        foreach (var type in Enum.GetValues<EditorCellType>().Select(type => (int)type).Order())
            Add(type, BoardType.Cell);
    }

    /// <summary>Shows the toggles of a board and hides the others.</summary>
    public void EnableEditorTypeToggle(BoardType type)
    {
        foreach (var (board, toggles) in m_typeToggleDict)
        foreach (var toggle in toggles)
            toggle.Node.SetActive(board == type);
        m_currentEnableToggleList = m_typeToggleDict[type];
        ShowChosenName();
    }

    /// <summary>Switches on the toggle of a kind of a board; nothing when the board has no such toggle.</summary>
    public void TurnOnToggle(BoardType boardType, int type)
    {
        if (m_typeToggleDict.GetValueOrDefault(boardType)?.Find(toggle => toggle.Type == type) is { } toggle)
            toggle.Toggle.IsOn = true;
    }

    /// <summary>Chooses the next kind of the board shown, or the one before; past either end it wraps round.</summary>
    public void ChangeTypeTogggleByKey(int step) => StepList(m_currentEnableToggleList, toggle => toggle.Toggle, step);

    /// <summary>
    /// Switches on the toggle after the one that is on, or before it for a negative step. From the first one back
    /// goes to the last, and so does a step back while none is on.
    /// </summary>
    internal static void StepList<T>(IReadOnlyList<T> list, Func<T, Toggle> toggleOf, int step)
    {
        if (list.Count == 0)
            return;

        var i = list.Select(toggleOf).ToList().FindIndex(toggle => toggle.IsOn);
        if (step < 0 && i <= 0)
            i = list.Count;
        toggleOf(list[((i + step) % list.Count + list.Count) % list.Count]).IsOn = true;
    }

    private void Add(int type, BoardType board)
    {
        var toggle = EditorTypeToggle.Instantiate(m_togglePivot).Require<EditorTypeToggle>();
        toggle.Initialize(type, board, m_toggleGroup);
        toggle.Toggle.ValueChanged += isOn =>
        {
            if (isOn)
                ShowChosenName();
        };
        m_typeToggleDict[board].Add(toggle);
    }

    private void ShowChosenName() =>
        m_chosenName.Text = m_currentEnableToggleList.Find(toggle => toggle.Toggle.IsOn)?.Name ?? "";
}
