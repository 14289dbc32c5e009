/*
 * Checks the screen that follows a cleared stage: its opening, the gold and star totals, the
 * single close and the interstitial ad on the way out. Show sets the player up as after an
 * accepted clear and opens the screen, and the tests run the game for two seconds so that the
 * count is over before a close can work. Progress is read from the name of the animator's current
 * state.
 */
using System.Globalization;
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.App;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class ResultScreenTests
{
    private const int PercentSkill = 201;

    private static string N0(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Opens the screen as after an accepted clear, whose gold is already in the player's total.</summary>
    private static UIStageResult Show(TestGame game, PlayType playType, int clearCoin, int bonusCoin)
    {
        StageManager.Current.SetCurrentStage(playType, 1);
        // The total already holds the reward: with 120 and 30 it is 1150, and the screen has to
        // work back to 1000 for its first display.
        var player = ClientDataManager.Current;
        (player.Coin, player.Star) = (1000 + clearCoin + bonusCoin, 4);
        GameManager.Current.ClearRewardCoin = clearCoin;
        var result = game.Find<UIStageResult>();
        // The amounts are handed over before the screen opens, so its first display can already
        // leave them out.
        result.SetCoin(clearCoin, bonusCoin);
        UIManager.Current.Open(UIType.kStageResult);
        return result;
    }

    private static string State(UIStageResult result) => result.Node.Get<Animator>()!.CurrentState;

    /// <summary>
    /// Each play type has its own opening state. The player starts with 4 stars, so the normal
    /// stage must end at 5 and the other two at 4.
    /// </summary>
    [Theory]
    [InlineData(PlayType.kNormal, 1, "Start")]
    [InlineData(PlayType.kEndContents, 0, "Start2")]
    [InlineData(PlayType.KJigsaw, 0, "Start3")]
    public void The_totals_show_the_gold_without_the_clear_until_the_count_and_only_a_normal_stage_adds_a_star(
        PlayType playType,
        int starAdded,
        string opening
    )
    {
        using var game = TestGame.In(SceneType.kGame);
        var skills = SkillManager.Current;
        // The screen shows the passive skill's second parameter as a percentage, so a skill has to
        // be in place before it opens.
        skills.CurrentPassiveSkillData = LogicDataManager.Current.SkillDataStorage.GetSkillData(PercentSkill);
        var result = Show(game, playType, clearCoin: 120, bonusCoin: 30);
        Assert.Equal(opening, State(result));

        var texts = game.ShownTexts(result.Node);
        Assert.Contains(N0(1000), texts);
        Assert.Contains("30", texts);
        Assert.Contains($"{skills.GetCurrentPassiveSkillParam2().ToString(CultureInfo.InvariantCulture)}%", texts);
        Assert.DoesNotContain(texts, text => text.StartsWith('x'));

        game.RunFor(2);
        texts = game.ShownTexts(result.Node);
        Assert.Contains(N0(1150), texts);
        Assert.Equal(4 + starAdded, ClientDataManager.Current.Star);
        Assert.Equal(0, GameManager.Current.ClearRewardCoin);
    }

    [Fact]
    public void The_button_answers_only_after_the_count_and_only_once_and_the_back_key_does_nothing()
    {
        using var game = TestGame.In(SceneType.kGame);
        // Cleared stage 12 is past the interstitial level of 10, so each accepted close raises
        // ADInterstitialLevel. The counter thus shows which calls were answered.
        var player = ClientDataManager.Current;
        (player.LastClearedStage, player.interstitialLevel, player.ADInterstitialLevel) = (12, 10, 0);
        var result = Show(game, PlayType.kNormal, clearCoin: 100, bonusCoin: 0);

        // Called during the count, the handler must do nothing: the state stays "Start" and the
        // counter 0.
        result.OnClickClose();
        Assert.Equal(("Start", 0), (State(result), player.ADInterstitialLevel));
        game.PressBack();
        game.RunFor(2);
        Assert.True(result.IsActive());

        game.Click("Continue");
        // The click has already closed the screen, so this second call must leave the counter at
        // 1.
        result.OnClickClose();
        Assert.Equal(("End", 1), (State(result), player.ADInterstitialLevel));
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
    }

    /// <summary>
    /// At stage 12 the four closes are all counted, and the first and third reach the ad network.
    /// At stage 9, below the level of 10, none does and the counter stays 0.
    /// </summary>
    [Theory]
    [InlineData(12, "ask skip ask skip")]
    [InlineData(9, "skip skip skip skip")]
    public void An_interstitial_is_asked_for_on_every_second_close_once_the_player_is_past_its_stage(
        int lastClearedStage,
        string asks
    )
    {
        var network = new ScriptedAdNetwork();
        using var game = new TestGame();
        DeviceServices.Current = new() { Ads = network };
        game.GoTo(SceneType.kGame);
        var player = ClientDataManager.Current;
        (player.LastClearedStage, player.interstitialLevel) = (lastClearedStage, 10);
        var asked = new List<string>();
        // The words are used here only for their number, one round for each. Their content is
        // compared at the end.
        foreach (var _ in asks.Split(' '))
        {
            var result = Show(game, PlayType.kNormal, clearCoin: 100, bonusCoin: 0);
            game.RunFor(2);
            // The calls pile up over the rounds, so a close counts as asking only if the list has
            // grown since this point.
            var calls = network.Calls.Count;
            result.OnClickClose();
            asked.Add(network.Calls.Count > calls ? "ask" : "skip");
        }

        // Below the threshold every close asks, the ad manager refuses, and the closes are not counted.
        Assert.Equal(asks, string.Join(' ', asked));
        Assert.Equal(lastClearedStage >= 10 ? 4 : 0, player.ADInterstitialLevel);
    }
}
