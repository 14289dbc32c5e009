using System.Globalization;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>Another player as the friend and ranking screens show them, whether a real one or a house player.</summary>
internal static class PlayerCards
{
    /// <summary>A player's card; none for an id that is neither an account nor a house player.</summary>
    public static FriendInfo? Card(RequestContext context, string uid)
    {
        if (context.ServerData().FindHousePlayer(uid) is { } house)
            return HouseCard(context, house);
        if (!context.Accounts.Exists(uid))
            return null;

        var state = context.Accounts.LoadState(uid);
        var worn = state
            .Costumes.Where(costume =>
                costume.IsEquip
                && context.Tables.CostumeDataStorage.GetCostumeData(costume.CostumeID) is { } row
                && (int)row.char_id == state.CurrentCharacter
            )
            .ToList();
        return new FriendInfo
        {
            FriendUID = uid,
            CSID = context.Accounts.Csid(uid),
            Nickname = state.Nickname,
            Level = state.LastClearStage,
            CharacterID = state.CurrentCharacter,
            LastLogin = state.LastSeen,
            ProfileImage = state.ProfileImage,
            CostumeList = [.. worn.Select(costume => costume.CostumeID)],
            CostumeInfoList =
            [
                .. worn.Select(costume => new CostumeInfo
                {
                    CostumeID = costume.CostumeID,
                    Level = costume.Level,
                    Count = costume.Count,
                }),
            ],
        };
    }

    /// <summary>The name and the picture number that rankings show.</summary>
    public static (string Nickname, string Profile) NameAndPicture(RequestContext context, string uid) =>
        Card(context, uid) is { } card ? (card.Nickname ?? "", card.ProfileImage ?? "0") : ("", "0");

    private static FriendInfo HouseCard(RequestContext context, HousePlayer house) =>
        new()
        {
            FriendUID = house.Uid,
            CSID = house.Code,
            Nickname = house.Nickname,
            Level = house.Level,
            CharacterID = house.Character,
            // House players are always about: each was last seen at today's reset.
            LastLogin = TimeUtility.CalculateLastHourResetTime(context.Now, context.Constants.DailyRefreshTime),
            ProfileImage = house.ProfileImage.ToString(CultureInfo.InvariantCulture),
            CostumeList = [.. house.Costumes],
            CostumeInfoList =
            [
                .. house.Costumes.Select(id => new CostumeInfo
                {
                    CostumeID = id,
                    Count = 1,
                    Level = 1,
                }),
            ],
        };
}
