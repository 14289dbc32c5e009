using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The main screen at the start of the game and with all of it unlocked, and the attendance popup.</summary>
internal static class HomeShots
{
    public static IEnumerable<Shot> All =>
        [
            new("home_new_player", SceneType.kMain, game => game.RunFor(1)),
            new("home_unlocked", SceneType.kMain, ShowEverything),
            new("home_attendance", SceneType.kMain, game => ShowAttendance(game, stamped: 3)),
            new(
                "home_attendance_stamp",
                SceneType.kMain,
                game =>
                {
                    var popup = ShowAttendance(game, stamped: 2);
                    popup.AttendanceItems[2].StartGetRewardAni();
                    game.RunFor(0.15f);
                }
            ),
        ];

    // A player past the last stage and every unlock, with news in two tabs and a gift box ready.
    private static void ShowEverything(TestGame game)
    {
        var (player, now, constants) = (
            ClientDataManager.Current,
            TimeUtility.ServerBaseUtcNow,
            LogicDataManager.Constants
        );
        player.LastClearedStage = new[]
        {
            StageManager.Current.TotalStages,
            constants.PiggyBankMinLevel,
            constants.PowerBlockRankingEnableLevel,
            constants.JigsawEventEnableLevel + 1,
        }.Max();
        player.PlayableChapter = 2;
        (player.Coin, player.Star) = (12_480, 9);
        player.GiftBox = new GiftBoxInfo
        {
            Level = 3,
            CreateTime = now,
            GiftTime = now.AddSeconds(-1),
        };
        player.PostInfos = [new PostInfo()];
        var main = UIManager.Current.GetUI<UIMain>(UIType.kMain)!;
        main.Open();
        main.UpdateNewIcons();
        UIManager.Current.UpdateCurrency(isInit: true);
        game.RunFor(3.5f);
    }

    private static UIAttendancePopup ShowAttendance(TestGame game, int stamped)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        var campaign = LogicDataManager.Current.AttendanceDataStorage.AttendanceDataDict.Values.First(campaign =>
            campaign.type == AttendanceType.kNewUser
        );
        var record = ClientDataManager.Current.AttendanceList!.First(record => record.AttendanceID == campaign.dataID);
        (record.Day, record.RewardLastcheck) = (stamped, now);
        var popup = UIManager.Current.GetUI<UIAttendancePopup>(UIType.kAttendancePopup)!;
        popup.SetInfo(campaign);
        popup.Open();
        game.RunFor(0.5f);
        return popup;
    }
}
