/*
 * Returns home after the last stage and checks that the all-cleared message shows by itself only
 * once. IsLastStageCleared carries that single showing: the arrival uses it up and resets it.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class MainScreenTests
{
    [Fact]
    public void After_the_last_stage_the_home_says_once_that_every_stage_is_cleared()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        var allCleared = Texts.Get("ui_message_all_level_clear_popup_message");
        player.LastClearedStage = StageManager.Current.TotalStages;
        player.IsLastStageCleared = true;
        StageManager.Current.SetCurrentStage(PlayType.kNormal, 1);
        game.GoTo(SceneType.kGame);

        game.GoTo(SceneType.kMain);
        game.RunFor(0.5f);
        Assert.Contains(allCleared, game.ShownTexts());
        Assert.False(player.IsLastStageCleared);
        // The label keeps counting past the end: with N stages it reads N + 1, though no such
        // stage can be played.
        Assert.Equal((StageManager.Current.TotalStages + 1).ToString(), game.Find<UIMain>().NextStageText);

        game.PressBack();
        game.RunFor(0.5f);
        Assert.DoesNotContain(allCleared, game.ShownTexts());
        // The flag is already down, so this message comes from the play button itself, which shows
        // it instead of the stage popup.
        game.Find<UIMain>().OnClickPlay();
        game.RunFor(0.5f);
        Assert.Contains(allCleared, game.ShownTexts());
        Assert.False(UIManager.Current.GetUI(UIType.kStagePopup)!.IsActive());
    }
}
