/*
 * Exercises the friends panel: inviting, accepting, sending and collecting lives, the order of the
 * rows, the limits and the profile card. The first test switches between two players, each with
 * their own options, and starts a session for each visit, so that what one does reaches the other
 * through the server. The rest use one session and write friends, relationship records or counters
 * straight into the panel and the player to set up a case. An idle NetworkManager is the proof
 * that an action was stopped on the client. The helpers at the end open the panel, change tabs and
 * wait for the answers, so OpenFriends comes before Tab.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

public sealed class FriendPanelTests
{
    [Fact]
    public void Two_players_befriend_each_other_through_the_tab_and_each_sends_the_other_a_life()
    {
        // Starting a session again with the same options brings the same player back, which is
        // what lets the two take turns.
        var (optionsA, optionsB) = (TestGame.Options(), TestGame.Options());
        string codeA,
            uidA,
            uidB;
        // The first visit only learns the code and the id that the other player needs, and ends
        // before that player arrives.
        using (var a = ServerGame.Start(optionsA))
            (codeA, uidA) = (a.Player.CSID!, a.Player.UserUID!);

        using (var b = ServerGame.Start(optionsB))
        {
            uidB = b.Player.UserUID!;
            var panel = OpenFriends(b);
            Tab(b, panel, "friend_ui_tap_title_invite");
            b.Game.Click(TestGame.Named(panel.Node, "SearchInput"));
            // Typed in lower case to show that the search finds the code whatever its case.
            b.Game.Type(codeA.ToLowerInvariant());
            b.Game.Click(TestGame.Named(panel.Node, "Search"));
            b.RunUntilAnswered();
            var found = Assert.Single(panel.ShownItems);
            Assert.Equal(uidA, found.FriendInfo!.FriendUID);

            b.Game.Click(TestGame.Named(found.Node, "Invite"));
            b.RunUntilAnswered();
            Assert.True(TestGame.Named(found.Node, "InviteOff").ActiveSelf);
            // Checked on the client and on the server, as both keep the day's count of requests.
            Assert.Equal(1, b.Player.FriendRequestCountInfo!.Count);
            Assert.Equal(1, b.LogInAfresh().FriendRequestCountInfo!.Count);
        }

        using (var a = ServerGame.Start(optionsA))
        {
            // Looked at before the panel is opened, so the mark must come from what the arrival
            // already knows.
            Assert.True(TestGame.Named(TestGame.Named(MainScreen.Node, "FriendButton"), "New").ActiveSelf);
            var panel = OpenFriends(a);
            Tab(a, panel, "friend_ui_tap_title_receive");
            var invitation = Assert.Single(panel.ShownItems);
            Assert.Equal(uidB, invitation.FriendInfo!.FriendUID);
            a.Game.Click(TestGame.Named(invitation.Node, "Accept"));
            a.RunUntilAnswered();
            Assert.Empty(panel.ShownItems);

            Tab(a, panel, "friend_ui_tap_title_friends_list");
            var friend = Assert.Single(panel.ShownItems);
            // The pair is whether a life can be collected and whether one can be sent. A new
            // friend has sent nothing yet and can be sent one.
            Assert.Equal((false, true), (friend.IsAcitveRecieve, friend.IsAcitveSend));
            a.Game.Click(TestGame.Named(friend.Node, "Send"));
            a.RunUntilAnswered();
            Assert.False(friend.IsAcitveSend);
            var server = a.LogInAfresh().LifeSendInfo!;
            Assert.Equal((1, uidB), (server.SendCount, Assert.Single(server.LifeSendFriendInfos).UID));
            Assert.Equal(a.Player.LifeSendInfo!.SendCount, server.SendCount);
        }

        using (var b = ServerGame.Start(optionsB))
        {
            // Collects first, then sends one back, which the other player collects in the last
            // visit.
            CollectTheLifeOf(b, uidA);
            b.Game.Click(TestGame.Named(OnlyFriend(b).Node, "Send"));
            b.RunUntilAnswered();
            Assert.Equal(1, b.LogInAfresh().LifeSendInfo!.SendCount);
        }

        using (var a = ServerGame.Start(optionsA))
            CollectTheLifeOf(a, uidB);
    }

    [Fact]
    public void Friends_with_a_life_to_collect_come_first_and_an_empty_list_leaves_no_rows_of_the_last_tab()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        var panel = OpenFriends(session);
        var now = TimeUtility.ServerBaseUtcNow;
        // The latest daily reset. A life sent before it has lapsed, so one minute on either side
        // separates "Lapsed" from "Waiting".
        var reset = TimeUtility.CalculateLastHourResetTime(now, LogicDataManager.Constants.DailyRefreshTime);
        // Who sent the player a life and when, whether it was collected, whether the player sent one today.
        (string Name, DateTime? Sent, bool Collected, bool SentToday, double HoursAway)[] friends =
        [
            ("Lapsed", reset.AddMinutes(-1), false, false, 1),
            ("Waiting", reset.AddMinutes(1), false, true, 30),
            ("Collected", reset.AddMinutes(1), true, true, 0),
            ("Recent", null, false, false, 0.5),
        ];
        // Only the four friends below should be in the list, so that the expected order is
        // complete.
        panel.MyFriendInfos.Clear();
        foreach (var (name, sent, collected, sentToday, hoursAway) in friends)
        {
            panel.MyFriendInfos.Add(
                new FriendInfo
                {
                    FriendUID = name,
                    Nickname = name,
                    LastLogin = now.AddHours(-hoursAway),
                }
            );
            panel.RelationshipInfos.Add(new FriendRelationshipInfo { Owner = player.UserUID, FriendUID = name });
            // The record that the friend owns tells what the friend sent the player and whether it
            // was collected; the one above is the player's own. A friend who never sent one gets
            // DateTime.MinValue, far before the reset, so there is nothing to collect.
            panel.RelationshipInfos.Add(
                new FriendRelationshipInfo
                {
                    Owner = name,
                    FriendUID = player.UserUID,
                    LastLifeSend = sent ?? DateTime.MinValue,
                    ReceiveLife = collected,
                }
            );
            if (sentToday)
                player.LifeSendInfo!.LifeSendFriendInfos.Add(new LifeSendFriendInfo { UID = name, SendCount = 1 });
        }
        // Opened again within a few seconds, the tab draws the list that it holds instead of asking for it.
        panel.SetInfo();
        Assert.True(NetworkManager.Current.IsIdle);
        session.Game.RunFor(0.1f);

        // "Waiting" leads although its login is the oldest, at 30 hours. "Recent" and "Lapsed" can
        // still be sent a life and follow by latest login, half an hour before one hour.
        // "Collected" comes last in spite of having just logged in, as nothing is left to do
        // there.
        Assert.Equal(
            ["Waiting", "Recent", "Lapsed", "Collected"],
            panel.ShownItems.Select(item => item.FriendInfo!.Nickname)
        );
        Assert.Equal(
            [(true, false), (false, true), (false, true), (false, false)],
            panel.ShownItems.Select(item => (item.IsAcitveRecieve, item.IsAcitveSend))
        );

        // Full lives are named first, even with the day's collecting done; neither case asks the server.
        var waiting = panel.ShownItems.First();
        var toast = session.Game.Find<UIToastMessage>().Node;
        // The day's collecting is used up in both cases below, so only the number of lives decides
        // which message appears.
        player.LifeReceiveCountInfo!.Count = LogicDataManager.Constants.FriendsLifeReceiveDailyMax;
        foreach (
            var (lives, key) in new[]
            {
                (LogicDataManager.Constants.MaxLife, "mail_ui_messege_reject_reward"),
                (LogicDataManager.Constants.MaxLife - 1, "friend_messege_error_not_receive_energy"),
            }
        )
        {
            player.LifeInfo!.Value = lives;
            session.Game.Click(TestGame.Named(waiting.Node, "Collect"));
            Assert.True(NetworkManager.Current.IsIdle);
            session.Game.RunFor(0.3f);
            Assert.Equal([Texts.Get(key)], session.Game.ShownTexts(toast));
            Assert.True(waiting.IsAcitveRecieve);
            // Lets the message fade, so that the next case finds its own text alone.
            session.Game.RunFor(3);
        }

        // The friends' rows leave as the requests are asked for, not when the answer comes.
        session.Game.Click(TestGame.Named(panel.Node, "friend_ui_tap_title_receive"));
        // The tab is clicked directly here because the Tab helper waits for the answer, and the
        // moment with the request still open would be missed.
        Assert.False(NetworkManager.Current.IsIdle);
        Assert.Empty(panel.ShownItems);
        session.RunUntilAnswered();
        Assert.Empty(panel.ShownItems);
        Assert.Contains(Texts.Get("friend_messege_noneinvite"), session.Game.ShownTexts(panel.Node));

        Tab(session, panel, "friend_ui_tap_title_invite");
        // The tab suggests players before any search is made, and the player must not be among
        // them.
        Assert.NotEmpty(panel.ShownItems);
        Assert.DoesNotContain(panel.ShownItems, item => item.FriendInfo!.FriendUID == player.UserUID);
        panel.SearchInput.Text = "NOBODY-99";
        session.Game.Click(TestGame.Named(panel.Node, "Search"));
        session.RunUntilAnswered();
        // A search that finds nobody clears the suggestions too and shows its own text.
        Assert.Empty(panel.ShownItems);
        Assert.Contains(Texts.Get("friend_messege_nonesearch"), session.Game.ShownTexts(panel.Node));
    }

    [Fact]
    public void The_days_limits_and_a_full_friend_list_are_refused_on_the_client_and_send_nothing()
    {
        using var session = ServerGame.Start();
        var (player, constants) = (session.Player, LogicDataManager.Constants);
        // Gives the receive tab an invitation to accept, which the last case needs.
        Visitor.Join("Hazel", 2).Invite(player.UserUID);
        var panel = OpenFriends(session);
        // The friend and the player's own relationship record are added together, and
        // UpdateFriendItems then draws the row whose Send button the first case clicks.
        panel.MyFriendInfos.Add(new FriendInfo { FriendUID = "Pal", Nickname = "Pal" });
        panel.RelationshipInfos.Add(new FriendRelationshipInfo { Owner = player.UserUID, FriendUID = "Pal" });
        panel.UpdateFriendItems();
        // Evaluated only when the third case adds it to the list, so it costs nothing before then.
        var full = Enumerable.Range(0, constants.FriendsMax).Select(i => new FriendInfo { FriendUID = $"{i}" });

        (string Tab, string Button, Action Limit, string Key)[] cases =
        [
            (
                "friend_ui_tap_title_friends_list",
                "Send",
                () => player.LifeSendInfo!.SendCount = constants.FriendsLifeSendDailyMax,
                "friend_messege_error_not_give_energy"
            ),
            (
                "friend_ui_tap_title_invite",
                "Invite",
                () => player.FriendRequestCountInfo!.Count = constants.FriendsRequestDailyMax,
                "friend_messege_error_not_send_request"
            ),
            (
                "friend_ui_tap_title_invite",
                "Invite",
                () => panel.MyFriendInfos.AddRange(full),
                "friend_messege_error_nomore_friend"
            ),
            ("friend_ui_tap_title_receive", "Accept", () => { }, "friend_messege_error_nomore_friend"),
        ];
        // The limits are not undone between cases, so the order matters. The third case runs with
        // the day's requests already set to their maximum and expects the full list to be named
        // instead. The last one sets nothing, because it relies on the list that the third has
        // filled.
        foreach (var (tab, button, limit, key) in cases)
        {
            Tab(session, panel, tab);
            session.Game.RunFor(0.1f);
            // Set after the tab's requests have been answered and its rows drawn, right before the
            // click that has to be refused.
            limit();
            session.Game.Click(TestGame.Named(panel.ShownItems.First().Node, button));
            // The button's name is passed as the message, so that a failure tells which case it
            // was.
            Assert.True(NetworkManager.Current.IsIdle, button);
            session.Game.RunFor(0.5f);
            Assert.Contains(Texts.Get(key), session.Game.ShownTexts());
            // The button is still there, so the refused action was not shown as done. Going back
            // then clears the message for the next case.
            Assert.True(TestGame.Named(panel.ShownItems.First().Node, button).ActiveSelf);
            session.Game.PressBack();
            session.Game.RunFor(0.5f);
        }
    }

    /// <summary>
    /// One costume can bring both skills, as 304 does with 121 and 221. Three costumes still show
    /// only two, here 101 and 102, and no costume shows none.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 304 }, new[] { 121, 221 })]
    [InlineData(new[] { 301, 401, 501 }, new[] { 101, 102 })]
    public void The_profile_card_shows_the_first_two_skills_of_the_friends_costumes(int[] costumes, int[] skills)
    {
        using var session = ServerGame.Start();
        var panel = OpenFriends(session);
        // The costumes are at level 2, and the expected texts are asked for at level 2 as well, so
        // a card that used another level would differ wherever the text depends on it.
        var friend = new FriendInfo
        {
            Nickname = "Pal",
            CharacterID = 3,
            CostumeInfoList = [.. costumes.Select(id => new CostumeInfo { CostumeID = id, Level = 2 })],
        };
        panel.UIFriendPopup.SetInfo(friend, panel);
        panel.UIFriendPopup.Open();
        session.Game.RunFor(0.5f);

        var cards = panel.UIFriendPopup.Node.GetAllInChildren<Mellowtail.Stage.SkillInformationDialog>();
        // Comparing the whole sequences checks the number of cards and their order along with the
        // texts.
        Assert.Equal(
            skills.Select(skill => SkillManagerText(skill)),
            cards.Select(card => card.SkillDescriptionText.Text)
        );
        // The notice stands in for the cards only when there are none, and the divider needs a
        // card on either side.
        Assert.Equal(skills.Length == 0, panel.UIFriendPopup.NoSkill.ActiveSelf);
        Assert.Equal(skills.Length == 2, TestGame.Named(panel.UIFriendPopup.Node, "Divider").ActiveSelf);

        session.Game.PressBack();
        session.Game.RunFor(0.5f);
        // Going back closes the card alone and leaves the popup beneath it open.
        Assert.False(panel.UIFriendPopup.Node.ActiveSelf);
        Assert.True(UIManager.Current.GetUI(UIType.kMainPopup)!.IsActive());

        static string SkillManagerText(int skill) =>
            Mellowtail.Stage.SkillManager.Current.GetSkillDescriptionString(skill, 2);
    }

    // Loses a life on the server, collects the friend's, and finds the server holding as many lives as the client.
    private static void CollectTheLifeOf(ServerGame session, string friendUid)
    {
        // A life is lost first because collecting is refused at full lives.
        LoseALife(session);
        var lives = session.Player.LifeInfo!.Value;
        var panel = OpenFriends(session);
        var friend = OnlyFriend(session);
        Assert.Equal(friendUid, friend.FriendInfo!.FriendUID);
        Assert.True(friend.IsAcitveRecieve);

        session.Game.Click(TestGame.Named(friend.Node, "Collect"));
        session.RunUntilAnswered();
        Assert.False(friend.IsAcitveRecieve);
        Assert.Equal(lives + 1, session.Player.LifeInfo.Value);
        var server = session.LogInAfresh();
        Assert.Equal(session.Player.LifeInfo.Value, server.LifeInfo!.Value);
        // Counts the day's collections, so this helper expects to make the player's first one.
        Assert.Equal(1, server.LifeReceiveCountInfo!.Count);
        // The life came from the friend, so it is the record that the friend owns that is marked
        // as collected.
        Assert.True(panel.RelationshipInfos.Single(record => record.Owner == friendUid).ReceiveLife);
    }

    /// <summary>
    /// Read from the panel at each call, and fails unless exactly one row is shown.
    /// </summary>
    private static UIFriendItem OnlyFriend(ServerGame session) =>
        Assert.Single(UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)!.UIFriendPanel.ShownItems);

    private static UIMain MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain)!;

    // From the main screen's friends button, as a player would, once the arrival's popups are put away.
    private static UIFriendPanel OpenFriends(ServerGame session)
    {
        var game = session.Game;
        // A main popup that is already open is used as it stands, so callers may ask for the panel
        // again without another click.
        if (UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup) is { } open && open.IsActive())
            return open.UIFriendPanel;
        // Popups are closed one at a time, with five tries at most so that one that will not close
        // cannot hang the test. Closing may send a request, so its answer is awaited before the
        // next.
        for (var tries = 0; tries < 5 && UIManager.Current.IsPopupOpened(); tries++)
        {
            game.PressBack();
            session.RunUntilAnswered();
            game.RunFor(1);
        }
        game.Click(TestGame.Named(MainScreen.Node, "FriendButton"));
        session.RunUntilAnswered();
        game.RunFor(0.5f);
        return UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)!.UIFriendPanel;
    }

    /// <summary>
    /// The tab's node bears the name of its text key, so the key alone finds it. Waiting for the
    /// answer means that callers read the new tab's rows.
    /// </summary>
    private static void Tab(ServerGame session, UIFriendPanel panel, string key)
    {
        session.Game.Click(TestGame.Named(panel.Node, key));
        session.RunUntilAnswered();
    }

    // A stage entered and lost costs a life on the server; the client takes its count from a new login.
    private static void LoseALife(ServerGame session)
    {
        session.Facade.SendStageEnter(1, PlayType.kNormal, 0, [], () => { }, null, false, false);
        session.RunUntilAnswered();
        session.Facade.SendStageClear(1, 0, false, [], PlayType.kNormal, () => { }, null);
        session.RunUntilAnswered();
        session.Player.ApplyLoginResult(session.LogInAfresh());
        // Guards the callers: with full lives after the login, nothing could be collected and
        // later checks would fail for the wrong reason.
        Assert.True(session.Player.LifeInfo!.Value < LogicDataManager.Constants.MaxLife);
    }
}
