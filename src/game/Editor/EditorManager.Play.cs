using Mellowtail.Stage;

namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>
    /// Saves the open file and plays the current stage in the game scene, under the test play's buttons. The return to
    /// the editor reads the file again, so a file that could not be written is not played: its edits stay open.
    /// </summary>
    public void Play()
    {
        if (!Save())
            return;

        ShowGameSceneButtonCanvas();
        StageManager.Current.SetCurrentStage(PlayType.kNormal, CurrentStageSpec.Number);
        SceneManager.Current.ChangeScene(SceneType.kGame, null, SceneTransitionAnimationType.kFadeInOut);
    }

    /// <summary>
    /// Leaves a test play for the editor's scene, loaded directly so that the game's scene flow still stands in the
    /// game scene: by the test's return button, and by giving up when out of moves.
    /// </summary>
    public void ReturnFromTestPlay()
    {
        EditorGameSceneButtonEvents.StopGame();
        UIManager.Current.DisposeUIs();
        World.Scene.Load(SceneName);
        m_eidtorGameSceneCanvasGo?.SetActive(false);
    }

    // The first canvas to be shown stays for good; those that later starts of the editor's scene make stay hidden.
    private void ShowGameSceneButtonCanvas()
    {
        if (m_eidtorGameSceneCanvasGo.IfAlive() is null)
            SetGameSceneButtonCanvas(
                World.Scene.Roots.First(root => root.Name == EditorGameSceneButtonEvents.NodeName)
            );
        m_eidtorGameSceneCanvasGo!.SetActive(true);
    }
}
