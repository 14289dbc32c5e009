using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net.Faults;

/// <summary>
/// What a request can pay or grant, as text that reads the same from the server's copy of an account as from the
/// client's: the account's copy, and the lives, daily counters, pet, worn costumes and event records that the requests
/// of the fault table change. Times are left out, since retries make them differ by the seconds that they took, and so
/// is which costumes a draw gave, since the server's draws are not the same from one run to the next; their copies and
/// the levels that they gained are counted.
/// </summary>
public static class AccountView
{
    public static string Of(UserLoginResultMessage server) =>
        Lines(
            AccountCopy.Of(server),
            server.CostumeList.Sum(costume => costume.Count),
            server.CostumeList.Sum(costume => costume.Level - 1),
            $"pet {server.CurrentCharacter}, costumes worn {server.CostumeList.Count(costume => costume.IsEquip)}",
            $"lives {server.LifeInfo?.Value ?? 0}, profile picture {server.ProfileImage}",
            server.ADCountList,
            GiftBoxLevel(server.GiftBox),
            Today(server.SubCharacterCountInfo),
            Friends(server.LifeSendInfo, server.LifeReceiveCountInfo),
            server.LevelClearEventSeasonList,
            server.RankingBoomerangSeasonList
        );

    public static string Of(ClientDataManager client) =>
        Lines(
            AccountCopy.Of(client),
            client.CostumeInventory.Sum(costume => costume.Count),
            client.CostumeInventory.Sum(costume => costume.Level - 1),
            $"pet {client.CurrentCharacterID}, costumes worn {client.EquippedCostume.Values.Sum(worn => worn.Count)}",
            $"lives {client.LifeInfo?.Value ?? 0}, profile picture {client.ProfileImage}",
            client.ADCountList ?? [],
            GiftBoxLevel(client.GiftBox),
            Today(client.SubCharacterCountInfo),
            Friends(client.LifeSendInfo, client.LifeReceiveCountInfo),
            client.LevelClearEventSeasonList ?? [],
            client.RankingBoomerangSeasonList ?? []
        );

    private static string Lines(
        AccountCopy copy,
        int costumeCopies,
        int upgrades,
        string wardrobe,
        string lives,
        IEnumerable<ADCountInfo> ads,
        int giftBox,
        int wandererGifts,
        string friends,
        IEnumerable<LevelClearEventSeasonInfo> levelClear,
        IEnumerable<RankingBoomerangSeasonInfo> powerBlocks
    ) =>
        string.Join(
            "\n",
            copy with
            {
                Costumes = $"{costumeCopies} copies, {upgrades} upgrades",
            },
            wardrobe,
            lives,
            $"ads watched {List(ads.Where(ad => ad.Count > 0).Select(ad => $"{ad.ADType}x{ad.Count}"))}",
            $"gift box {giftBox}, wanderer's gifts today {wandererGifts}",
            friends,
            $"level-clear seasons {List(levelClear.Select(season => $"{season.Season}:{season.Score}:{string.Join(",", season.ReceivedRewardClearCountList)}"))}",
            $"power-block seasons {List(powerBlocks.Select(season => $"{season.Season}:{season.Score}:{(season.IsRewardReceived ? "claimed" : "open")}"))}"
        );

    private static bool IsBeforeToday(DateTime time) =>
        ResetClock.IsBeforeDailyReset(time, TimeUtility.ServerBaseUtcNow, LogicDataManager.Constants.DailyRefreshTime);

    // A count from before the daily reset is none today, however it is stored.
    private static int Today(CountInfo? count) => count is null || IsBeforeToday(count.LastCheckTime) ? 0 : count.Count;

    // A box from before the daily reset is a new one of the first level, however it is stored.
    private static int GiftBoxLevel(GiftBoxInfo? box) =>
        box is null ? 0
        : IsBeforeToday(box.CreateTime) ? 1
        : box.Level;

    private static string Friends(LifeSendInfo? sent, CountInfo? received) =>
        $"lives sent to {List((sent is null || IsBeforeToday(sent.LastSendTime) ? [] : sent.LifeSendFriendInfos).Select(f => $"{f.UID}x{f.SendCount}"))}, "
        + $"lives received today {Today(received)}";

    private static string List(IEnumerable<string> entries) => string.Join(" ", entries.Order(StringComparer.Ordinal));
}
