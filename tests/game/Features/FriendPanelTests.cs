using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

public sealed class FriendPanelTests
{
    [Fact]
    public void Two_players_befriend_each_other_through_the_tab_and_each_sends_the_other_a_life()
    {
        var (optionsA, optionsB) = (TestGame.Options(), TestGame.Options());
        string codeA,
            uidA,
            uidB;
        using (var a = ServerGame.Start(optionsA))
            (codeA, uidA) = (a.Player.CSID!, a.Player.UserUID!);

        using (var b = ServerGame.Start(optionsB))
        {
            uidB = b.Player.UserUID!;
            var panel = OpenFriends(b);
            Tab(b, panel, "friend_ui_tap_title_invite");
            b.Game.Click(TestGame.Named(panel.Node, "SearchInput"));
            b.Game.Type(codeA.ToLowerInvariant());
            b.Game.Click(TestGame.Named(panel.Node, "Search"));
            b.RunUntilAnswered();
            var found = Assert.Single(panel.ShownItems);
            Assert.Equal(uidA, found.FriendInfo!.FriendUID);

            b.Game.Click(TestGame.Named(found.Node, "Invite"));
            b.RunUntilAnswered();
            Assert.True(TestGame.Named(found.Node, "InviteOff").ActiveSelf);
            Assert.Equal(1, b.Player.FriendRequestCountInfo!.Count);
            Assert.Equal(1, b.LogInAfresh().FriendRequestCountInfo!.Count);
        }

        using (var a = ServerGame.Start(optionsA))
        {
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
            CollectTheLifeOf(b, uidA);
            b.Game.Click(TestGame.Named(OnlyFriend(b).Node, "Send"));
            b.RunUntilAnswered();
            Assert.Equal(1, b.LogInAfresh().LifeSendInfo!.SendCount);
        }

        using (var a = ServerGame.Start(optionsA))
            CollectTheLifeOf(a, uidB);
    }

    // Loses a life on the server, collects the friend's, and finds the server holding as many lives as the client.
    private static void CollectTheLifeOf(ServerGame session, string friendUid)
    {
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
        Assert.Equal(1, server.LifeReceiveCountInfo!.Count);
        Assert.True(panel.RelationshipInfos.Single(record => record.Owner == friendUid).ReceiveLife);
    }

    private static UIFriendItem OnlyFriend(ServerGame session) =>
        Assert.Single(UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)!.UIFriendPanel.ShownItems);

    private static UIMain MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain)!;

    // From the main screen's friends button, as a player would, once the arrival's popups are put away.
    private static UIFriendPanel OpenFriends(ServerGame session)
    {
        var game = session.Game;
        if (UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup) is { } open && open.IsActive())
            return open.UIFriendPanel;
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
        Assert.True(session.Player.LifeInfo!.Value < LogicDataManager.Constants.MaxLife);
    }
}
