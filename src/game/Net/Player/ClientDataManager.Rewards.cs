/*
 * Merges a server-granted reward into the player state that the login filled. GiveReward passes
 * lives, items and costumes to helpers, which stack them onto what is already owned.
 */
namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>
    /// Adds what the server granted to the client's copy. False, with nothing changed, for no reward.
    /// </summary>
    /// <param name="isUpdate">Refreshes the currency bars afterwards.</param>
    public bool GiveReward(RewardResultInfo? reward, bool isUpdate)
    {
        if (reward is null)
            return false;

        Coin += reward.Gold;
        // Ordinary and forced lives go in separately because AddLives passes a different maximum
        // for each: MaxLife here, RewardMaxLife for forced ones.
        if (reward.Life != 0)
            AddLives(reward.Life, isForced: false);
        if (reward.ForceLife != 0)
            AddLives(reward.ForceLife, isForced: true);
        foreach (var item in reward.ItemInfos ?? [])
            AddItem(item);
        // Minutes extend a running period: 30 granted with 10 left gives 40.
        if (reward.UnlimitedLife > 0)
            AddUnlimitedLife(reward.UnlimitedLife);
        foreach (var costume in reward.CostumeInfos ?? [])
            AddRewardCostume(costume);

        if (isUpdate)
            UIManager.Instance?.UpdateCurrency(false);
        return true;
    }

    private void AddItem(ItemInfo reward)
    {
        ItemInfos ??= [];
        // An unowned item is stored as the reward's own object, so spending it later lowers that
        // object's count too.
        if (ItemInfos.Find(owned => owned.ItemID == reward.ItemID) is { } owned)
            owned.Count += reward.Count;
        else
            ItemInfos.Add(reward);
    }

    private void AddRewardCostume(CostumeInfo reward)
    {
        var isNew = AddCostume(new Costume(reward.CostumeID, reward.Count, reward.Level));
        if (isNew && LogicDataManager.Current.CostumeDataStorage.GetCostumeData(reward.CostumeID) is { } row)
        {
            SetNewCostumeAvailable(row.char_id, row.parts);
            AddNewCostumeInfo(reward.CostumeID);
        }
    }
}
