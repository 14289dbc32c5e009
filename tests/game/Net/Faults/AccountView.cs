using Mellowtail.Core;
using Mellowtail.Net;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net.Faults;

/// <summary>
/// What a request can pay or grant, as a few lines of text that read the same from the server's copy of an account as
/// from the client's. Times are left out: retries make them differ by the seconds that they took.
/// </summary>
public static class AccountView
{
    public static string Of(UserLoginResultMessage server) =>
        Lines(
            server.Gold,
            server.Star,
            server.LastClearStage,
            server.LifeInfo?.Value ?? 0,
            server.ItemInfos,
            server.StageClearInfos,
            server.QuestClearList,
            server.HousingList,
            server.HousingGroupList,
            server.CostumeList.Sum(c => c.Count),
            server.AttendanceList,
            GiftBoxLevel(server.GiftBox),
            Today(server.SubCharacterCountInfo),
            server.ADCountList.Select(ad => (ad.ADType, ad.Count)),
            $"{server.Nickname} {server.ProfileImage}",
            server.PiggyBank,
            Friends(server.LifeSendInfo, server.LifeReceiveCountInfo),
            server.LevelClearEventSeasonList
        );

    public static string Of(ClientDataManager client) =>
        Lines(
            client.Coin,
            client.Star,
            client.LastClearedStage,
            client.LifeInfo?.Value ?? 0,
            client.ItemInfos ?? [],
            client.StageClearInfos ?? [],
            client.QuestClearList ?? [],
            client.HousingList ?? [],
            client.HousingGroupList ?? [],
            client.CostumeInventory.Sum(c => c.Count),
            client.AttendanceList ?? [],
            GiftBoxLevel(client.GiftBox),
            Today(client.SubCharacterCountInfo),
            (client.ADCountList ?? []).Select(ad => (ad.ADType, ad.Count)),
            $"{client.Nickname} {client.ProfileImage}",
            client.PiggyBank,
            Friends(client.LifeSendInfo, client.LifeReceiveCountInfo),
            client.LevelClearEventSeasonList ?? []
        );

    private static string Lines(
        int gold,
        int stars,
        int lastStage,
        int lives,
        IEnumerable<ItemInfo> items,
        IEnumerable<StageClearInfo> stages,
        IEnumerable<QuestClearInfo> quests,
        IEnumerable<HousingInfo> furniture,
        IEnumerable<HousingGroupInfo> placed,
        int costumes,
        IEnumerable<AttendanceInfo> attendance,
        int giftBox,
        int wandererGifts,
        IEnumerable<(ADType, int)> ads,
        string profile,
        int piggyBank,
        string friends,
        IEnumerable<LevelClearEventSeasonInfo> levelClear
    ) =>
        string.Join(
            "\n",
            $"gold {gold}, stars {stars}, last stage {lastStage}, lives {lives}, piggy bank {piggyBank}",
            $"items {List(items.Where(i => i.Count > 0).Select(i => $"{i.ItemID}x{i.Count}"))}",
            $"stages {List(stages.Select(s => $"{s.Stage}:{s.Score}"))}",
            $"quests {List(quests.Select(q => $"{q.QuestID}"))}",
            $"furniture {List(furniture.Select(h => $"{h.HousingID}"))}",
            $"placed {List(placed.Select(g => $"{g.HousingGroupID}:{g.HousingID}:{g.HousingState}"))}",
            $"costume copies {costumes}",
            $"attendance {List(attendance.Select(a => $"{a.AttendanceID}:{a.Day}"))}",
            $"gift box {giftBox}, wanderer's gifts {wandererGifts}, ads {List(ads.Where(a => a.Item2 > 0).Select(a => $"{a}"))}",
            $"profile {profile}",
            friends,
            $"level-clear seasons {List(levelClear.Select(l => $"{l.Season}:{l.Score}:{string.Join(",", l.ReceivedRewardClearCountList)}"))}"
        );

    private static string Friends(LifeSendInfo? sent, CountInfo? received) =>
        $"lives sent to {List((sent is null || IsBeforeToday(sent.LastSendTime) ? [] : sent.LifeSendFriendInfos).Select(f => $"{f.UID}x{f.SendCount}"))}, "
        + $"lives received today {Today(received)}";

    private static bool IsBeforeToday(DateTime time) =>
        ResetClock.IsBeforeDailyReset(time, TimeUtility.ServerBaseUtcNow, LogicDataManager.Constants.DailyRefreshTime);

    // A count from before the daily reset is none today, however it is stored.
    private static int Today(CountInfo? count) => count is null || IsBeforeToday(count.LastCheckTime) ? 0 : count.Count;

    // A box from before the daily reset is a new one of the first level, however it is stored.
    private static int GiftBoxLevel(GiftBoxInfo? box) =>
        box is null ? 0
        : IsBeforeToday(box.CreateTime) ? 1
        : box.Level;

    private static string List(IEnumerable<string> entries) => string.Join(" ", entries.Order(StringComparer.Ordinal));
}
