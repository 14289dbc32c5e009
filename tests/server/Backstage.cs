using Mellowtail.Content;
using Mellowtail.Server.State;
using Mellowtail.Server.Storage;
using VQCore.Logic;

namespace Mellowtail.Server.Tests;

/// <summary>
/// Sets up what a test needs without playing for it: edits a player's stored state between requests, through a
/// connection of its own, and reads the same tables as the server.
/// </summary>
internal static class Backstage
{
    public static readonly LogicTables Tables = new(new LogicDataSource(ContentFolder.Locate()));

    public static GameConstantsData Constants => Tables.GameConstantsDataStorage.GameConstantsData;

    public static void Edit(this ServerFixture fixture, TestPlayer player, Action<PlayerState> edit) =>
        fixture.Sql(database =>
        {
            var accounts = new Accounts(database);
            var state = accounts.LoadState(player.Login!.UID!);
            edit(state);
            accounts.SaveState(player.Login!.UID!, state);
        });

    public static PlayerState State(this ServerFixture fixture, TestPlayer player)
    {
        PlayerState? state = null;
        fixture.Sql(database => state = new Accounts(database).LoadState(player.Login!.UID!));
        return state!;
    }

    /// <summary>The account's stored state as the store holds it, to compare whole.</summary>
    public static string StoredState(this ServerFixture fixture, TestPlayer player)
    {
        string? state = null;
        fixture.Sql(database =>
            state = database.Scalar<string>("SELECT state FROM accounts WHERE uid = $uid", ("$uid", player.Login!.UID!))
        );
        return state!;
    }

    public static void Sql(this ServerFixture fixture, Action<Database> act)
    {
        using var database = Database.Open(Path.Join(fixture.Folder, Database.FileName));
        act(database);
    }
}
