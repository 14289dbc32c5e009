/*
 * Checks how UIQuest plays its kinds of step: dialog, cutscene, loading card and furniture. Each
 * test starts from Settled, builds a script with Scripts and opens it with Play, then moves game
 * time on by fixed amounts and looks at what is shown. Dialog waits for taps, while the other
 * steps tested here end by themselves. The waits add up from one assert to the next, so changing
 * one shifts every later check in that test.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using ProtoBufClientData;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.MainScene.Story;

public sealed class StoryPlayerTests
{
    /// <summary>
    /// Looked up anew at each use, so it belongs to the game that is running now.
    /// </summary>
    private static Node TouchBlocker => World.Scene.Find(UIManager.RootName)!["TopmostCanvas/AlphaTouchDisable"];

    private static Node TouchScreen(UIQuest quest) => quest.Node["TouchScreen"];

    [Fact]
    public void A_tap_completes_a_typing_line_and_the_next_tap_moves_on_under_the_speakers_names()
    {
        using var game = Settled();
        string[] lines = ["script2101_02", "script2101_03", "script2101_04"];
        var quest = Play(
            Scripts.Of(
                1,
                Scripts.Dialog(
                    [Key(Nora, Base, front: true), Key(Clover, Sad, front: true)],
                    [Key(Olive, Sad, front: false)],
                    lines
                )
            )
        );
        var dialog = quest.DialogPanel;

        // Long enough for the line to have started and too short for it to be complete, so the
        // text shown must differ from the full one.
        game.RunFor(0.2f);
        Assert.True(dialog.IsTypingNow);
        Assert.NotEqual(Texts.Get(lines[0]), dialog.Line);
        // The two main characters are named. Olive, a sub character standing back, has a portrait
        // but no place in the names.
        Assert.Equal("Nora, Clover", dialog.Names);
        Assert.Equal([true, true, false], dialog.ShownPortraits.Select(portrait => portrait.IsFront));
        // The sad cat in front sounds; the one standing back does not.
        Assert.Single(game.PlayedSounds, SoundType.out_cat_sad);

        // Every line takes two taps. The first completes the text and leaves the ID as it was; the
        // second moves on, and after the third line it ends the script.
        foreach (var line in lines)
        {
            Assert.Equal(line, quest.CurrentStringBagID);
            game.Click(TouchScreen(quest));
            game.RunFor(0.1f);
            Assert.Equal((Texts.Get(line), false), (dialog.Line, dialog.IsTypingNow));
            Assert.Equal(line, quest.CurrentStringBagID);
            game.Click(TouchScreen(quest));
            game.RunFor(0.1f);
        }
        Assert.False(quest.IsActive());
        Assert.False(TouchBlocker.ActiveSelf);
    }

    [Fact]
    public void A_cutscene_a_loading_card_and_a_plain_placement_each_move_on_by_themselves()
    {
        using var game = Settled();
        var quest = Play(
            Scripts.Of(
                1001,
                new() { QuestActionType = QuestActionType.Cutscene, CutsceneResource = "cut_01" },
                new() { QuestActionType = QuestActionType.Loading, CutsceneResource = "script2101_01" },
                Scripts.Furniture(QuestAnimationType.None, group: 1)
            )
        );

        game.RunFor(0.2f);
        Assert.True(quest.IsCutsceneShown);
        Assert.True(TouchBlocker.ActiveSelf);
        // This tap falls while the blocker is up and must not cut the cutscene short, which is
        // still shown 1.5 seconds later.
        game.Click(TouchScreen(quest));
        game.RunFor(1.5f);
        Assert.True(quest.IsCutsceneShown);
        Assert.False(TouchBlocker.ActiveSelf);

        // About 2.6 seconds in, the cutscene has given way to the loading card. Its text comes
        // later than the card, so it is missing here and present 1.1 seconds on.
        game.RunFor(0.9f);
        Assert.True(quest.IsLoadingShown);
        Assert.DoesNotContain(Texts.Get("script2101_01"), game.ShownTexts(quest.Node));
        game.RunFor(1.1f);
        Assert.Contains(Texts.Get("script2101_01"), game.ShownTexts(quest.Node));

        game.RunFor(2);
        // A placement of type None has no clip to play. The furniture is still recorded, as row 11
        // of group 1, shortly before the script closes.
        Assert.Null(quest.PlayingAnimation);
        game.RunFor(0.2f);
        Assert.Equal([11], ClientDataManager.Current.QuestHousingGroupItems.Select(item => item.HousingID));
        Assert.True(quest.IsActive());
        game.RunFor(0.5f);
        Assert.False(quest.IsActive());
    }

    [Fact]
    public void A_furniture_animation_plays_its_clip_and_then_changes_the_room()
    {
        using var game = Settled();
        var quest = Play(Scripts.Of(1001, Scripts.Furniture(QuestAnimationType.Search, group: 1)));

        // The Search type plays the clip named QuestAnimation_4, and the blocker keeps touches out
        // meanwhile.
        game.RunFor(0.5f);
        Assert.Equal("QuestAnimation_4", quest.PlayingAnimation);
        Assert.True(TouchBlocker.ActiveSelf);
        game.RunFor(1.5f);
        Assert.Null(quest.PlayingAnimation);
        Assert.Contains(SoundType.out_animations_observe, game.PlayedSounds);
        // The script does not close with the clip; this leaves time for the change of the room
        // that follows it.
        game.RunFor(0.6f);
        Assert.False(quest.IsActive());
        Assert.False(TouchBlocker.ActiveSelf);
    }

    /// <summary>The home of a player who has been introduced and named, with nothing over it.</summary>
    internal static TestGame Settled() => TestGame.In(SceneType.kMain);

    /// <summary>
    /// SetInfo comes before Open, so the panel has its script when it appears. The kind defaults to
    /// kEvent, and no quest is selected here.
    /// </summary>
    private static UIQuest Play(QuestActionInfoData script, QuestType kind = QuestType.kEvent)
    {
        var quest = UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;
        quest.SetInfo(script, kind);
        UIManager.Current.Open(UIType.kQuest);
        return quest;
    }

    private const VQProtocol.CharacterType Nora = VQProtocol.CharacterType.Nora;
    private const VQProtocol.CharacterType Olive = VQProtocol.CharacterType.Olive;
    private const VQProtocol.CharacterType Clover = VQProtocol.CharacterType.Clover;
    private const CharacterEmotionType Base = CharacterEmotionType.Base;
    private const CharacterEmotionType Sad = CharacterEmotionType.Sad;

    /// <summary>
    /// Packs character, emotion and position into the single number that a dialog step stores for
    /// each portrait.
    /// </summary>
    private static int Key(VQProtocol.CharacterType character, CharacterEmotionType emotion, bool front) =>
        QuestDialogInfo.GetKey(character, emotion, front);
}
