using System.Diagnostics;
using System.Text.Json.Nodes;
using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using Microsoft.Data.Sqlite;
using VQClient.Logic;
using VQCore.Logic;

namespace Mellowtail.Desktop.Tests;

/// <summary>The real game, with its own server inside it, ended at once at awkward moments and started again.</summary>
public sealed class KillTests : IDisposable
{
    private readonly RealWindow m_window = new(folder =>
    {
        var preferences = new Preferences(Path.Join(folder, "preferences.json"));
        preferences.SetInt(TermPanel.AgreedKey, 1);
        preferences.SetInt(StringBagStorage.LanguagePreference, (int)SupportLanguage.kEnglish);
        TestGame.MarkTutorialsSeen(preferences);
        preferences.Save();
    });

    // What a life costs in gold in the shop's table.
    private static readonly int s_lifePrice = new LogicTables(new LogicDataSource(ContentFolder.Locate()))
        .StoreStockDataStorage.StoreStockDataDict.Values.Single(stock =>
            stock.reward.RewardType == VQProtocol.RewardType.kLife
        )
        .priceValue;

    private GameProcess Game => m_window.Game;
    private static WindowPlaces Places => WindowPlaces.Current;

    public void Dispose()
    {
        m_window.Dispose();
        SqliteConnection.ClearAllPools();
    }

    [Fact]
    public void A_game_killed_in_the_story_after_a_purchase_and_in_a_move_loses_nothing_the_server_took()
    {
        // Killed between two steps of the chapter's introduction, soon after the server made the guest account.
        var places = Places;
        m_window.WaitForScene(SceneType.kLogin);
        m_window.ClickUntil(places.Guest, () => HasShown(SceneType.kMain), then: places.Start);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        for (var tap = 0; tap < 3; tap++)
        {
            m_window.Click(places.LoginArea);
            Thread.Sleep(TimeSpan.FromSeconds(0.4));
        }
        Game.Kill();
        var account = OnlyAccount().Login;
        Assert.Equal(account, StoredAccount());

        // Killed as the server's answer to a life bought with gold comes in. The nickname is taken as chosen, so that
        // its story does not cover the home.
        var preferences = new Preferences(Path.Join(Game.DataFolder, "preferences.json"));
        TestGame.MarkSettledIn(preferences);
        preferences.Save();
        const int Gold = 5000;
        ChangeAccount(state =>
        {
            state["Gold"] = Gold;
            state["Life"]!["Value"] = 1;
            state["Life"]!["LastRefreshTime"] = DateTime.UtcNow;
        });
        LogInAgain();
        m_window.ClearArrival(places.KeepPlaying);
        BuyALife(Gold);
        Game.Kill();
        var bought = Purse();
        // Charged its price once, whatever the kill cut short.
        Assert.Equal((Gold - s_lifePrice, 2), bought);

        // Killed while the first move of stage 1 falls: the stage was entered and never ended.
        LogInAgain();
        Assert.Equal(bought, Purse());
        m_window.ClearArrival(places.KeepPlaying);
        m_window.ClickUntil(places.Play, () => HasShown(SceneType.kGame), then: places.StageStart);
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        // The stage's one fixed move: the heart at 2,3 slides right into a column of three.
        m_window.Drag(places.Cells[2, 3], places.Cells[3, 3]);
        Thread.Sleep(TimeSpan.FromSeconds(0.2));
        Game.Kill();
        Assert.NotNull(OnlyAccount().State["Play"]);

        // The next login closes the play that never ended: it costs no life and clears nothing. A kill in the middle of
        // writing a file leaves only a half-written draft beside it, which changes nothing.
        foreach (var file in new[] { "preferences.json", "device-key" })
            File.WriteAllText(Path.Join(Game.DataFolder, file + ".tmp"), "{ \"half");
        LogInAgain();
        Game.Kill();
        var (again, state) = OnlyAccount();
        Assert.Equal((account, account), (again, StoredAccount()));
        Assert.Null(state["Play"]);
        Assert.Equal(0, state["LastClearStage"]!.GetValue<int>());
        Assert.Equal(bought, Purse());
        Assert.DoesNotContain(" Error ", Game.LogText);
    }

    // Buys a life from the bar and returns as the server has taken the gold: it writes its database before it answers.
    // On a busy machine a popup of the arrival can come late and take the clicks; then everything open is closed and
    // the purchase tried again, which is safe while the server holds none.
    private void BuyALife(int gold)
    {
        for (var attempt = 1; ; attempt++)
        {
            m_window.Click(Places.Lives);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            m_window.Click(Places.BuyLife);
            for (var paid = Stopwatch.StartNew(); paid.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(5))
            {
                if (Purse().Gold != gold)
                    return;
            }
            Assert.True(attempt < 3, $"Nothing was bought:\n{Game.LogText}");
            m_window.ClearArrival(Places.KeepPlaying);
        }
    }

    private bool HasShown(SceneType scene) => Game.LogText.Contains(SceneManager.ShownLogEntry(scene));

    private (int Gold, int Lives) Purse()
    {
        var state = OnlyAccount().State;
        return (state["Gold"]!.GetValue<int>(), state["Life"]!["Value"]!.GetValue<int>());
    }

    /// <summary>Changes the account's state, with the game closed, as an operator would.</summary>
    private void ChangeAccount(Action<JsonNode> change)
    {
        var (_, state) = OnlyAccount();
        change(state);
        using var connection = Connect();
        using var update = connection.CreateCommand();
        update.CommandText = "UPDATE accounts SET state = $state";
        update.Parameters.AddWithValue("$state", state.ToJsonString());
        Assert.Equal(1, update.ExecuteNonQuery());
    }

    private void LogInAgain()
    {
        Game.Restart();
        m_window.WaitForScene(SceneType.kLogin);
        m_window.ClickUntil(Places.LoginArea, () => Game.LogText.Contains(SceneManager.ShownLogEntry(SceneType.kMain)));
        Thread.Sleep(TimeSpan.FromSeconds(2));
    }

    /// <summary>The one account in the server's database: its login id and its state.</summary>
    private (string Login, JsonNode State) OnlyAccount()
    {
        using var connection = Connect();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT login_id, state FROM accounts";
        using var reader = query.ExecuteReader();
        Assert.True(reader.Read(), "The server has no account.");
        var account = (reader.GetString(0), JsonNode.Parse(reader.GetString(1))!);
        Assert.False(reader.Read(), "The server has more than one account.");
        return account;
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(
            $"Data Source={Path.Join(Game.DataFolder, "server", "server.db")};Pooling=False"
        );
        connection.Open();
        return connection;
    }

    /// <summary>The login id that the device keeps for its account.</summary>
    private string StoredAccount()
    {
        var preferences = new Preferences(Path.Join(Game.DataFolder, "preferences.json"));
        var keys = AesGcmKeyStore.FromFile(Path.Join(Game.DataFolder, "device-key"));
        var record = keys.Open(Convert.FromBase64String(preferences.GetString("UserProperty")))!;
        return BinaryUtil<UserProperty>.Deserialize(record)!.userID;
    }
}
