using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>
/// What an account holds that a player could miss if it went astray: gold, stars, stages, items, furniture, quests,
/// costumes and stamps. Made from the client's copy or from the server's, so that the two can be compared.
/// </summary>
public sealed record AccountCopy(
    int Gold,
    int Stars,
    int Stage,
    int Chapter,
    string? Nickname,
    int PiggyBank,
    string Items,
    string Costumes,
    string Furniture,
    string Quests,
    string Clears,
    string Stamps
)
{
    public static AccountCopy Of(ClientDataManager player) =>
        new(
            player.Coin,
            player.Star,
            player.LastClearedStage,
            player.PlayableChapter,
            player.Nickname,
            player.PiggyBank,
            ItemsOf(player.ItemInfos ?? []),
            List(player.CostumeInventory.Select(costume => $"{costume.ID}:{costume.Count}:{costume.Level}")),
            FurnitureOf(player.HousingGroupList ?? [], player.HousingList ?? []),
            List((player.QuestClearList ?? []).Select(quest => $"{quest.QuestID}")),
            ClearsOf(player.StageClearInfos ?? []),
            StampsOf(player.AttendanceList ?? [])
        );

    public static AccountCopy Of(UserLoginResultMessage server) =>
        new(
            server.Gold,
            server.Star,
            server.LastClearStage,
            server.Chapter,
            server.Nickname,
            server.PiggyBank,
            ItemsOf(server.ItemInfos),
            List(server.CostumeList.Select(costume => $"{costume.CostumeID}:{costume.Count}:{costume.Level}")),
            FurnitureOf(server.HousingGroupList, server.HousingList),
            List(server.QuestClearList.Select(quest => $"{quest.QuestID}")),
            ClearsOf(server.StageClearInfos),
            StampsOf(server.AttendanceList)
        );

    /// <summary>Each field in which the two differ, with both values.</summary>
    public List<string> Differences(AccountCopy other) =>
        [
            .. typeof(AccountCopy)
                .GetProperties()
                .Where(field => !Equals(field.GetValue(this), field.GetValue(other)))
                .Select(field => $"{field.Name}: {field.GetValue(this)} and {field.GetValue(other)}"),
        ];

    // An item whose count has run down to nothing is the same as one never had.
    private static string ItemsOf(IEnumerable<ItemInfo> items) =>
        List(items.Where(item => item.Count != 0).Select(item => $"{item.ItemID}:{item.Count}"));

    private static string FurnitureOf(IEnumerable<HousingGroupInfo> groups, IEnumerable<HousingInfo> owned) =>
        List(groups.Select(group => $"{group.HousingGroupID}={group.HousingID}/{group.HousingState}"))
        + " owns "
        + List(owned.Select(housing => $"{housing.HousingID}"));

    private static string ClearsOf(IEnumerable<StageClearInfo> clears) =>
        List(clears.Select(clear => $"{clear.PlayType}/{clear.EventID}/{clear.Stage}:{clear.Score}"));

    private static string StampsOf(IEnumerable<AttendanceInfo> stamps) =>
        List(stamps.Select(stamp => $"{stamp.AttendanceID}:{stamp.Day}/{stamp.Continuous}"));

    private static string List(IEnumerable<string> entries) => string.Join(" ", entries.Order(StringComparer.Ordinal));
}
