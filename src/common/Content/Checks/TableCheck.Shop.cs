/*
 * Checks what the player can buy or is given: store stock, gacha boxes, paid products, packages,
 * gift boxes, ad rewards and attendance. Besides testing each row, the methods demand certain
 * rows, such as a seller for each item or a product for each offer, which are derived from enums
 * and so grow with them. Most rewards pass through CheckReward, with "orPackage" where a package
 * may stand in for a single reward.
 */
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Content;

public sealed partial class TableCheck
{
    /// <summary>
    /// Required along with the ids that CheckProducts takes from IAPIDType.
    /// </summary>
    private const int PiggyBankProduct = 2001;
    private const int AttendanceDays = 7;

    private void CheckStore()
    {
        var stocks = tables.StoreStockDataStorage.StoreStockDataDict;
        var table = In(StoreStockDataStorage.FileName);
        foreach (var (entry, stock) in table.Each(stocks))
            CheckReward(entry, stock.reward);

        // The coupon is the one item that needs no seller. A new item type is demanded here as
        // soon as the enum has it.
        var items = Enum.GetValues<ItemType>().Where(item => item != ItemType.GachaCoupon);
        // A life is no item, so it is added as a pair of its own, with the reward id 1.
        foreach (var (type, id) in items.Select(item => (RewardType.kItem, (int)item)).Append((RewardType.kLife, 1)))
        {
            table.Require(
                stocks.Values.Any(stock => stock.reward.RewardType == type && stock.reward.RewardId == id),
                $"Nothing sells \"rewardType\" {(int)type} with \"rewardId\" {id}."
            );
        }
    }

    private void CheckGacha()
    {
        var boxes = tables.GachaStockDataStorage.GachaStockDataPack;
        var table = In(GachaStockDataStorage.FileName);
        // Only the first match in the table's order must be on sale without limits; later boxes
        // may have dates. Without a match the same message is reported.
        var first = boxes.Values.FirstOrDefault(box => box.char_id == 0 && box.couponID != 0);
        table.Require(
            first != null && first.startDate == DateTime.MinValue && first.expireDate == DateTime.MaxValue,
            "The first box with \"char_id\" 0 and a \"couponID\" must always be on sale."
        );
        foreach (var (entry, box) in table.Each(boxes))
        {
            entry.Require(
                box.char_id == 0 || s_pets.Contains(box.char_id),
                "\"char_id\" must be 0 or a pet, from 3 to 7."
            );
            entry.Require(box.couponID is 0 or (int)ItemType.GachaCoupon, "\"couponID\" must be 0 or 9.");
            // The tolerance lets through a sum that rounding leaves just beside 100, as odds like
            // 33.3, 33.3 and 33.4 may.
            entry.Require(
                box.prob.Count == 3 && Math.Abs(box.prob.Sum() - 100) < 0.001f,
                "\"prob\" needs the odds of the three grades, adding up to 100."
            );
        }
    }

    private void CheckProducts()
    {
        var products = tables.IAPDataStorage.IAPDataDict;
        var table = In(IAPDataStorage.FileName);
        foreach (var id in Enum.GetValues<IAPIDType>().Select(offer => (int)offer).Append(PiggyBankProduct))
            table.Require(products.ContainsKey(id), $"Product {id} is missing.");
        foreach (var (entry, product) in table.Each(products))
            CheckReward(entry, product.reward, orPackage: true);

        var offers = tables.LimitedIAPDataStorage.LimitedIAPDataDict;
        table = In(LimitedIAPDataStorage.FileName);
        // Offers are linked backwards, each naming the one before it, whereas tutorial steps name
        // the next.
        table.RequireChains(offers, "preID", offer => offer.preID);
        foreach (var (entry, offer) in table.Each(offers))
            entry.RequireRow("iapID", offer.iapID, products);
    }

    private void CheckPackages()
    {
        foreach (
            var (entry, package) in In(PackageTableDataStorage.FileName)
                .Each(tables.PackageTableDataStorage.PackageTableDataDict)
        )
        {
            entry.Require(
                package.rewardList.Count is > 0 and <= MaxPackageSize,
                $"A package holds 1 to {MaxPackageSize} rewards."
            );
            // "orPackage" is not given here, unlike for products: a package lists single rewards
            // and not further packages.
            foreach (var reward in package.rewardList)
                CheckReward(entry, reward);
        }
    }

    private void CheckFreeRewards()
    {
        var levels = tables.GiftBoxDataStorage.GiftBoxDataDict;
        var table = In(GiftBoxDataStorage.FileName);
        table.RequireIds(levels.Keys, 1, 3);
        foreach (var (entry, level) in table.Each(levels))
        {
            CheckReward(entry, level.rewardData, orPackage: true);
            // The time is in minutes, so 1439 passes and 1440 is reported.
            entry.Require(
                level.time < TimeSpan.MinutesPerDay,
                "\"time\" must be under a day, as the countdown shows no days."
            );
        }

        var policies = tables.ADPolicyDataStorage.ADPolicyDataDict;
        table = In(ADPolicyDataStorage.FileName);
        // The ids must reach the highest value of ADType, so a new ad type at the end of the enum
        // calls for a new row.
        table.RequireIds(policies.Keys, 1, (int)Enum.GetValues<ADType>().Max());
        foreach (var (entry, policy) in table.Each(policies))
            CheckReward(entry, policy.reward, orNone: true);
    }

    private void CheckAttendance()
    {
        var runs = tables.AttendanceDataStorage.AttendanceDataDict;
        var table = In(AttendanceDataStorage.FileName);
        table.RequireChains(runs, "preAttendance", run => run.preAttendanceID);
        foreach (var (entry, run) in table.Each(runs))
        {
            // Both windows must have a length: a start equal to its end is reported as well.
            entry.Require(
                run.startTime < run.endTime && run.joinStartTime < run.joinEndTime,
                "It never opens: an end must lie after its start, and \"0\" is the earliest time."
            );
            var days = entry.At("AttendanceReward");
            // A run needs each day from 1 to 7, with neither a gap nor an eighth day.
            days.RequireIds(run.dayData.Keys, 1, AttendanceDays);
            foreach (var (dayEntry, day) in days.Each(run.dayData))
                CheckReward(dayEntry, day.reward);
        }
    }
}
