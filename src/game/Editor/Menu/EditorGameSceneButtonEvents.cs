using Mellowtail.Stage;

namespace StageEditor;

/// <summary>The buttons over the game scene during a test play: clear, restart and back to the editor.</summary>
public sealed partial class EditorGameSceneButtonEvents : Component
{
    /// <summary>The test play's buttons keep their canvas, and the ready items chosen on it, from their first showing.</summary>
    protected override void OnWake() => Node.KeepAcrossScenes();

    /// <summary>Every piece in play that can go goes at once.</summary>
    public void OnClickClearAll() => GameManager.Current.ClearAllForTest();

    /// <summary>Plays the stage again from its start, with the ready items chosen on the canvas.</summary>
    public void OnClickRestart()
    {
        StopGame();
        UIManager.Current.TouchEnable();
        GameManager.Current.SkipGame();
        foreach (var item in Node.GetAllInChildren<EditorReadyItemToggle>(includeInactive: true))
            item.Apply();
        GameManager.Current.RestartStage();
    }

    /// <summary>Leaves the game scene for the editor's, which reads the stage files again.</summary>
    public void OnReturnEditor() => EditorManager.Current.ReturnFromTestPlay();

    /// <summary>
    /// Ends what the stage had under way, which would go on working on boards that are about to go: the waits of the
    /// stage and its skills, effects still to be shown, a tutorial, and every tween.
    /// </summary>
    public static void StopGame()
    {
        GameManager.Current.StopAllRoutines();
        SkillManager.Instance?.StopAllRoutines();
        EffectManager.Instance?.AllEffectsOff();
        if (TutorialManager.Instance is { IsShowingTutorial: true } tutorials)
        {
            // Either kind may be showing; each puts back only what it lifted.
            tutorials.SkipTutorial(isIngame: true);
            tutorials.SkipTutorial(isIngame: false);
        }
        Tweening.KillAllTweens();
    }
}
