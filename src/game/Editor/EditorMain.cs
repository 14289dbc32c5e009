using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using ResourceManager = Korvane.Library.ResourceManager;

namespace StageEditor;

/// <summary>Starts the editor whenever its scene starts: the game's managers that a test play needs, then the hub.</summary>
public sealed class EditorMain : Component
{
    private const int TestPlayCharacter = 3;

    protected override void OnStart()
    {
        SystemManager.Create();
        TileSpriteManager.Create();
        UserManager.Create();
        var editor = EditorManager.Create();

        // The game's tables and stages come from the content folder as it is, with nothing downloaded.
        EditorSettingScript.BundleOption = EditorSettingScript.AssetBundle.Local;
        if (LogicDataManager.Current.HasLogicData is false)
            LogicDataManager.Current.LoadLogicData();

        SoundManager.Create();
        ClientDataManager.Create();
        UIManager.Create();
        ScreenManager.Create();
        SceneManager.Create();
        TutorialManager.Create();
        SkillManager.Create();
        GameManager.Create();
        ResourceManager.Create();
        StageManager.Create();
        EndContentManager.Create();
        PowerBlockRankingManager.Create();
        ClientDataManager.Current.CurrentCharacterID = TestPlayCharacter;
        ADManager.Create();
        KORVNotificationManager.Create();

        // The panels are bound last, once everything that a stage's pictures and texts come from is there.
        editor.InitLoad();
    }
}
