/*
 * Describes shots of the friends tab, reached through the main popup. Friends and requests are
 * made through the game's own network calls and through visitors who join and invite the player,
 * not by filling in the lists. Each call is followed by running the game until the network is
 * idle, because the next step reads what the answer brought. AtHome sets up a player with three
 * lives before the arrangement and runs the game for 1.2 seconds after it.
 */
using Mellowtail.App;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>The friends tab of the main menu, with the server's house players and visitors for company.</summary>
internal static class FriendShots
{
    public static IEnumerable<Shot> All =>
        [
            AtHome(
                "friends_list",
                game =>
                {
                    // Three friends are needed so that the first can be used for receiving, the
                    // last for sending, and one is left untouched between them.
                    Befriend(game, "HN41RBQ7", "P0XW8KTE", "MAR1NA5Q");
                    var panel = OpenFriends(game);
                    // One life sent already, and one collected, beside a friend who waits for both.
                    panel.ShownItems.First().OnClickLifeReceiveButton();
                    // The reply may rebuild the list, so the last item is looked up only once the
                    // network has come to rest.
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                    panel.ShownItems.Last().OnClickLifeSendButton();
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                }
            ),
            AtHome(
                "friends_profile",
                game =>
                {
                    Befriend(game, "HN41RBQ7");
                    // Single requires exactly one friend in the list, which holds as long as the
                    // player starts with none.
                    game.Click(TestGame.Named(OpenFriends(game).ShownItems.Single().Node, "Profile"));
                }
            ),
            AtHome(
                "friends_profile_noskill",
                game =>
                {
                    // The visitor joins and invites before the tab is opened, so the request is
                    // waiting when the list is fetched.
                    Visitor.Join("Marigold", 1).Invite(ClientDataManager.Current.UserUID);
                    var panel = OpenFriends(game);
                    game.Click(TestGame.Named(panel.Node, "friend_ui_tap_title_receive"));
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                    // Accepting is a request of its own, and the friends list is opened only after
                    // it has been answered, so that the new friend is in it.
                    game.Click(TestGame.Named(panel.ShownItems.Single().Node, "Accept"));
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                    game.Click(TestGame.Named(panel.Node, "friend_ui_tap_title_friends_list"));
                    game.Click(TestGame.Named(panel.ShownItems.Single().Node, "Profile"));
                }
            ),
            AtHome(
                "friends_find",
                game =>
                {
                    var panel = OpenFriends(game);
                    game.Click(TestGame.Named(panel.Node, "friend_ui_tap_title_invite"));
                    // The suggestions come from the server, so there is no first item to invite
                    // until this wait is over.
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                    // The first one is invited, and the refresh rests for a moment.
                    game.Click(TestGame.Named(panel.ShownItems.First().Node, "Invite"));
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                }
            ),
            AtHome(
                "friends_search",
                game =>
                {
                    var panel = OpenFriends(game);
                    game.Click(TestGame.Named(panel.Node, "friend_ui_tap_title_invite"));
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                    // The text is put straight into the field, and the search is sent by the
                    // button below, not by typing.
                    panel.SearchInput.Text = "bot-0003";
                    game.Click(TestGame.Named(panel.Node, "Search"));
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                }
            ),
            AtHome(
                "friends_requests",
                game =>
                {
                    Visitor.Join("Marigold", 1).Invite(ClientDataManager.Current.UserUID);
                    // A second visitor gives the list more than one request to show.
                    Visitor.Join("Rowan", 6).Invite(ClientDataManager.Current.UserUID);
                    var panel = OpenFriends(game);
                    game.Click(TestGame.Named(panel.Node, "friend_ui_tap_title_receive"));
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                }
            ),
        ];

    /// <summary>
    /// Opens the main popup on the friends tab and waits for its data before handing back the
    /// panel, so callers can use the shown items at once. Invitations sent earlier are thus
    /// included.
    /// </summary>
    private static UIFriendPanel OpenFriends(TestGame game)
    {
        var menu = UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)!;
        menu.OpenWithType(UIMainPopup.toggleType.kFriends);
        game.RunUntil(() => NetworkManager.Current.IsIdle);
        return menu.UIFriendPanel;
    }

    // House players take every invitation at once.
    private static void Befriend(TestGame game, params string[] codes)
    {
        foreach (var code in codes)
        {
            // The search turns a code into a user id, and its callback sends the invitation with
            // that id. The code must match a player, since the first result is taken without a
            // check.
            QLPNetworkManager.Current.SendFriendSearchReqeust(
                code,
                found => QLPNetworkManager.Current.SendFriendAddRequest(found[0].FriendUID!, () => { })
            );
            // Waiting inside the loop finishes one search and its invitation before the next code
            // is sent, which also keeps the friends in the order of the codes given.
            game.RunUntil(() => NetworkManager.Current.IsIdle);
        }
    }

    private static Shot AtHome(string name, Action<TestGame> show) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                // Three lives are set before any request is made, so the panels open on a known
                // player.
                SceneShots.ShowPlayer(game, lives: 3);
                show(game);
                game.RunFor(1.2f);
            }
        );
}
