/*
 * Buys and switches furniture within one housing group, using a planted purse that covers one
 * purchase but not two. IsGold chooses between buying a piece and placing one already owned, and
 * the final login shows that refused requests changed nothing.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class HousingTests
{
    [Fact]
    public async Task FurnitureIsBoughtOnceForGoldAndThenSwitchedForFree()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        // The player starts with piece 21 owned and placed; 300 gold pays for piece 23 at 200 and
        // leaves 100.
        fixture.Edit(
            player,
            state =>
            {
                state.Gold = 300;
                state.OwnedHousing = [21];
                state.HousingGroups = [new HousingGroupInfo { HousingGroupID = 2, HousingID = 21 }];
            }
        );
        HousingRequest Choose(int id, bool gold) =>
            new()
            {
                Housing = new HousingGroupInfo { HousingGroupID = 2, HousingID = id },
                IsGold = gold,
            };

        await player.OkAsync<HousingResult>(Choose(23, gold: true));
        // Ownership is reported even though the remaining 100 gold would not cover the price
        // either.
        Assert.Equal(
            RequestErrorType.kHousingAlreadyHave,
            (await player.SendAsync<HousingResult>(Choose(23, true))).Code
        );
        await player.OkAsync<HousingResult>(Choose(21, gold: false));
        // Piece 22 is not owned, so it cannot be placed without paying.
        Assert.Equal(
            RequestErrorType.kHousingNotExists,
            (await player.SendAsync<HousingResult>(Choose(22, false))).Code
        );
        // The same piece with payment fails on price, as only 100 gold is left.
        Assert.Equal(
            RequestErrorType.kUserGoldNotEnough,
            (await player.SendAsync<HousingResult>(Choose(22, true))).Code
        );

        var login = await player.LoginAsync();
        Assert.Equal(300 - 200, login.Gold);
        Assert.Equal([21, 23], login.HousingList.Select(h => h.HousingID));
        Assert.Equal(21, login.HousingGroupList.Single().HousingID);
    }
}
