using StageEditor;

namespace Mellowtail.Stage;

public sealed class GameSceneMaster : SceneMaster
{
    /// <summary>The pictures of pieces, power blocks and effects, which turn up in the middle of play, by folder and sheet.</summary>
    private static readonly (string Folder, string[] Sheets)[] s_playArt =
    [
        ("board", ["board/pieces/", "board/powers/", "board/floors/"]),
        ("effects", ["effects/"]),
        ("ui", ["ui/kit/"]),
    ];

    public override void SceneInitialize(StepReport taskDone)
    {
        GameManager.Create();
        SkillManager.Create();
        StageManager.Create();
        TutorialManager.Create();
        if (EditorManager.Instance is null)
        {
            ScreenManager.Current.setCheckOrientation();
            GameManager.Current.InitTileBoardViwerpot();
        }
        GameManager.Current.LoadStage();

        // They are made while the stage opens, so that the first blast of its kind does not stall a frame.
        var art = World.Current.Services.Resources.Art;
        Resources.Prepare(
            s_playArt
                .SelectMany(place =>
                    art.NamesBelow(place.Folder)
                        .Where(name => place.Sheets.Any(sheet => name.StartsWith(sheet, StringComparison.Ordinal)))
                )
                .Select(art.Find)
                .OfType<Picture>()
        );

        SoundManager.Current.ChangeBGMVolume(SoundVolumeStandard.Normal);
        SoundManager.Current.PlayBGM(SoundType.bgm_ingame01);
        taskDone(true, 1);
    }
}
