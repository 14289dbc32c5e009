using Mellowtail.Server.OwnContent;
using Mellowtail.Server.State;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Rewards;

/// <summary>
/// Gives rewards to a player and writes what was given in the form that the game applies: gold, lives, items and
/// costumes only. Packages and draws are resolved here, so the game never sees them.
/// </summary>
internal sealed class RewardGrant(PlayerState state, LogicTables tables, GachaPools pools, Random random, DateTime now)
{
    /// <summary>Everything given so far.</summary>
    public RewardResultInfo Result { get; } = new();

    private GameConstantsData Constants => tables.GameConstantsDataStorage.GameConstantsData;

    public RewardGrant Add(RewardData reward) => Add(reward.RewardType, reward.RewardId, reward.RewardAmount);

    public RewardGrant Add(RewardType type, int id, int amount)
    {
        if (amount <= 0)
            return this;

        switch (type)
        {
            case RewardType.kGold:
                state.Gold = Sum(state.Gold, amount);
                Result.Gold = Sum(Result.Gold, amount);
                break;
            case RewardType.kLife:
                state.Life.AddValue(amount, Constants.LifeRefreshAmount, RefillSeconds, Constants.MaxLife, now);
                Result.Life = Sum(Result.Life, amount);
                break;
            case RewardType.kForceLife:
                state.Life.AddForceValue(
                    amount,
                    Constants.LifeRefreshAmount,
                    RefillSeconds,
                    Constants.MaxLife,
                    Constants.RewardMaxLife,
                    now
                );
                Result.ForceLife = Sum(Result.ForceLife, amount);
                break;
            case RewardType.kUnlimitedLife:
                state.UnlimitedLife = (state.UnlimitedLife > now ? state.UnlimitedLife : now).AddMinutes(amount);
                Result.UnlimitedLife = Sum(Result.UnlimitedLife, amount);
                break;
            case RewardType.kItem:
                AddItem(id, amount);
                break;
            case RewardType.kItemGacha:
                // The game names and pictures this kind as the costume draw's coupon, whatever its id.
                AddItem((int)ItemType.GachaCoupon, amount);
                break;
            case RewardType.kCostume:
                for (var copy = 0; copy < amount; copy++)
                    AddCostume(id);
                break;
            case RewardType.kCostumeGacha:
                for (var draw = 0; draw < amount; draw++)
                    AddCostume(new GachaDraw(tables, pools, random).Draw(id));
                break;
            case RewardType.kPackage when Package(id) is { } package:
                for (var copy = 0; copy < amount; copy++)
                    package.rewardList.ToList().ForEach(reward => Add(reward));
                break;
            case RewardType.kRandomTable when Package(id) is { rewardList.Count: > 0 } table:
                // A random table is a package of which one entry is drawn, each as likely as the others.
                for (var draw = 0; draw < amount; draw++)
                    Add(table.rewardList[random.Next(table.rewardList.Count)]);
                break;
            default:
                throw new InvalidDataException($"There is no reward of kind {(int)type} with id {id}.");
        }
        return this;
    }

    /// <summary>Gives a costume copy: a new costume at level 1, or one more copy of an owned one.</summary>
    public void AddCostume(int costumeId)
    {
        var owned = state.Costumes.Find(costume => costume.CostumeID == costumeId);
        if (owned is null)
            state.Costumes.Add(
                new CostumeInfo
                {
                    CostumeID = costumeId,
                    Count = 1,
                    Level = 1,
                }
            );
        else
            owned.Count = Sum(owned.Count, 1);

        // The game adds each entry as one copy, whatever its count says, so every copy is an entry of its own.
        Result.CostumeInfos.Add(
            new CostumeInfo
            {
                CostumeID = costumeId,
                Count = 1,
                Level = 1,
            }
        );
    }

    private void AddItem(int itemId, int amount)
    {
        var item = state.Item(itemId);
        item.Count = Sum(item.Count, amount);
        var given = Result.ItemInfos.Find(info => info.ItemID == itemId);
        if (given is null)
            Result.ItemInfos.Add(new ItemInfo { ItemID = itemId, Count = amount });
        else
            given.Count = Sum(given.Count, amount);
    }

    private PackageTableData? Package(int id) =>
        tables.PackageTableDataStorage.PackageTableDataDict.GetValueOrDefault(id);

    private int RefillSeconds => Constants.LifeRefreshMinute * 60;

    /// <summary>Counts stop at the largest integer rather than wrap round.</summary>
    private static int Sum(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);
}
