using Mellowtail.Features;

namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>
    /// Takes the player's whole state from a login: the platform it was made with, the account's id, the session key,
    /// and every field that the login carries. A list that the result lacks becomes an empty one. The items that were
    /// stored as spent have now been counted by the server and are forgotten. The session itself is the transport's.
    /// </summary>
    public void ApplyLoginResult(UserLoginResultMessage result)
    {
        (PlatformInfo ??= new PlatformInfo()).PlatformType = result.Platform;
        var account = UserManager.Current;
        account.SavePlatform();
        account.ClearItemUseInfo();
        LastSessionKey = result.SessionKey;

        CopyLoginResult(result);
        RefreshJigsawInfos();
        // What the event screens still meant to show belonged to the account as it was before this login.
        EndContentManager.Instance?.ForgetRun();
        JigsawEventManager.Instance?.ClearLoad = false;

        if (IsResetClientData && LastClearedStage >= 1)
        {
            RequestLocalPushAuthorization();
            account.SetSeenTutorialResetAccount();
        }
        IsResetClientData = false;
    }

    private void CopyLoginResult(UserLoginResultMessage result)
    {
        var constants = LogicDataManager.Constants;
        StageClearInfos = result.StageClearInfos ?? [];
        LastClearedStage = result.LastClearStage;
        UnlimitedLife = result.UnlimitedLife;
        JoinDate = result.JoinDate;
        PlayableChapter = CurrentChapter = Math.Min(result.Chapter, constants.LastChapter);

        TimeUtility.SetServerBaseTime(result.ServerTime);
        var now = TimeUtility.ServerBaseUtcNow;
        LifeSendInfo = result.LifeSendInfo ?? new LifeSendInfo { LastSendTime = now };
        LifeSendInfo.LifeSendFriendInfos ??= [];
        FriendRequestCountInfo = result.FriendRequestCountInfo ?? new CountInfo();
        LifeReceiveCountInfo = result.LifeReceiveCountInfo ?? new CountInfo();
        LifeInfo = result.LifeInfo;
        ItemInfos = result.ItemInfos ?? [];

        UserUID = result.UID;
        UserManager.Current.SaveUserUID(result.UID ?? "");
        Star = result.Star;
        Coin = result.Gold;
        IAPCountInfos = result.IAPCountInfo ?? [];
        CurrentCharacterID = result.CurrentCharacter == 0 ? (int)CharacterType.Waffle : result.CurrentCharacter;
        InitCostumeList(result.CostumeList);

        Nickname = result.Nickname;
        NicknameChangeCount = result.NicknameChnageCount;
        CSID = result.CSID;
        ProfileImage = result.ProfileImage;
        ProfileChangeAvailableTime = result.ProfileChangeAvailableTime;
        AttendanceList = result.AttendanceList ?? [];

        HousingGroupList = result.HousingGroupList ?? [];
        InitHousingDict();
        HousingList = result.HousingList ?? [];
        QuestClearList = result.QuestClearList ?? [];
        ADCountList = result.ADCountList ?? [];
        ADRequestInfoList = result.ADRequestInfoList ?? [];
        GiftBox = result.GiftBox;
        RankingBoomerangSeasonList = result.RankingBoomerangSeasonList ?? [];
        LevelClearEventSeasonList = result.LevelClearEventSeasonList ?? [];
        PiggyBank = PrePiggyBank = result.PiggyBank;
        SubCharacterCountInfo = result.SubCharacterCountInfo;
        JigsawTicketInfo =
            result.JigsawTicketInfo ?? new CountInfo { LastCheckTime = now, Count = constants.JigsawEventDailyTicket };
        JigsawGoldTicketInfo =
            result.JigsawGoldTicketInfo
            ?? new CountInfo { LastCheckTime = now, Count = constants.JigsawEventGoldTicket };
    }
}
