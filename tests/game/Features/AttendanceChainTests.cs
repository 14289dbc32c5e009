/*
 * Runs a real game server in the test's process on a copy of the game's content with one more
 * attendance campaign, and lets a new guest arrive there. CopyContent prepares the copy before
 * StartServer reads it, and JoinAsGuest brings the player to the home scene without closing what
 * opens there. The test then closes the popups of two campaigns in turn, checks the order, coins
 * and records, and logs in again to see that nothing is stamped twice. The server's address is
 * static state, so it is set before the join and cleared at the end.
 */
using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Server;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Features;

/// <summary>Two campaigns with a stamp due on one arrival, on a server whose content has a second one running.</summary>
public sealed class AttendanceChainTests
{
    /// <summary>
    /// These two are the campaigns' keys in the attendance table, and come back as dataID and
    /// AttendanceID.
    /// </summary>
    private const int Festival = 3;
    private const int Welcome = 1;

    // A week of gold that runs beside the welcome week, listed before it so that the welcome week keeps its reminder.
    private const string FestivalRow = """
          "3": {
            "name": "Festival", "type": 3, "preAttendance": 0, "repeat": 0,
            "AttendanceReward": {
              "1": { "rewardType": 1, "rewardID": 0, "rewardValue": 70, "isHighlight": 0 },
              "2": { "rewardType": 1, "rewardID": 0, "rewardValue": 70, "isHighlight": 0 },
              "3": { "rewardType": 1, "rewardID": 0, "rewardValue": 70, "isHighlight": 0 },
              "4": { "rewardType": 1, "rewardID": 0, "rewardValue": 70, "isHighlight": 0 },
              "5": { "rewardType": 1, "rewardID": 0, "rewardValue": 70, "isHighlight": 0 },
              "6": { "rewardType": 1, "rewardID": 0, "rewardValue": 70, "isHighlight": 0 },
              "7": { "rewardType": 1, "rewardID": 0, "rewardValue": 70, "isHighlight": 1 },
            },
          },

        """;

    [Fact]
    public void Each_due_campaign_opens_the_popup_after_the_one_before_has_closed_and_the_server_keeps_both_stamps()
    {
        var folders = (
            Content: Directory.CreateTempSubdirectory("mellowtail-content-"),
            Data: Directory.CreateTempSubdirectory("mellowtail-server-")
        );
        // The using variables inside are disposed when this block ends, before the finally part
        // and in reverse order: the server stops first, then the game, and only then are the
        // folders deleted.
        try
        {
            CopyContent(ContentFolder.Locate().Root, folders.Content.FullName);
            using var game = new TestGame();
            // The server runs on the game's clock, so both sides have the same idea of the current
            // day.
            using var server = StartServer(folders.Content.FullName, folders.Data.FullName, game.Clock);
            NetworkConfig.StatusServer = server.Value.Address;

            JoinAsGuest(game);
            // Fetched once: both campaigns use this same popup one after the other, and only its
            // AttendanceData changes.
            var popup = UIManager.Current.GetUI<UIAttendancePopup>(UIType.kAttendancePopup)!;
            var shown = new List<int>();
            var coins = ClientDataManager.Current.Coin;
            for (var campaign = 0; campaign < 2; campaign++)
            {
                // The reward screen marks a stamp that has been given. Both rounds need it, so a
                // second campaign that never opens fails here and not in the later checks.
                game.RunUntil(() => UIManager.Current.GetUI(UIType.kReward)?.IsActive() == true);
                shown.Add(popup.AttendanceData!.dataID);
                // One stamped tile means day 1 of this campaign; a stamp left over from the
                // campaign before would make it two.
                Assert.Equal(1, popup.AttendanceItems.Count(tile => tile.IsStamped));
                game.RunFor(1.5f);
                game.PressBack();
                game.RunFor(1.5f);
                game.Click(Texts.Get("common_ui_text_confirm"));
                game.RunFor(0.6f);
            }
            Assert.Equal([Festival, Welcome], shown);
            Assert.False(popup.IsActive());
            // The festival's first day gives 70, and the sum is exactly that, so the welcome
            // week's first day adds nothing to the coins.
            Assert.Equal(coins + 70, ClientDataManager.Current.Coin);
            Assert.True(KORVNotificationManager.Current.IsAttendanceReward);

            var days = Days();
            // Sorted by campaign number from high to low, 3 before 1, so the order of the records
            // in the list does not matter.
            Assert.Equal([(Festival, 1), (Welcome, 1)], days.OrderByDescending(record => record.Item1));
            game.LogIn(leavesNotices: true);
            // The second login must leave both campaigns at day 1 and must not open the popup
            // again.
            Assert.Equal(days, Days());
            Assert.False(popup.IsActive());
        }
        finally
        {
            // Static, so it would outlive this test and point later ones at a server that has
            // stopped.
            NetworkConfig.StatusServer = null;
            TryDelete(folders.Content.FullName);
            TryDelete(folders.Data.FullName);
        }

        // Copies the records into a new list of value tuples, so the list taken before the second
        // login cannot change with the client's data.
        static List<(int, int)> Days() =>
            [.. ClientDataManager.Current.AttendanceList!.Select(record => (record.AttendanceID, record.Day))];
    }

    // The way in of a new player, up to the arrival in the home, where the harness's login would take the stamps.
    private static void JoinAsGuest(TestGame game)
    {
        // The order is that of the screen: both boxes are ticked, then Agree, then Guest, then
        // Start in the popup. Each box is searched for inside its own row because both are named
        // "CheckBox".
        var screen = game.RunUntilLoginScreen();
        game.Click(TestGame.Named(TestGame.Named(screen, "Privacy"), "CheckBox"));
        game.Click(TestGame.Named(TestGame.Named(screen, "Terms"), "CheckBox"));
        game.Click(TestGame.Named(screen, "Agree"));
        game.Click(TestGame.Named(screen, "Guest"));
        game.RunFor(0.4f);
        game.Click(TestGame.Named(TestGame.Named(screen, "GuestLoginPopup"), "Start"));
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
        game.RunUntilSceneIsShown();
    }

    private static void CopyContent(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, file));
            // The target folder starts out empty, so each subfolder has to be made before its
            // first file; for one that exists the call does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var table = Path.Join(to, "tables", "Attendance.jsonc");
        var text = File.ReadAllText(table);
        // The welcome week's row starts a line of its own; its days are indented further.
        var welcome = text.IndexOf("\n  \"1\": {", StringComparison.Ordinal) + 1;
        // The index points just behind the line break, at the start of the welcome row. The
        // inserted text has the same two-space indent and ends with a line break of its own, so
        // the welcome row still begins on a new line.
        File.WriteAllText(table, text.Insert(welcome, FestivalRow));
    }

    /// <summary>
    /// Starts on a pool thread and blocks until the server is up, so the wait does not hold a
    /// context that the start needs to continue on. A single hash iteration keeps the guest's
    /// account cheap to make.
    /// </summary>
    private static Lease StartServer(string content, string data, TimeProvider clock) =>
        new(
            Task.Run(() =>
                    GameServer.StartAsync(
                        new ServerOptions
                        {
                            DataFolder = data,
                            ContentFolder = content,
                            Clock = clock,
                            PasswordHashIterations = 1,
                        }
                    )
                )
                .GetAwaiter()
                .GetResult()
        );

    /// <summary>
    /// A folder that is still in use is left behind without failing the test or hiding the error
    /// that ended it; only IOException is swallowed.
    /// </summary>
    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }

    /// <summary>
    /// Lets a server that is disposed asynchronously be used in a plain using; Dispose blocks until
    /// it has stopped, which the deletion of its folders waits for.
    /// </summary>
    private sealed class Lease(GameServer server) : IDisposable
    {
        public GameServer Value => server;

        public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
