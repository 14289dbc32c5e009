namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Lives sent to friends today. Null until the login.</summary>
    public LifeSendInfo? LifeSendInfo { get; set; }

    /// <summary>Friend requests sent today. Null until the login.</summary>
    public CountInfo? FriendRequestCountInfo { get; set; }

    /// <summary>Lives received from friends today. Null until the login.</summary>
    public CountInfo? LifeReceiveCountInfo { get; set; }

    /// <summary>Rewards from the room's visitors claimed today. Null until the login.</summary>
    public CountInfo? SubCharacterCountInfo { get; set; }

    /// <summary>Free jigsaw tickets left today. Null until the login.</summary>
    public CountInfo? JigsawTicketInfo { get; set; }

    /// <summary>Jigsaw tickets left today that gold can buy. Null until the login.</summary>
    public CountInfo? JigsawGoldTicketInfo { get; set; }

    /// <summary>The growing gift box; null when there is none.</summary>
    public GiftBoxInfo? GiftBox { get; set; }

    /// <summary>Starts the friends' daily counters over once their day has passed.</summary>
    public void RefreshFriendsInfos()
    {
        var (now, hour) = (TimeUtility.ServerBaseUtcNow, LogicDataManager.Constants.DailyRefreshTime);
        if (LifeSendInfo is { } sent && ResetClock.IsDayOver(sent.LastSendTime, now, hour))
            (sent.LifeSendFriendInfos, sent.LastSendTime, sent.SendCount) = ([], now, 0);
        foreach (var counter in new[] { LifeReceiveCountInfo, FriendRequestCountInfo })
            if (counter is not null && ResetClock.IsDayOver(counter.LastCheckTime, now, hour))
                (counter.Count, counter.LastCheckTime) = (0, now);
    }

    /// <summary>Gives the day's jigsaw tickets once their day has passed.</summary>
    public void RefreshJigsawInfos()
    {
        var constants = LogicDataManager.Constants;
        Refill(JigsawTicketInfo, constants.JigsawEventDailyTicket);
        Refill(JigsawGoldTicketInfo, constants.JigsawEventGoldTicket);

        void Refill(CountInfo? tickets, int daily)
        {
            var now = TimeUtility.ServerBaseUtcNow;
            if (tickets is not null && ResetClock.IsDayOver(tickets.LastCheckTime, now, constants.DailyRefreshTime))
                (tickets.Count, tickets.LastCheckTime) = (daily, now);
        }
    }

    /// <summary>Spends the ticket of a jigsaw stage that the server let the player enter; an ad's entry is free.</summary>
    public void AddJigsawInfos(bool isAD, bool isGold)
    {
        if (isAD)
            return;
        if (isGold)
        {
            if (JigsawGoldTicketInfo is { } bought)
                bought.Count--;
            DecreaseCoin(LogicDataManager.Constants.JigsawEventGoldTicketPrice);
        }
        else if (JigsawTicketInfo is { } free)
            free.Count--;
    }

    /// <summary>False when there is no gift box. A box from before the daily reset starts over, ready to open.</summary>
    public bool UpdateGiftBoxInfo()
    {
        if (GiftBox is not { } box)
            return false;

        var now = TimeUtility.ServerBaseUtcNow;
        if (ResetClock.IsBeforeDailyReset(box.CreateTime, now, LogicDataManager.Constants.DailyRefreshTime))
            (box.Level, box.GiftTime) = (1, now);
        return true;
    }

    /// <summary>Brings the gift box's opening time forward after its ad.</summary>
    public void ADReduceGiftBoxTime()
    {
        if (
            GiftBox is { } box
            && LogicDataManager.Current.GiftBoxDataStorage.GiftBoxDataDict.GetValueOrDefault(box.Level) is { } level
        )
            box.GiftTime = box.GiftTime.AddMinutes(-level.adReduce);
    }
}
