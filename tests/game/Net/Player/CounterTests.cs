/*
 * Checks the limits that the player state sets on ads, shop products, jigsaw tickets, friends'
 * lives and the gift box. A test writes the stored record, moves the clock and then asks again; no
 * frame runs in between, so a counter changes only through the call the test makes. AdvanceTo goes
 * forward to the next such time of day, which makes the order of calls decide the date: from 04:00
 * to 05:00 is one hour across a reset, from 05:00 to 04:59 almost a whole day without one.
 */
using System.Globalization;
using Mellowtail.Core;
using Mellowtail.Net;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

/// <summary>Counters that start over with the daily reset, at 05:00 UTC here.</summary>
public sealed class CounterTests : PlayerStateTest
{
    [Fact]
    public void A_daily_ad_waits_its_delay_and_its_count_starts_over_after_the_reset()
    {
        var (type, policy) = AdOf(ADRefreshType.kDaily);
        Player.ADRequestInfoList = [];
        // Starting at 10:00 leaves 19 hours before the next reset, and all the views with their
        // delays have to fit into them.
        AdvanceTo(10);
        for (var view = 0; view < policy.count; view++)
        {
            Assert.Equal(ADAvailableType.Available, Player.CanRequestAD(type));
            Player.AddAdRequestInfo(type);
            // The delay after the last view passes as well, so the refusal below comes from the
            // count and not from the waiting time.
            Advance(TimeSpan.FromMinutes(policy.delay));
        }
        Assert.Equal(ADAvailableType.ViewCountOver, Player.CanRequestAD(type));
        Assert.Equal(0, Player.GetRemainViewCount(type));

        // Reaches 05:00 on the next day exactly; for ads that moment already belongs to the new
        // day.
        AdvanceTo(5);
        Assert.Equal(ADAvailableType.Available, Player.CanRequestAD(type));
        Assert.Equal(policy.count, Player.GetRemainViewCount(type));

        // A policy without a delay allows the next view at once, so the expected answer depends on
        // the row that the tables supply.
        Player.AddAdRequestInfo(type);
        Assert.Equal(
            policy.delay > 0 ? ADAvailableType.NotAvailableTime : ADAvailableType.Available,
            Player.CanRequestAD(type)
        );
    }

    [Fact]
    public void The_gacha_gauge_wraps_at_every_fifth_view()
    {
        // The count is the number of views modulo 5: views 1 to 4 give 1 to 4, view 5 gives 0 and
        // view 6 gives 1 again.
        for (var view = 1; view <= 10; view++)
        {
            Player.AddAdRequestInfo(ADType.kGachaTicket);
            Assert.Equal(view % 5, Player.GetGachaADViewCount());
        }
    }

    /// <summary>
    /// The daily product returns at the next 05:00. The weekly one, bought on Wednesday, returns on
    /// Monday the 15th at 05:00, five days later and not seven. Each row tests the minute before
    /// the reset and the reset itself.
    /// </summary>
    [Theory]
    // bought at, still refused at, allowed again at; 2027-03-10 is a Wednesday
    [InlineData(IAPBuyType.kDaily, "2027-03-10 10:00", "2027-03-11 04:59", "2027-03-11 05:00")]
    [InlineData(IAPBuyType.kWeekly, "2027-03-10 10:00", "2027-03-15 04:59", "2027-03-15 05:00")]
    public void A_limited_product_comes_back_when_its_period_is_over(
        IAPBuyType buyType,
        string bought,
        string refused,
        string allowed
    )
    {
        // A product with a limit of one is sold out after a single purchase.
        var product = LogicDataManager
            .Current.IAPDataStorage.IAPDataDict.First(row => row.Value.buy_type == buyType && row.Value.buy_count == 1)
            .Key;
        Player.IAPCountInfos = [];

        // The dates are fixed, so the server time is set outright instead of being advanced from
        // wherever the game's clock stands.
        TimeUtility.SetServerBaseTime(At(bought));
        Assert.True(Player.CheckIAPCount(product));
        Player.BuyIAPCount(product);
        TimeUtility.SetServerBaseTime(At(refused));
        Assert.False(Player.CheckIAPCount(product));
        TimeUtility.SetServerBaseTime(At(allowed));
        Assert.True(Player.CheckIAPCount(product));
        // The stored count also reads as zero in the new period, not only the answer to whether it
        // can be bought.
        Assert.Equal(0, Player.GetIAPBuyCount(product));
    }

    [Fact]
    public void An_unknown_product_is_never_for_sale()
    {
        // An id that is in no table must give a plain refusal and a count of zero rather than
        // throw.
        Player.IAPCountInfos = [];
        Assert.False(Player.CheckIAPCount(-1));
        Assert.Equal(0, Player.GetIAPBuyCount(-1));
    }

    [Fact]
    public void Jigsaw_tickets_and_friends_counters_start_over_a_day_after_the_reset_before_their_check()
    {
        // The reset before a 04:00 check is 05:00 on the previous day, so these counters run until
        // 05:00 today.
        AdvanceTo(4);
        var lastCheck = Now;
        Player.JigsawTicketInfo = new CountInfo { LastCheckTime = lastCheck };
        Player.JigsawGoldTicketInfo = new CountInfo { LastCheckTime = lastCheck };
        Player.LifeReceiveCountInfo = new CountInfo { LastCheckTime = lastCheck, Count = 3 };
        Player.LifeSendInfo = new LifeSendInfo
        {
            LastSendTime = lastCheck,
            SendCount = 2,
            LifeSendFriendInfos = [new()],
        };

        AdvanceTo(5);
        Player.RefreshJigsawInfos();
        // At exactly 05:00 nothing is refilled yet; one second later it is. This boundary differs
        // from that of the ads and products.
        Assert.Equal(0, Player.JigsawTicketInfo.Count);

        Advance(TimeSpan.FromSeconds(1));
        Player.RefreshJigsawInfos();
        Player.RefreshFriendsInfos();
        // Tickets start over at their daily amount, the friends' counters at zero.
        Assert.Equal(
            (Constants.JigsawEventDailyTicket, Constants.JigsawEventGoldTicket, 0, 0),
            (
                Player.JigsawTicketInfo.Count,
                Player.JigsawGoldTicketInfo.Count,
                Player.LifeReceiveCountInfo.Count,
                Player.LifeSendInfo.SendCount
            )
        );
        Assert.Empty(Player.LifeSendInfo.LifeSendFriendInfos);

        // The refresh has also moved the check time forward. At 04:59 the next day the new period
        // is still running, so spent tickets stay spent.
        Player.JigsawTicketInfo.Count = 0;
        AdvanceTo(4, 59);
        Player.RefreshJigsawInfos();
        Assert.Equal(0, Player.JigsawTicketInfo.Count);
    }

    [Fact]
    public void A_jigsaw_entry_spends_the_ticket_of_its_kind()
    {
        (Player.JigsawTicketInfo, Player.JigsawGoldTicketInfo) = (new() { Count = 2 }, new() { Count = 2 });
        Player.Coin = 1_000;

        // The three entries use up one ad ticket, one gold ticket and, with both flags false, the
        // coin price; each leaves the other two means of payment alone.
        Player.AddJigsawInfos(isAD: true, isGold: false);
        Player.AddJigsawInfos(isAD: false, isGold: true);
        Player.AddJigsawInfos(isAD: false, isGold: false);

        Assert.Equal((1, 1), (Player.JigsawTicketInfo.Count, Player.JigsawGoldTicketInfo.Count));
        Assert.Equal(1_000 - Constants.JigsawEventGoldTicketPrice, Player.Coin);
    }

    [Fact]
    public void A_gift_box_from_before_the_reset_opens_at_once_as_the_first_level()
    {
        // No login has delivered a gift box yet, so there is nothing to update.
        Assert.False(Player.UpdateGiftBoxInfo());

        AdvanceTo(4);
        Player.GiftBox = new GiftBoxInfo
        {
            Level = 3,
            CreateTime = Now,
            GiftTime = Now.AddHours(8),
        };
        Assert.True(Player.UpdateGiftBoxInfo());
        Assert.Equal(3, Player.GiftBox.Level);

        // The box was due at 12:00, but crossing the reset turns it into a level 1 box whose time
        // is now.
        AdvanceTo(5);
        Assert.True(Player.UpdateGiftBoxInfo());
        Assert.Equal((1, Now), (Player.GiftBox.Level, Player.GiftBox.GiftTime));

        var reduce = LogicDataManager.Current.GiftBoxDataStorage.GiftBoxDataDict[1].adReduce;
        // The reduction of level 1 comes off a time that is already reached, so the result lies in
        // the past; it is not held at the present.
        Player.ADReduceGiftBoxTime();
        Assert.Equal(Now.AddMinutes(-reduce), Player.GiftBox.GiftTime);
    }

    /// <summary>
    /// Parsing gives a time of unspecified kind; SpecifyKind marks it as UTC without shifting the
    /// hours.
    /// </summary>
    private static DateTime At(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    /// <summary>
    /// The table is keyed by the ad type's number, hence the cast. First throws if no ad has the
    /// wanted refresh type.
    /// </summary>
    private static (ADType Type, ADPolicyData Policy) AdOf(ADRefreshType refreshType) =>
        LogicDataManager
            .Current.ADPolicyDataStorage.ADPolicyDataDict.Where(row => row.Value.refreshType == refreshType)
            .Select(row => ((ADType)row.Key, row.Value))
            .First();
}
