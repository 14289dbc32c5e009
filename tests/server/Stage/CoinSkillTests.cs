/*
 * Plays one stage clear through a real login to check that a costume's coin skill pays only while
 * its own pet is the current one. A first server creates the player, then the test writes pet and
 * costume straight into the database, and a second server on the same folder runs the clear. That
 * folder is all the two servers share.
 */
using Mellowtail.Server.Storage;
using VQProtocol;

namespace Mellowtail.Server.Tests.Stage;

public class CoinSkillTests
{
    /// <summary>A one-piece for Clover whose passive skill always adds a fifth of a clear's gold at level 1.</summary>
    private const int SureGoldCostume = 604;

    private const int Clover = 6;

    /// <summary>
    /// Both cases earn 80 + 10 * 2 = 100 gold from the clear. Pet 6 gets a fifth of it, 20, and pet
    /// 3 gets 0 although the costume is stored as equipped.
    /// </summary>
    [Theory]
    [InlineData(Clover, 20)]
    [InlineData(3, 0)]
    public async Task ACoinSkillOfTheCurrentPetsWornCostumePaysWithTheClear(int character, int bonus)
    {
        var folder = Directory.CreateTempSubdirectory("mellowtail-server-").FullName;
        TestPlayer player;
        // The block disposes this server before the store is edited, so the edit falls between two
        // server runs.
        await using (var first = await ServerFixture.StartAsync(folder: folder))
            player = await first.NewPlayerAsync();
        using (var database = Database.Open(Path.Join(folder, Database.FileName)))
        {
            var accounts = new Accounts(database);
            var state = accounts.LoadState(player.Login!.UID!);
            state.CurrentCharacter = character;
            state.Costumes.Add(
                new CostumeInfo
                {
                    CostumeID = SureGoldCostume,
                    Count = 1,
                    Level = 1,
                    IsEquip = true,
                }
            );
            accounts.SaveState(player.Login.UID!, state);
        }
        await using var fixture = await ServerFixture.StartAsync(folder: folder);
        player = new TestPlayer(fixture.Http, fixture.Server.Address) { Id = player.Id, Password = player.Password };
        var gold = (await player.LoginAsync()).Gold;

        var result = await player.ClearStageAsync(stage: 1, movesLeft: 2);

        Assert.Equal(100, result.ClearReward!.Gold);
        Assert.Equal(bonus, result.CostumeSkillReward?.Gold ?? 0);
        Assert.Equal(gold + 100 + bonus, (await player.LoginAsync()).Gold);
        Directory.Delete(folder, recursive: true);
    }
}
