using Mellowtail.App;
using Mellowtail.Content;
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

/// <summary>
/// The main screen at the start of the game, with all of it unlocked and in each room with every visitor there, and the
/// attendance popup.
/// </summary>
internal static class HomeShots
{
    public static IEnumerable<Shot> All =>
        [
            .. RoomLayout.LoadAll(ContentFolder.Locate()).Select(room => Crowded(room.Name, room.Chapter)),
            new("home_new_player", SceneType.kMain, game => game.RunFor(1)),
            new("home_unlocked", SceneType.kMain, ShowEverything),
            new("home_attendance", SceneType.kMain, game => ShowAttendance(game, stamped: 3)),
            new("home_pet_gift", SceneType.kMain, ShowPetGift),
            new("home_attendance_tomorrow", SceneType.kMain, game => ShowAttendance(game, stamped: 3).ShowTomorrow(3)),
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

    // The home in a chapter's room with a pet in every slot: the most that the screen has to make room for.
    private static Shot Crowded(string room, int chapter) =>
        new(
            $"home_room_{room}",
            SceneType.kMain,
            game =>
            {
                var player = ClientDataManager.Current;
                player.PlayableChapter = player.CurrentChapter = chapter;
                // A room seen before, so that its introduction does not play over it.
                World.Preferences.SetInt(QuestManager.SeenNewChapterKey, chapter);
                SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
                game.RunUntilSceneIsShown();
                List<CharacterType> visitors = [.. PetRigs.Pets.Where(pet => (int)pet != player.CurrentCharacterID)];
                foreach (var slot in UIManager.Current.GetUI<UIMain>(UIType.kMain)!.HousingCharacterSlots)
                    slot.CreateRandomCharacter(visitors, justDestroy: false);
                SceneShots.ShowPlayer(game);
            }
        );

    // The visiting pet's daily gift, offered after a tap on its coin.
    private static void ShowPetGift(TestGame game)
    {
        SceneShots.ShowPlayer(game);
        var slot = UIManager
            .Current.GetUI<UIMain>(UIType.kMain)!
            .HousingCharacterSlots.Single(slot => slot.IsShowCoin());
        game.Click(Camera.Main!.WorldToScreen(slot.CoinImage!.WorldPosition));
        game.RunFor(1);
    }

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
