/*
 * Tests costume draws by sending real requests and comparing the rewards with the box data that
 * Backstage loads from the same content. Gold is put straight into the stored state, so no play is
 * needed first. One test follows payment and the wardrobe, the other measures how often each grade
 * appears.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Costumes;

public class GachaTests
{
    private const int SurpriseBox = 1;
    private const int WafflesBox = 2;

    [Fact]
    public async Task DrawsArePaidInGoldOrACouponAndGiveOneEntryPerCostume()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        fixture.Edit(player, state => state.Gold = 2000);
        var box = Backstage.Tables.GachaStockDataStorage.GachaStockDataPack[WafflesBox];

        var five = await player.OkAsync<CostumeGachaResult>(
            new CostumeGachaRequest { StockId = WafflesBox, IsFive = true }
        );
        // The test grants no coupon, so a new account must already hold one for this box.
        var one = await player.OkAsync<CostumeGachaResult>(
            new CostumeGachaRequest { StockId = SurpriseBox, IsCoupon = true }
        );
        var noCoupon = await player.SendAsync<CostumeGachaResult>(
            new CostumeGachaRequest { StockId = WafflesBox, IsCoupon = true }
        );

        Assert.Equal(5, five.RewardResult!.CostumeInfos.Count);
        // Integer division keeps the hundreds, so 304 gives 3: this box yields only costumes of
        // the 300s. Each draw is an entry of its own with a count of 1.
        Assert.All(five.RewardResult.CostumeInfos, c => Assert.Equal((3, 1, 1), (c.CostumeID / 100, c.Count, c.Level)));
        Assert.Single(one.RewardResult!.CostumeInfos);
        Assert.Equal(RequestErrorType.kCharacterGachaCouponNotAllow, noCoupon.Code);

        var login = await player.LoginAsync();
        Assert.Equal(2000 - box.priceFive, login.Gold);
        Assert.Equal(0, login.ItemInfos.Single(item => item.ItemID == 9).Count);
        // A costume drawn twice is two rewards but a single wardrobe entry with a count of 2, so
        // the draws are grouped before comparing.
        var drawn = five.RewardResult.CostumeInfos.Concat(one.RewardResult.CostumeInfos).GroupBy(c => c.CostumeID);
        foreach (var costume in drawn)
            Assert.Equal(costume.Count(), login.CostumeList.Single(c => c.CostumeID == costume.Key).Count);
    }

    [Fact]
    public async Task TheGradesComeAsOftenAsTheBoxShows()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        fixture.Edit(player, state => state.Gold = 1_000_000);
        var box = Backstage.Tables.GachaStockDataStorage.GachaStockDataPack[SurpriseBox];
        const int draws = 120;

        // Grades run from 1 to 3 and serve directly as indexes, hence four places.
        var grades = new int[4];
        for (var draw = 0; draw < draws; draw++)
        {
            var result = await player.OkAsync<CostumeGachaResult>(
                new CostumeGachaRequest { StockId = SurpriseBox, IsFive = true }
            );
            foreach (var costume in result.RewardResult!.CostumeInfos)
                grades[Backstage.Tables.CostumeDataStorage.CostumeDataDict[costume.CostumeID].rare]++;
        }

        // 120 draws of five give 600 costumes. Grade 1 is compared with prob[0], within five
        // percentage points: a box showing 30 accepts 150 to 210 costumes.
        for (var grade = 1; grade <= 3; grade++)
            Assert.InRange(grades[grade] * 100.0 / (draws * 5), box.prob[grade - 1] - 5, box.prob[grade - 1] + 5);
    }
}
