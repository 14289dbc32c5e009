/*
 * Grants rewards straight to a PlayerState, without a server, and checks both the changed state
 * and the Result that lists what was given. The Grant helper fixes the time and the random seed,
 * so draws repeat from run to run. The tests cover limits, rewards that unfold into others, and
 * random draws.
 */
using Mellowtail.Content;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Rewards;
using Mellowtail.Server.State;
using VQProtocol;

namespace Mellowtail.Server.Tests.Rewards;

public class RewardGrantTests
{
    private static readonly DateTime s_now = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);
    private static readonly ServerContent s_content = ServerContent.Load(ContentFolder.Locate());

    /// <summary>
    /// Each call makes a new grant with its own Result and a freshly seeded Random, while the state
    /// passed in keeps what earlier grants added.
    /// </summary>
    private static RewardGrant Grant(PlayerState state) =>
        new(state, Backstage.Tables, s_content.GachaPools, new Random(3), s_now);

    [Fact]
    public void LivesStopAtTheirMaximumsAndUnlimitedLivesRunOnFromTheLaterOfNowAndTheirEnd()
    {
        var constants = Backstage.Constants;
        var state = new PlayerState
        {
            Life = new RefreshableInfo { Value = constants.MaxLife - 1, LastRefreshTime = s_now },
        };

        // One below the maximum plus 3 would be 2 over it, so the extra lives are dropped.
        Grant(state).Add(RewardType.kLife, 0, 3);
        Assert.Equal(constants.MaxLife, state.Life.Value);
        // This kind may pass MaxLife, but stops at the higher RewardMaxLife.
        Grant(state).Add(RewardType.kForceLife, 0, 100);
        Assert.Equal(constants.RewardMaxLife, state.Life.Value);

        Grant(state).Add(RewardType.kUnlimitedLife, 0, 60);
        Assert.Equal(s_now.AddMinutes(60), state.UnlimitedLife);
        // The 60 minutes are still running, so 10 more count from their end and give 70; counting
        // from now would shorten them.
        Grant(state).Add(RewardType.kUnlimitedLife, 0, 10);
        Assert.Equal(s_now.AddMinutes(70), state.UnlimitedLife);
    }

    [Fact]
    public void APackageArrivesAsItsPartsAndEveryCostumeCopyAsAnEntryOfItsOwn()
    {
        // Only 10 below the largest int, so the package's gold must stop at the limit instead of
        // wrapping round to a negative number.
        var state = new PlayerState { Gold = int.MaxValue - 10 };
        state.Costumes.Add(
            new CostumeInfo
            {
                CostumeID = 301,
                Count = 1,
                Level = 2,
            }
        );

        var grant = Grant(state)
            .Add(RewardType.kPackage, 12, 1)
            .Add(RewardType.kCostume, 301, 2)
            .Add(RewardType.kCostumeGacha, 2, 3);

        Assert.Equal(int.MaxValue, state.Gold);
        Assert.Equal([(4, 1), (6, 1), (9, 1)], grant.Result.ItemInfos.Select(item => (item.ItemID, item.Count)));
        // Two copies granted directly and three from the box; the costume already owned isn't part
        // of the result.
        Assert.Equal(5, grant.Result.CostumeInfos.Count);
        Assert.All(grant.Result.CostumeInfos, costume => Assert.Equal((1, 1), (costume.Count, costume.Level)));
        // Integer division by 100 gives the leading digit, so 301 gives 3, and the drawn costumes
        // must share it.
        Assert.All(grant.Result.CostumeInfos, costume => Assert.Equal(3, costume.CostumeID / 100));
        // The owned copy keeps its level 2, so new copies of costume 301 are not merged into it.
        Assert.Equal(2, state.Costumes[0].Level);
        Assert.Equal(1 + 2 + 3, state.Costumes.Sum(costume => costume.Count));
    }

    [Fact]
    public void ADrawnItemIsTheCouponThatTheGameShowsAndARandomTableGivesOneOfItsEntries()
    {
        var state = new PlayerState();
        // The package of the test above is read here as a random table: there all its parts
        // arrive, here just one.
        var table = Backstage.Tables.PackageTableDataStorage.PackageTableDataDict[12].rewardList;

        var coupons = Grant(state).Add(RewardType.kItemGacha, 7, 3).Result;
        var drawn = Grant(state).Add(RewardType.kRandomTable, 12, 1).Result;

        // Three draws of the same coupon come back as one entry with a count of 3.
        Assert.Equal([(9, 3)], coupons.ItemInfos.Select(item => (item.ItemID, item.Count)));
        // Brings items and gold into one form for comparison. Gold is a plain total in the result,
        // so it is added with id 0, and only when some was given.
        var given = drawn.ItemInfos.Select(item => (RewardType.kItem, item.ItemID, item.Count)).ToList();
        if (drawn.Gold > 0)
            given.Add((RewardType.kGold, 0, drawn.Gold));
        // Single fails on none or several, so exactly one reward was given before it is looked up
        // in the table.
        Assert.Contains(
            Assert.Single(given),
            table.Select(reward => (reward.RewardType, reward.RewardId, reward.RewardAmount))
        );
    }
}
