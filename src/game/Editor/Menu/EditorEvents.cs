using Mellowtail.Stage;

namespace StageEditor;

/// <summary>
/// The editor's keys and mouse wheel, the switching of the layer board shown, and the handlers of the menu bar's
/// buttons. Everything goes through the hub.
/// </summary>
public sealed partial class EditorEvents : Component, IUpdatable
{
    /// <summary>The keys that stand for a typed character, with the character.</summary>
    private static readonly (KeyCode Key, char Typed)[] s_typedKeys =
    [
        .. Enumerable.Range(0, 10).Select(digit => (KeyCode.Digit0 + digit, (char)('0' + digit))),
        (KeyCode.C, 'c'),
        (KeyCode.Q, 'q'),
        (KeyCode.E, 'e'),
    ];

    private bool m_wasBlockCountKeyHeld;
    private bool m_wasShiftHeld;

    /// <summary>Whether the next Shift+Tab opens the overview; true again whenever Shift is let go.</summary>
    public bool isFirstTab { get; private set; } = true;

    private static EditorManager Editor => EditorManager.Current;

    /// <summary>The brush's count input.</summary>
    private static TextInput m_inputCount => Editor.CountInput;

    /// <summary>Whether the next test play puts generators on the first columns of every board.</summary>
    public static Toggle generatorTestModeToggle => Editor.MenuBar.GeneratorTestModeToggle;

    void IUpdatable.Update()
    {
        var input = World.Input;
        if (input.Wheel > 0)
            Editor.ChangeColorByKey(-1);
        else if (input.Wheel < 0)
            Editor.ChangeColorByKey(1);

        var isBlockCountKeyHeld = input.IsKeyHeld(KeyCode.C);
        var isShiftHeld = input.IsKeyHeld(KeyCode.Shift);
        var (blockCountKeyReleased, shiftReleased) = (
            (m_wasBlockCountKeyHeld || input.WasKeyPressed(KeyCode.C)) && !isBlockCountKeyHeld,
            (m_wasShiftHeld || input.WasKeyPressed(KeyCode.Shift)) && !isShiftHeld
        );
        (m_wasBlockCountKeyHeld, m_wasShiftHeld) = (isBlockCountKeyHeld, isShiftHeld);

        // Keys typed into a text field are that field's alone.
        if (input.Focus != null)
            return;

        foreach (var (key, typed) in s_typedKeys)
        {
            if (!input.WasKeyPressed(key))
                continue;
            OnTyped(typed);
            break;
        }

        if (blockCountKeyReleased)
            Editor.DisableBlockCountPanel();
        if (isShiftHeld && input.WasKeyPressed(KeyCode.Tab))
            ChangeCurrentPanel();
        if (isShiftHeld && input.WasKeyPressed(KeyCode.T))
            ShowTotalPanel();
        if (shiftReleased)
            EndChangePanel();
    }

    private static void OnTyped(char typed)
    {
        switch (typed)
        {
            case >= '0' and <= '9' when m_inputCount.Interactable:
                m_inputCount.Text = $"{typed}";
                Editor.ChnageCount($"{typed}");
                break;
            case 'c':
                Editor.OnBlockCountpanel();
                break;
            case 'q':
                Editor.ChangeTypeByKey(-1);
                break;
            case 'e':
                Editor.ChangeTypeByKey(1);
                break;
        }
    }

    public void OnClickInsertStage() => Editor.InsertStage();

    public void OnClickSave()
    {
        if (Editor.Save())
            Editor.EditorFileManager.ShowSaved(EditorManager.CurrentFileName);
    }

    public void OnClickFill() => Editor.Fill();

    public void OnClickRemove()
    {
        if (Editor.IsLastStageOpen)
            Say(Texts.Get("editor_stage_remove_refused_last"));
        else
            Editor.RemoveStage();
    }

    public void OnEndInputStage(string stageNum) => Editor.EndInputStage(stageNum);

    public void OnClickCopyStage()
    {
        Editor.CopyStage();
        if (Editor.IsStageOpen)
            Say(Texts.Format("editor_stage_copied", Editor.CurrentStageSpec.Number));
    }

    public void OnClikPasteStage()
    {
        if (Editor.IsStageOpen && !Editor.HasCopy)
            Say(Texts.Get("editor_paste_refused"));
        else
            Editor.PasteStage();
    }

    private void Say(string message) => Editor.EditorFileManager.Say(message);

    public void OnChnagedCount(string num) => Editor.ChnageCount(num);

    public void OnClickSwitchingStage(bool isOn) => Editor.SetStageNumToggle(isOn);

    /// <summary>Saves the open file and plays the current stage in the game scene, with the chosen test mode.</summary>
    public void OnClickPlay()
    {
        GameManager.Current.GeneratorTestMode = generatorTestModeToggle.IsOn;
        Editor.Play();
    }
}
