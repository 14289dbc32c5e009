/*
 * Builds the shots of the main menu's quest and friends tabs and of the gift box. AtHome wraps
 * each one: it fills in the player, loads the quest data, runs the shot's own step and lets the
 * game run on. The steps write to ClientDataManager and then open the UI, so the data has to be in
 * place before OpenMenu or OpenGiftBox is called.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Tools;

internal static class MenuShots
{
    /// <summary>
    /// The chapter 1 quest that is left waiting on a timer, with the quests of lower id finished
    /// before it.
    /// </summary>
    private const int TimedQuest = 104;

    public static IEnumerable<Shot> All =>
        [
            AtHome("menu_quest", _ => OpenMenu(UIMainPopup.toggleType.kQuest)),
            AtHome(
                "menu_quest_alert",
                game =>
                {
                    // The menu gets half a second to open before the alert is set, then 1.6
                    // seconds for the alert, on top of the 1.2 that AtHome adds.
                    var menu = OpenMenu(UIMainPopup.toggleType.kQuest);
                    game.RunFor(0.5f);
                    menu.UIQuestPanel.SetQuestAlert();
                    game.RunFor(1.6f);
                }
            ),
            AtHome(
                "menu_quest_timed",
                _ =>
                {
                    FinishChapterUpTo(TimedQuest);
                    // A clear time 3.5 minutes ahead leaves the quest counting down, where
                    // FinishChapterUpTo passes a time long gone.
                    ClientDataManager.Current.ClearQuest(TimedQuest, Time.UtcNow.AddMinutes(3.5));
                    OpenMenu(UIMainPopup.toggleType.kQuest);
                }
            ),
            AtHome(
                "menu_need_star",
                _ =>
                {
                    OpenMenu(UIMainPopup.toggleType.kQuest).OpenNeedStar();
                }
            ),
            AtHome("menu_friends", _ => OpenMenu(UIMainPopup.toggleType.kFriends)),
            AtHome(
                "menu_chapter_reward",
                game =>
                {
                    var reward = new RewardResultInfo { Gold = 500 };
                    reward.ItemInfos.Add(new ItemInfo { ItemID = 9, Count = 1 });
                    // The reward is handed to UIReward before the menu is told to show it, as
                    // ShowChapterEndReward takes no reward of its own.
                    UIManager
                        .Current.GetUI<UIReward>(UIType.kReward)!
                        .SetInfo(reward, UIReward.ClearRewardType.kChapter, null);
                    OpenMenu(UIMainPopup.toggleType.kQuest).ShowChapterEndReward();
                    game.RunFor(0.6f);
                }
            ),
            AtHome("giftbox_ready", _ => OpenGiftBox(level: 1, waitMinutes: 0)),
            AtHome("giftbox_waiting", _ => OpenGiftBox(level: 2, waitMinutes: 47.5)),
            AtHome("giftbox_grand", _ => OpenGiftBox(level: 3, waitMinutes: 0)),
            AtHome(
                "giftbox_opened",
                game =>
                {
                    var box = OpenGiftBox(level: 3, waitMinutes: 0);
                    box.OnClickGetGift();
                    game.RunUntil(() => NetworkManager.Current.IsIdle);
                    game.RunFor(1.2f);
                }
            ),
        ];

    private static UIMainPopup OpenMenu(UIMainPopup.toggleType tab)
    {
        var menu = UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)!;
        menu.OpenWithType(tab);
        return menu;
    }

    // The player stands in the living room's chapter, with its quests up to this one done.
    private static void FinishChapterUpTo(int questID)
    {
        var player = ClientDataManager.Current;
        player.PlayableChapter = player.CurrentChapter = 1;
        // The bound is exclusive: for 104, the chapter's ids up to 103 are cleared and 104 itself
        // stays open for the caller.
        foreach (
            var id in LogicDataManager.Current.QuestDataStorage.GetChapterQuestIDList(1)!.Where(id => id < questID)
        )
            player.ClearQuest(id, DateTime.MinValue);
        // QuestManager loaded its data in AtHome, before these clears, so it has to load again to
        // see them.
        QuestManager.Current.LoadChapterQuestData();
    }

    private static UIGiftBox OpenGiftBox(int level, double waitMinutes)
    {
        // One reading of the clock serves both times, so a wait of 0 makes GiftTime equal to
        // CreateTime and the box is due at once, while 47.5 puts it 47 minutes 30 seconds ahead.
        var now = TimeUtility.ServerBaseUtcNow;
        ClientDataManager.Current.GiftBox = new GiftBoxInfo
        {
            Level = level,
            GiftTime = now.AddMinutes(waitMinutes),
            CreateTime = now,
        };
        return UIManager.Current.Open<UIGiftBox>(UIType.kGiftBox)!;
    }

    private static Shot AtHome(string name, Action<TestGame> show) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                QuestManager.Current.LoadChapterQuestData();
                show(game);
                game.RunFor(1.2f);
            }
        );
}
