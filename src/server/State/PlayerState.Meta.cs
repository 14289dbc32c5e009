using VQProtocol;

namespace Mellowtail.Server.State;

internal sealed partial class PlayerState
{
    /// <summary>One record for each attendance board that the player has stamped.</summary>
    public List<AttendanceInfo> Attendance { get; set; } = [];

    /// <summary>Quests started or finished. A finished quest's time is the minimum date.</summary>
    public List<QuestClearInfo> Quests { get; set; } = [];

    /// <summary>Every furniture item that the player owns.</summary>
    public List<int> OwnedHousing { get; set; } = [];

    /// <summary>The furniture placed in each group of the rooms, one record for each group.</summary>
    public List<HousingGroupInfo> HousingGroups { get; set; } = [];

    /// <summary>The growing gift box. A new account's box is ready at once.</summary>
    public GiftBoxInfo GiftBox { get; set; } = new() { Level = 1 };

    /// <summary>The wandering pets' gifts of the day.</summary>
    public CountInfo SubCharacterCount { get; set; } = new();

    /// <summary>Coupons used, by their normalised code, and the groups that they belong to.</summary>
    public List<string> UsedCoupons { get; set; } = [];

    public List<int> UsedCouponGroups { get; set; } = [];

    /// <summary>The level-clear seasons in which the player has cleared stages.</summary>
    public List<LevelClearEventSeasonInfo> LevelClearSeasons { get; set; } = [];

    /// <summary>Whether the welcome mail was written.</summary>
    public bool WelcomeMailSent { get; set; }

    /// <summary>When the player was last seen at the home screen, for friends' lists.</summary>
    public DateTime LastSeen { get; set; }

    /// <summary>The player's friend counters of the day.</summary>
    public LifeSendInfo LifeSend { get; set; } = new();

    public CountInfo LifeReceiveCount { get; set; } = new();
    public CountInfo FriendRequestCount { get; set; } = new();

    /// <summary>Whether a quest is finished.</summary>
    public bool IsQuestFinished(int questId) =>
        questId == 0 || Quests.Exists(quest => quest.QuestID == questId && quest.ClearTime == DateTime.MinValue);

    /// <summary>Records a furniture item as owned.</summary>
    public void Own(int housingId)
    {
        if (!OwnedHousing.Contains(housingId))
            OwnedHousing.Add(housingId);
    }

    /// <summary>Places furniture in its group, replacing what the group held.</summary>
    public void Place(HousingGroupInfo placed)
    {
        HousingGroups.RemoveAll(group => group.HousingGroupID == placed.HousingGroupID);
        HousingGroups.Add(placed);
    }
}
