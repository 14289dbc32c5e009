/*
 * Covers what a player does with owned costumes and characters: wearing, upgrading and switching.
 * Costumes and gold are written into the stored state through Backstage, then changed by requests.
 * The results are mostly read from a fresh login, so they show what the server kept and not just
 * what it answered.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Costumes;

public class WardrobeTests
{
    [Fact]
    public async Task AOnePieceTakesTheOtherPartsOffAndAHatPutsItsPartBack()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        fixture.Edit(
            player,
            state =>
                state.Costumes = [
                    .. new[] { 301, 302, 304, 401 }.Select(id => new CostumeInfo
                    {
                        CostumeID = id,
                        Count = 1,
                        Level = 1,
                    }),
                ]
        );
        // The Ids are sorted, so the comparisons do not depend on the order in which costumes were
        // put on.
        async Task<int[]> Worn() =>
            [.. (await player.LoginAsync()).CostumeList.Where(c => c.IsEquip).Select(c => c.CostumeID).Order()];
        Task Equip(int id, bool off = false) =>
            player.OkAsync<CostumeEquipResult>(new CostumeEquipRequest { CostumeID = id, IsUnequip = off });

        await Equip(301);
        await Equip(302);
        await Equip(401);
        Assert.Equal(new[] { 301, 302, 401 }, await Worn());
        // 304 is the one-piece: it takes off 301 and 302 but leaves 401, which covers another
        // part.
        await Equip(304);
        Assert.Equal(new[] { 304, 401 }, await Worn());
        // Putting 301 on removes 304, and 302 does not come back by itself. With 401 taken off as
        // well, only 301 remains.
        await Equip(301);
        await Equip(401, off: true);
        Assert.Equal(new[] { 301 }, await Worn());

        // 303 was never given to the player, so it cannot be worn.
        var missing = await player.SendAsync<CostumeEquipResult>(new CostumeEquipRequest { CostumeID = 303 });
        Assert.Equal(RequestErrorType.kCostumeNotExists, missing.Code);
    }

    [Fact]
    public async Task AnUpgradeTakesItsLevelsCopiesAndGoldUpToTheTopLevel()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        fixture.Edit(
            player,
            state =>
            {
                state.Gold = 1000;
                state.Costumes =
                [
                    new CostumeInfo
                    {
                        CostumeID = 301,
                        Count = 3,
                        Level = 1,
                    },
                ];
            }
        );
        Task<(RequestErrorType Code, CostumeEnhanceResult? Result)> Upgrade() =>
            player.SendAsync<CostumeEnhanceResult>(new CostumeEnhanceRequest { CostumeID = 301 });

        // Two upgrades use up all three copies and take the costume from level 1 to 3. The third
        // is refused for lack of copies, although 700 gold is left.
        Assert.Equal(RequestErrorType.kNoError, (await Upgrade()).Code);
        Assert.Equal(RequestErrorType.kNoError, (await Upgrade()).Code);
        Assert.Equal(RequestErrorType.kCostumeNotEnough, (await Upgrade()).Code);

        var login = await player.LoginAsync();
        var costume = login.CostumeList.Single();
        Assert.Equal((3, 0), (costume.Level, costume.Count));
        // The first upgrade costs 100 and the second 200; the refused one costs nothing.
        Assert.Equal(1000 - 100 - 200, login.Gold);

        // Level 5 is the top. Nine copies are given so that the refusal comes from the level and
        // not from missing copies.
        fixture.Edit(
            player,
            state =>
                state.Costumes[0] = new CostumeInfo
                {
                    CostumeID = 301,
                    Count = 9,
                    Level = 5,
                }
        );
        Assert.Equal(RequestErrorType.kCostumeLevelMax, (await Upgrade()).Code);
    }

    [Theory]
    [InlineData(6, RequestErrorType.kNoError)]
    [InlineData(1, RequestErrorType.kInvalidRequestMessage)]
    public async Task OnlyAPetCanPlay(int character, RequestErrorType code)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        var result = await player.SendAsync<CharacterChangeResult>(
            new CharacterChangeRequest { CharacterID = character }
        );

        Assert.Equal(code, result.Code);
        // After a refusal the player keeps character 3, the one a new account starts with.
        Assert.Equal(code == RequestErrorType.kNoError ? character : 3, (await player.LoginAsync()).CurrentCharacter);
    }
}
