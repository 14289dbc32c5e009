namespace StageEditor;

/// <summary>The board toggles, the line-clear and integral toggles, the difficulty and the board's direction.</summary>
public sealed partial class EditorMenuBar : Component
{
    /// <summary>The difficulty that a stage stores when no difficulty toggle is on.</summary>
    public const byte NoDifficulty = 255;

    private readonly List<Toggle> m_boardToggleList = [];
    private readonly List<Toggle> m_difficultyToggleList = [];
    private readonly ToggleGroup m_boardToggleGroup = new();
    private readonly ToggleGroup m_difficultyToggleGroup = new();
    private Toggle m_lineClearItemToggle = null!;
    private Dropdown m_directionDropDown = null!;
    private List<TileBoardSpec> m_tileBoardSpecList = [];

    /// <summary>The integral display's switch, which opening a stage sets from its first board's size.</summary>
    public Toggle ToggleIntegralStage { get; private set; } = null!;

    /// <summary>Whether the next test play puts generators on the first columns of every board.</summary>
    public Toggle GeneratorTestModeToggle { get; private set; } = null!;

    private static EditorManager Editor => EditorManager.Current;

    /// <summary>Takes the boards of the stage just opened.</summary>
    public void InitMenu()
    {
        m_tileBoardSpecList = Editor.CurrentStageSpec.TileBoardSpecList;
        SetLineClearToggleOff();
        updateToggleState();
    }

    /// <summary>Shows a board toggle for each board of the stage, and the stage's difficulty.</summary>
    public void updateToggleState()
    {
        for (var i = 0; i < m_boardToggleList.Count; i++)
        {
            var toggle = m_boardToggleList[i];
            var isShown = i < m_tileBoardSpecList.Count;
            toggle.Node.SetActive(isShown);
            if (!isShown)
                toggle.IsOn = false;
        }
        if (!m_boardToggleList[0].IsOn)
            HideLineClear();

        var difficulty = Editor.CurrentStageSpec.Difficulty;
        for (var i = 0; i < m_difficultyToggleList.Count; i++)
            m_difficultyToggleList[i].IsOn = i == difficulty;
    }

    /// <summary>Writes the difficulty into the stage: the first toggle that is on, or none.</summary>
    public void SaveEditorBarValues()
    {
        var chosen = m_difficultyToggleList.FindIndex(toggle => toggle.IsOn);
        Editor.CurrentStageSpec.Difficulty = chosen < 0 ? NoDifficulty : (byte)chosen;
    }

    public void OnChnageDirection(int index)
    {
        if (Editor.CurrentTileBoardSpec is { } board)
            board.NextSubStageDirection = index;
    }

    /// <summary>Shows the direction of the board just opened.</summary>
    public void UpdateDirectionToggle() =>
        m_directionDropDown.SetValueSilently(Editor.CurrentTileBoardSpec?.NextSubStageDirection ?? 0);

    /// <summary>
    /// Adds a board after the last one and opens it. The last board must point to the new one first, and a stage has
    /// at most three boards and none while it is shown as one large board.
    /// </summary>
    public void OnClickAdd()
    {
        if (!Editor.IsStageOpen)
            return;
        var refusal =
            ToggleIntegralStage.IsOn ? "editor_board_add_refused_integral"
            : m_tileBoardSpecList.Count >= m_boardToggleList.Count ? "editor_board_add_refused_full"
            : m_tileBoardSpecList[^1].NextSubStageDirection == 0 ? "editor_board_add_refused_direction"
            : null;
        if (refusal is not null)
        {
            Editor.EditorFileManager.Say(Texts.Get(refusal));
            return;
        }

        OpenBoard(Editor.AddBoard());
    }

    /// <summary>
    /// Removes the open board and opens its neighbour. A stage keeps one board, and a stage of several boards never gets
    /// a first board larger than the normal display.
    /// </summary>
    public void OnClickRemove()
    {
        if (!Editor.IsStageOpen)
            return;
        var refusal =
            ToggleIntegralStage.IsOn ? "editor_board_remove_refused_integral"
            : m_tileBoardSpecList.Count <= 1 ? "editor_board_remove_refused_last"
            : m_tileBoardSpecList.Count > 2 && IsLarge(m_tileBoardSpecList[1]) && IsOpen(0)
                ? "editor_board_remove_refused_large"
            : null;
        if (refusal is not null)
        {
            Editor.EditorFileManager.Say(Texts.Get(refusal));
            return;
        }

        OpenBoard(Editor.RemoveBoard());

        // A large board that is left alone is shown whole.
        if (m_tileBoardSpecList is [var only] && IsLarge(only))
            ToggleIntegralStage.IsOn = true;
    }

    private bool IsOpen(int position) => m_tileBoardSpecList.IndexOf(Editor.CurrentTileBoardSpec!) == position;

    private void OpenBoard(int position)
    {
        updateToggleState();
        var toggle = m_boardToggleList[position];
        if (toggle.IsOn)
            Editor.ChangeBoard(position, true);
        toggle.IsOn = true;
    }

    /// <summary>Shows the line-clear panel as its toggle says; it belongs to the first board.</summary>
    public void OnChangeToggleLineClear(bool isOn)
    {
        if (!m_boardToggleList[0].IsOn)
            HideLineClear();
        else
            Editor.SetActiveLineClearPanel(isOn);
    }

    /// <summary>Hides the line-clear panel on any board but the first.</summary>
    public void UpdateLineClearPanel()
    {
        if (!m_boardToggleList[0].IsOn)
            HideLineClear();
    }

    public void SetLineClearToggleOff() => m_lineClearItemToggle.IsOn = false;

    /// <summary>Switches the first board's toggle on, which opens that board when it was off.</summary>
    public void OnBaseBoardToggle() => m_boardToggleList[0].IsOn = true;

    private void HideLineClear()
    {
        m_lineClearItemToggle.IsOn = false;
        Editor.SetActiveLineClearPanel(false);
    }

    /// <summary>
    /// Applies the integral display. It is for a stage of one board: a stage of several boards is refused it, and a stage
    /// whose first board is larger than the normal display cannot leave it. A file may hold a stage of several boards
    /// whose first one is that large; it is shown whole and keeps its triggers from board to board.
    /// </summary>
    public void OnChangeIntegralStage(bool isOn)
    {
        var isSeveral = m_tileBoardSpecList.Count > 1;
        var isLarge = m_tileBoardSpecList.Count > 0 && IsLarge(m_tileBoardSpecList[0]);
        if (isOn)
        {
            Editor.OnIntegralPanel(true);
            if (isSeveral && isLarge)
                Editor.TriggerPanel.SetIntegral(false);
            else if (isSeveral)
                ToggleIntegralStage.IsOn = false;
        }
        else if (isLarge)
            ToggleIntegralStage.IsOn = true;
        else
            Editor.OnIntegralPanel(false);
    }

    /// <summary>Whether a board is too large for the normal display of 11 by 9 cells.</summary>
    public static bool IsLarge(TileBoardSpec board) =>
        board.XSize > EditorManager.MaxSizeXOfSeveral || board.YSize > EditorManager.MaxSizeYOfSeveral;
}
