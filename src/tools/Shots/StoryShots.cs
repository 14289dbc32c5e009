/*
 * Shows each kind of story step by handing the quest UI a script made up on the spot. Play enters
 * the main scene, gives UIQuest a script of one step, opens the quest UI and runs the game for a
 * time chosen by the shot. That time decides which moment of the step is seen. The title card goes
 * another way: it starts UIQuest's chapter routine directly.
 */
using Mellowtail.App;
using Mellowtail.MainScene;
using ProtoBufClientData;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The story player: a dialog, a cutscene, a loading card, a furniture animation, and a chapter's title card.</summary>
internal static class StoryShots
{
    public static IEnumerable<Shot> All =>
        [
            new(
                "story_title",
                SceneType.kMain,
                game =>
                {
                    // This only starts the routine; the run below advances it, so the shot shows
                    // the card 1 s in.
                    UIManager.Current.StartRoutine(game.Find<UIQuest>().ShowNewChapter(null));
                    game.RunFor(1);
                }
            ),
            new(
                "story_dialog",
                game =>
                    Play(
                        game,
                        3,
                        new()
                        {
                            QuestActionType = QuestActionType.Dialog,
                            QuestDialogInfo = new()
                            {
                                MainCharacterList =
                                [
                                    Key(CharacterType.Nora, CharacterEmotionType.Happy, front: true),
                                    Key(CharacterType.Theo, CharacterEmotionType.Surprise, front: false),
                                ],
                                SubCharacterList =
                                [
                                    Key(CharacterType.Waffle, CharacterEmotionType.Sad, front: false),
                                    Key(CharacterType.Olive, CharacterEmotionType.Emotion6, front: true),
                                    Key(CharacterType.Sesame, CharacterEmotionType.Base, front: false),
                                ],
                                stringBagList = ["script2101_02"],
                            },
                        }
                    )
            ),
            new("story_cutscene", game => Play(game, 1, Step(QuestActionType.Cutscene, "cut_01"))),
            new("story_loading", game => Play(game, 1.5f, Step(QuestActionType.Loading, "script2101_01"))),
            new(
                "story_animation",
                game =>
                    Play(
                        game,
                        0.7f,
                        new()
                        {
                            QuestActionType = QuestActionType.Animation,
                            QuestAnimationInfo = new()
                            {
                                QuestAnimationType = QuestAnimationType.Cleaning,
                                HousingGroupID = PorchCobwebs,
                            },
                        }
                    )
            ),
        ];

    // The porch's first furniture, which its first end script clears.
    private const int PorchCobwebs = 1;
    /// <summary>
    /// Play gives this ID to each script it makes, for a dialog or a cutscene too; just the list of
    /// steps differs.
    /// </summary>
    private const int PorchFirstEndScript = 1001;

    /// <summary>Plays a script of one step.</summary>
    private static void Play(TestGame game, float seconds, QuestActionInfo step)
    {
        // The shots that use Play name no scene of their own, so it has to enter the main scene
        // before it can find UIQuest there.
        game.GoTo(SceneType.kMain);
        var quest = game.Find<UIQuest>();
        // Set before the UI opens, so that there is a step to play once it does.
        quest.SetInfo(new() { ID = PorchFirstEndScript, QuestActionInfoList = [step] }, QuestType.kEvent);
        UIManager.Current.Open(UIType.kQuest);
        game.RunFor(seconds);
    }

    /// <summary>
    /// For steps that need no more than a resource name. A loading step carries its script name in
    /// CutsceneResource as well, while dialogs and animations have info objects of their own.
    /// </summary>
    private static QuestActionInfo Step(QuestActionType type, string resource) =>
        new() { QuestActionType = type, CutsceneResource = resource };

    /// <summary>
    /// Packs character, emotion and position into the single int that the dialog's character lists
    /// hold.
    /// </summary>
    private static int Key(CharacterType character, CharacterEmotionType emotion, bool front) =>
        QuestDialogInfo.GetKey(character, emotion, front);
}
