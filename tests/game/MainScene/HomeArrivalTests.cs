/*
 * Brings the player to the home scene in different states and checks what greets them: a
 * first-start script, the chapter and quest list after a stage, or the gift behind a pet's coin.
 * Game time moves only through RunFor, RunUntil and similar calls, and the checks then read the
 * current UIManager and ClientDataManager, so each assertion depends on the time run before it.
 * The tests that use ServerGame also log in afresh to compare the client's state with what the
 * server holds.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using ProtoBufClientData;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class HomeArrivalTests
{
    /// <summary>
    /// A screen the manager does not have gives null, and null == true is false, so a missing
    /// screen counts as inactive instead of throwing.
    /// </summary>
    private static bool IsActive(UIType type) => UIManager.Current.GetUI(type)?.IsActive() == true;

    [Theory]
    // A chapter's introduction comes before everything; a player without a nickname gets its script and nothing else.
    [InlineData(false, false, QuestType.kStart)]
    [InlineData(false, true, QuestType.kStart)]
    [InlineData(true, false, QuestType.kProfile)]
    [InlineData(true, true, null)]
    public void The_first_start_check_that_applies_runs_and_no_other(
        bool seenIntroduction,
        bool hasNickname,
        QuestType? script
    )
    {
        // Preferences are written into the options before the session starts, so the start checks
        // already find them on the first arrival.
        var options = TestGame.Options(hasSettledIn: false);
        if (seenIntroduction)
            options.Preferences.SetInt(QuestManager.SeenNewChapterKey, 0);
        if (hasNickname)
            options.Preferences.SetInt(UIProfile.NicknamePreference, 1);
        using var session = ServerGame.Start(options);
        session.Game.RunFor(4);

        var quest = UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;
        // QuestType is read only while the quest screen is active. A null script therefore asserts
        // that no script runs at all, not that one runs without a type.
        Assert.Equal(script, quest.IsActive() ? quest.QuestType : null);
        Assert.Equal(script is null, IsActive(UIType.kMain));
        // Only a player with nothing else to see gets the arrival's popups: here the day's attendance stamp.
        var stamped = session.LogInAfresh().AttendanceList.Any(record => record.Day == 1);
        // The stamp comes from a new login, so it is the server's record and not the client's.
        // With a script expected it must be missing, which shows that the script held the popups
        // back.
        Assert.Equal(script is null, stamped);
    }

    [Fact]
    public void Back_from_a_stage_the_home_shows_the_newest_chapter_and_the_quest_list_waits_for_open_popups()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        (player.PlayableChapter, player.CurrentChapter) = (1, 0);
        // The new chapter's introduction would come first.
        World.Preferences.SetInt(QuestManager.SeenNewChapterKey, 1);

        // A move in the navigator keeps the chosen chapter.
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        game.RunUntilSceneIsShown();
        // The newest chapter is 1 and the chosen one 0, so the value tells whether an arrival
        // moved the player on: still 0 here, 1 after the stage below.
        Assert.Equal(0, player.CurrentChapter);
        game.RunFor(2);
        Assert.False(IsActive(UIType.kMainPopup));

        StageManager.Current.SetCurrentStage(PlayType.kNormal, 1);
        game.GoTo(SceneType.kGame);
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        // The condition also runs during the scene change, so it goes through Instance with null
        // checks, and a missing manager or screen just means not yet. Stopping as soon as the main
        // screen is active leaves room to open the alert before the quest list gets its turn.
        game.RunUntil(() => UIManager.Instance?.GetUI(UIType.kMain)?.IsActive() == true);
        Assert.Equal(1, player.CurrentChapter);
        UIManager.Current.OpenAlertMessage("wait");
        game.RunFor(3);
        Assert.False(IsActive(UIType.kMainPopup));
        // The back key closes the alert. Only then does the waiting quest list open, within the
        // next second.
        game.PressBack();
        game.RunFor(1);
        Assert.True(IsActive(UIType.kMainPopup));

        // Past the early stages a win leads straight back to the room, once the piggy bank has greeted the player.
        game.PressBack();
        game.RunFor(1);
        player.LastClearedStage = LogicDataManager.Constants.PiggyBankMinLevel;
        World.Preferences.SetInt(UIPiggyBankPopup.m_kKeyPiggkBank, 1);
        game.GoTo(SceneType.kGame);
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        game.RunUntil(() => UIManager.Instance?.GetUI(UIType.kMain)?.IsActive() == true);
        game.RunFor(3);
        // IsPopupOpened covers more than the quest list: the piggy bank's greeting, already marked
        // as seen, must stay away too.
        Assert.False(UIManager.Current.IsPopupOpened());
        Assert.False(IsActive(UIType.kMainPopup));
    }

    [Fact]
    public void The_pet_with_the_coin_gives_the_days_gift_and_the_server_counts_it()
    {
        using var session = ServerGame.Start();
        var (game, player, constants) = (session.Game, session.Player, LogicDataManager.Constants);
        var main = game.Find<UIMain>();
        // Assert.Single returns its match, so this both proves that one pet alone carries a coin
        // and hands over its slot.
        var slot = Assert.Single(main.HousingCharacterSlots, slot => slot.IsShowCoin());
        Assert.Same(main.HousingCharacterSlots[0], slot);
        var gold = player.Coin;

        // The coin floats clear of its pet, and takes the tap itself.
        var coin = Camera.Main!.WorldToScreen(slot.CoinImage!.WorldPosition);
        // No collider of the pet may lie under the coin's position, otherwise the tap below could
        // reach the pet instead.
        Assert.DoesNotContain(slot.Node.Require<BoxCollider>(), BoxCollider.FindAllAt(slot.CoinImage.WorldPosition));
        game.Click(coin);
        game.RunFor(0.5f);
        var name = LogicDataManager.Current.StringBagStorage.GetCharacterName(slot.CurrentCharacterType);
        Assert.Contains(Texts.Format("ui_popup_sub_character_gift_title", name), game.ShownTexts());
        var head = Resources.Picture($"cast/heads/{slot.CurrentCharacterType.ToString().ToLowerInvariant()}");
        Assert.Contains(game.Find<UIADMessagePopup>().Node.GetAllInChildren<Image>(), image => image.Picture == head);
        game.Click(Texts.Get("ui_popup_sub_character_gift_btn_get"));
        // The gift is settled by a request, so the coin and the gold are checked only after the
        // answer has come and the screen has settled.
        session.RunUntilAnswered();
        game.Settle();

        Assert.False(slot.IsShowCoin());
        Assert.Equal(gold + constants.SubCharacterRewardGold, player.Coin);
        game.RunFor(1.5f);
        // Taps the same screen point again, worked out while the coin still floated there. With
        // the coin gone, the tap must not open a second gift.
        game.Click(coin);
        game.RunFor(0.5f);
        Assert.False(UIManager.Current.IsPopupOpened());
        var server = session.LogInAfresh();
        Assert.Equal(1, server.SubCharacterCountInfo!.Count);
        // The client's total already includes the reward, so equality here means the server booked
        // the same amount.
        Assert.Equal(player.Coin, server.Gold);

        // The day's last gift leaves the pets without a coin from the next dressing of the room on.
        player.SubCharacterCountInfo!.Count = constants.SubCharacterRewardDailyLimit;
        main.CreateHousingCharacter();
        Assert.DoesNotContain(main.HousingCharacterSlots, slot => slot.IsShowCoin());
    }
}
