/*
 * Checks the reward screen: what it lists, how it is collected and what follows. Show hands over
 * the reward, its type and an optional action before it opens the screen, and Collect waits for
 * the reveal and then clicks the middle of the screen. The tests read the listed amounts, follow
 * the coin to the gold bar, and look at the player's chapter and the scene manager for the step to
 * the next chapter.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using VQClient.Logic;
using VQProtocol;
using static Mellowtail.App.UIReward.ClearRewardType;

namespace Mellowtail.Game.Tests.App;

public sealed class RewardTests : HomeTest
{
    private static readonly RewardResultInfo s_gold = new() { Gold = 1500 };

    private UIReward Reward => Game.Find<UIReward>();
    private List<string> Amounts => Game.ShownTexts(Reward.Node["Rewards"]);

    [Fact]
    public void A_reward_lists_gold_lives_costumes_and_items_and_nothing_of_the_one_before()
    {
        var costume = LogicDataManager.Current.CostumeDataStorage.CostumeDataDict.First();
        Show(
            new RewardResultInfo
            {
                Gold = 1500,
                Life = 2,
                UnlimitedLife = 30,
                ItemInfos = [new() { ItemID = 4, Count = 3 }],
                CostumeInfos = [new() { CostumeID = costume.Key, Count = 1 }],
            },
            kEndContentStageReward
        );
        // The 2 lives are missing because the 30 minutes of unlimited life take their place.
        // Costumes come before items, whatever the order in which they were set.
        Assert.Equal(["1500", "x30m", Texts.Get(costume.Value.name), "x3"], Amounts);
        Assert.Contains(Texts.Get("event_ui_reward_title"), Game.ShownTexts());

        // The same screen is used again with less in it, so entries left from the first reward
        // would show up. ForceLife adds no entry of its own.
        Show(new RewardResultInfo { Life = 2, ForceLife = 5 }, kNormal);
        Assert.Equal(["x2"], Amounts);
        Assert.Contains(Texts.Get("chapter_ui_reward_title"), Game.ShownTexts());

        Show(null, kNormal);
        Assert.Empty(Amounts);
    }

    [Fact]
    public void A_click_sends_the_gold_to_the_bar_and_the_action_follows_once_the_screen_is_free()
    {
        // Records at the moment the action runs whether the home screen can be reached, so the
        // list shows both how often it ran and whether it ran too early.
        var wasFree = new List<bool>();
        Show(s_gold, kNormal, () => wasFree.Add(IsHomeInReach));

        Collect();
        // Right after the click the reward is gone, but the screen is still blocked and the action
        // has to wait.
        Assert.Equal((false, false), (Reward.IsActive(), IsHomeInReach));
        Assert.Empty(wasFree);

        Game.RunFor(0.25f);
        var flyer = Assert.Single(EffectManager.Current.Node.GetAllInChildren<SpriteRenderer>());
        Assert.Same(Resources.Picture("icons/rewards/coin"), flyer.Picture);
        // After 0.25 s the coin is over the bar's gold icon. The single true in the list then
        // shows that the action ran once, with the screen free.
        Assert.True(MainBar.Node["Bar/Gold/Face/coin"].WorldRect.Contains(flyer.Node.WorldPosition));
        Assert.Equal([true], wasFree);
    }

    [Fact]
    public void The_back_key_goes_to_the_reward_alone_and_collects_it_once_it_is_revealed()
    {
        var popup = BlankPopup.Place(new BlankPopup());
        popup.Open();
        Game.Settle();
        Show(s_gold, kRank);

        // This press comes before the reveal. It must neither collect the reward nor fall through
        // to the popup below, which is still open at the end.
        Game.PressBack();
        Assert.True(Reward.IsActive());
        Game.RunFor(1);
        Game.PressBack();

        Assert.Equal((false, true), (Reward.IsActive(), UI.IsPopupOpened()));
    }

    /// <summary>
    /// The player stands one chapter before the last. With the last chapter playable, a chapter
    /// reward moves on to it; with last + 1 playable, the player stays and the playable chapter is
    /// brought back to the last. Other reward types do not move the player.
    /// </summary>
    [Theory]
    [InlineData(kChapter, 0, true)]
    [InlineData(kChapter, 1, false)]
    [InlineData(kWeeklyEvent, 0, false)]
    public void A_chapters_reward_leads_to_the_next_chapter_if_there_is_one(
        UIReward.ClearRewardType type,
        int beyondLast,
        bool movesOn
    )
    {
        var last = LogicDataManager.Constants.LastChapter;
        (Player.CurrentChapter, Player.PlayableChapter) = (last - 1, last + beyondLast);
        Show(s_gold, type);

        Collect();
        Game.Settle();

        // A scene still loading is the sign that the move to the next chapter has begun.
        Assert.Equal(movesOn, !SceneManager.Current.IsSceneLoadedCompletly);
        Assert.Equal((movesOn ? last : last - 1, last), (Player.CurrentChapter, Player.PlayableChapter));
    }

    private void Show(RewardResultInfo? reward, UIReward.ClearRewardType type, Action? action = null)
    {
        Reward.SetInfo(reward, type, action);
        UI.Open(UIType.kReward);
    }

    private void Collect()
    {
        // The reveal has to be over before a click collects, hence the full second.
        Game.RunFor(1);
        Game.Click(Screen.Area.Center);
    }
}
