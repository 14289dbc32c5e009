/*
 * Checks what ApplyLoginResult makes of a login message: which values it copies, which absent ones
 * it fills in and what it clears from before. The tests first put something recognisable into the
 * player, the account or the event managers, then apply a message that sets only the fields of
 * interest. Whatever is read back afterwards is therefore the work of the login.
 */
using Mellowtail.Features;
using Mellowtail.Net;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

public sealed class LoginResultTests : PlayerStateTest
{
    [Fact]
    public void A_new_accounts_login_leaves_no_list_absent_and_fills_the_defaults()
    {
        // Three hours ahead of the game's clock, so that the check on Now can hold only if the
        // login took over the server's time.
        var serverTime = Now.AddHours(3);
        // A use left waiting from before the login; the login has to empty this list, which is
        // checked below.
        Account.SetItemUse([new ItemInfo { ItemID = 4, Count = 1 }]);
        var result = new UserLoginResultMessage
        {
            UID = "uid-1",
            SessionKey = "key-1",
            Platform = PlatformType.kGuest,
            ServerTime = serverTime,
            Chapter = Constants.LastChapter + 4,
            Gold = 500,
            Star = 2,
            LifeInfo = new RefreshableInfo { Value = 5 },
            HousingGroupList = [new HousingGroupInfo { HousingGroupID = 8, HousingID = 80 }],
            CostumeList =
            [
                new CostumeInfo
                {
                    CostumeID = 301,
                    Count = 1,
                    Level = 1,
                    IsEquip = true,
                },
            ],
        };
        // What an absent list decodes to is the decoder's business; a login must cope with none at all.
        (result.ItemInfos, result.QuestClearList, result.StageClearInfos) = (null!, null!, null!);

        Player.ApplyLoginResult(result);

        Assert.Equal(serverTime, Now);
        Assert.Equal(
            ("uid-1", "key-1", PlatformType.kGuest),
            (Player.UserUID, Player.LastSessionKey, Player.PlatformInfo!.PlatformType)
        );
        Assert.Equal(("uid-1", 1), (Account.UserProperty.userUID, Account.LoadPlatformType()));
        Assert.Empty(Account.GetItemUseList());
        // The message names a chapter four beyond the last one, and both chapter values are held
        // to the last.
        Assert.Equal((Constants.LastChapter, Constants.LastChapter), (Player.PlayableChapter, Player.CurrentChapter));
        Assert.Equal((500, 2, (int)CharacterType.Waffle), (Player.Coin, Player.Star, Player.CurrentCharacterID));
        Assert.Equal([301], Player.EquippedCostume[CharacterType.Waffle]);
        Assert.Equal(80, Player.GetHousingItemInfo(8)!.HousingID);
        Assert.Empty(Player.ItemInfos!);
        Assert.Empty(Player.QuestClearList!);
        Assert.Empty(Player.StageClearInfos!);
        // The message has no such record, so one is created with nothing sent and the new server
        // time as its start.
        Assert.Equal((0, Now), (Player.LifeSendInfo!.SendCount, Player.LifeSendInfo.LastSendTime));
        // Absent ticket records begin with a full day's tickets, not with zero.
        Assert.Equal(
            (Constants.JigsawEventDailyTicket, Constants.JigsawEventGoldTicket),
            (Player.JigsawTicketInfo!.Count, Player.JigsawGoldTicketInfo!.Count)
        );
        Assert.NotNull(Player.FriendRequestCountInfo);
        // Not every absent record gets a default: this one stays null, and code that reads it has
        // to allow for that.
        Assert.Null(Player.SubCharacterCountInfo);
    }

    /// <summary>
    /// Both conditions are needed: client data that was reset and at least one cleared stage. The
    /// second and third rows each lack one of them.
    /// </summary>
    [Theory]
    [InlineData(true, 4, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 4, false)]
    public void An_account_with_progress_new_to_the_device_asks_for_notifications(
        bool isReset,
        int lastClear,
        bool asks
    )
    {
        // Starts as false, so that a true afterwards can only come from the login.
        Player.PushOn = false;
        Player.IsResetClientData = isReset;
        Player.ApplyLoginResult(new UserLoginResultMessage { LastClearStage = lastClear, ServerTime = Now });
        Game.Step();

        Assert.Equal(asks, Player.PushOn);
        // The mark is used up by the login in all three cases, even when no notifications are
        // asked for.
        Assert.False(Player.IsResetClientData);
    }

    [Fact]
    public void A_login_lets_go_of_what_the_event_screens_still_held_for_the_account_before_it()
    {
        // Every field gets a value other than its default, since a null or false afterwards would
        // otherwise prove nothing. Both managers must exist before the login for it to have
        // something to clear.
        var endContents = EndContentManager.Create();
        endContents.EndContentsPlayInfo = new EndContentsPlayInfo { EventID = 3, ClearCount = 5 };
        endContents.EndContentsStageInfos = [new EndContentsStageInfo { StageNum = 1, StageID = 1 }];
        endContents.EndContentsRankingInfos = [new EndContentsRankingInfo { Rank = 1 }];
        endContents.StageClearReward = new RewardResultInfo { Gold = 100 };
        endContents.IsClearLoad = true;
        var jigsaw = JigsawEventManager.Create();
        jigsaw.ClearLoad = true;

        Player.ApplyLoginResult(new UserLoginResultMessage { ServerTime = Now });

        Assert.Equal(
            (null, null, null, null, false, false),
            (
                endContents.EndContentsPlayInfo,
                endContents.EndContentsStageInfos,
                endContents.EndContentsRankingInfos,
                endContents.StageClearReward,
                endContents.IsClearLoad,
                jigsaw.ClearLoad
            )
        );
    }

    [Fact]
    public void Stored_jigsaw_tickets_are_refilled_once_their_day_is_over()
    {
        // One hour before the latest reset, which lies in the previous day's period at whatever
        // time the test runs.
        var yesterday = TimeUtility.CalculateLastHourResetTime(Now, Constants.DailyRefreshTime).AddHours(-1);
        Player.ApplyLoginResult(
            new UserLoginResultMessage
            {
                ServerTime = Now,
                JigsawTicketInfo = new CountInfo { LastCheckTime = yesterday },
                JigsawGoldTicketInfo = new CountInfo { LastCheckTime = Now, Count = 0 },
            }
        );

        // Both records hold zero tickets, but only the one last checked before the reset is
        // refilled. The gold tickets were checked just now, so their zero means spent and stays.
        Assert.Equal(
            (Constants.JigsawEventDailyTicket, 0),
            (Player.JigsawTicketInfo!.Count, Player.JigsawGoldTicketInfo!.Count)
        );
    }
}
