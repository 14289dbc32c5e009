namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>Stage entries that fit the stage list's height.</summary>
    private const float m_kStageNumScrollRectFullSize = 15.5f;

    private readonly List<EditorStageNumToggle> m_editorStageNumToggleList = [];
    private readonly List<int> m_swapStageNumList = [];
    private ScrollView? m_stageScrollRect;
    private Node? m_stageToggleScrollGroup;
    private ToggleGroup m_stageToggleGroup = new();
    private TextInput? m_currentStageInputField;
    private Toggle? m_swapToggle;

    /// <summary>The template of one entry of the stage list.</summary>
    public Template? EditorStageNumToggle { get; init; }

    /// <summary>The stage-swap switch is on.</summary>
    public bool IsSwapToggleOn => m_swapToggle?.IsOn == true;

    /// <summary>The entries of the stage list that show a stage of the open file, in list order.</summary>
    public IEnumerable<EditorStageNumToggle> ShownStageEntries =>
        m_editorStageNumToggleList.Where(entry => entry.Node.ActiveSelf);

    /// <summary>Gives every stage of the open file an entry, reusing the entries made for earlier files.</summary>
    public void updateStageNumScrollRect()
    {
        var stages = CurrentStageSpecData.StageSpecList;
        while (m_editorStageNumToggleList.Count < stages.Count)
            createStageNumButton();
        foreach (var entry in m_editorStageNumToggleList)
            entry.Node.SetActive(false);
        for (var i = 0; i < stages.Count; i++)
        {
            m_editorStageNumToggleList[i].SetStageNum(stages[i].Number, m_stageToggleGroup);
            m_editorStageNumToggleList[i].SetSwapEnable(IsSwapToggleOn);
            m_editorStageNumToggleList[i].Node.SetActive(true);
        }
    }

    public void createStageNumButton() =>
        m_editorStageNumToggleList.Add(
            EditorStageNumToggle!.Instantiate(m_stageToggleScrollGroup).Require<EditorStageNumToggle>()
        );

    /// <summary>Switches on the shown entry of a stage number, whose handler opens the stage unless it was on.</summary>
    public void ChangeStageToggleOnByCode(int stageNum)
    {
        if (ShownStageEntries.FirstOrDefault(entry => entry.StageNum == stageNum) is not { } entry)
            return;
        m_currentStageInputField!.Text = $"{stageNum}";
        entry.SetToggleOn();
    }

    /// <summary>Scrolls the stage list so that the current stage's entry is in view.</summary>
    public void SetCurrentVertialRectBarPos()
    {
        var count = CurrentStageSpecData.StageSpecList.Count;
        if (count == 0)
            return;
        var position = CurrentStageSpecData.StageSpecList.IndexOf(CurrentStageSpec);
        var margin = m_kStageNumScrollRectFullSize / count * 0.5f;
        var fromTop = 1 - (float)position / count;
        m_stageScrollRect!.NormalizedPosition =
            fromTop > 1 - margin ? 1
            : fromTop < margin ? 0
            : fromTop + (count * 0.5f - position) / count * 0.5f;
    }

    /// <summary>
    /// The swap switch turned on or off. Either way the picks start afresh: a pick made before a test play outlives the
    /// switch, which the editor's scene builds anew, and stages may have been renumbered since.
    /// </summary>
    public void SetStageNumToggle(bool isOn)
    {
        foreach (var entry in m_editorStageNumToggleList)
            entry.SetSwapEnable(isOn);
        m_swapStageNumList.Clear();
    }
}
