namespace StageEditor;

/// <summary>One entry of the stage list: a toggle that opens its stage, and a swap button shown in swap mode.</summary>
public sealed partial class EditorStageNumToggle : Component
{
    private Label m_textStageNum = null!;
    private Node m_buttonSwapGo = null!;
    private Toggle m_toggle = null!;

    /// <summary>The stage number shown.</summary>
    public int StageNum { get; private set; }

    public Toggle Toggle => m_toggle;

    public void SetStageNum(int stageNum, ToggleGroup group)
    {
        StageNum = stageNum;
        m_textStageNum.Text = $"{stageNum}";
        m_toggle.Group = group;
    }

    public void SetToggleOn() => m_toggle.IsOn = true;

    /// <summary>While swapping the entry does not open its stage, and shows its swap button instead.</summary>
    public void SetSwapEnable(bool isSwap)
    {
        m_toggle.Interactable = !isSwap;
        m_buttonSwapGo.SetActive(isSwap);
        // The number moves aside for the button.
        m_textStageNum.Node.Stretched(new Insets(4, 2, isSwap ? SwapButtonWidth : 4, 2));
    }

    public void OnClick(bool isOn)
    {
        if (isOn && !EditorManager.Current.IsSwapToggleOn)
            EditorManager.Current.ChangeStage(StageNum, false);
    }

    public void OnClickSwap()
    {
        if (EditorManager.Current.IsSwapToggleOn)
            EditorManager.Current.SwapStage(StageNum);
    }
}
