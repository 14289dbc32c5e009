/*
 * Checks which quests are listed as open and when a chapter's introduction plays. The tests write
 * progress straight into ClientDataManager, have QuestManager work out its state again, and read
 * the result. No server takes part.
 */
using Mellowtail.MainScene;
using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene.Story;

public sealed class QuestManagerTests
{
    [Fact]
    public void Running_quests_come_first_and_a_quest_opens_once_all_it_needs_is_finished()
    {
        using var game = StoryPlayerTests.Settled();
        var player = ClientDataManager.Current;
        player.PlayableChapter = player.CurrentChapter = 1;
        player.QuestClearList =
        [
            Finished(101),
            Finished(102),
            Finished(103),
            // A timed quest finished early leaves a second record of it.
            Finished(103),
            new() { QuestID = 104, ClearTime = new DateTime(2040, 1, 1, 0, 0, 0, DateTimeKind.Utc) },
            Finished(105),
            Finished(106),
        ];
        QuestManager.Current.LoadChapterQuestData();

        // 107 waits for the running 104 as well as for 106.
        Assert.Equal([104], QuestManager.Current.CurrentQuestDataList.Select(quest => quest.id));

        // Drops the records of 105 and 106, at indexes 5 and 6. 105 opens again because what it
        // needs is still finished, and it comes after the running 104.
        player.QuestClearList.RemoveRange(5, 2);
        QuestManager.Current.UpdateCurrentQuest();
        Assert.Equal([104, 105], QuestManager.Current.CurrentQuestDataList.Select(quest => quest.id));
    }

    [Fact]
    public void A_chapter_is_introduced_once_and_a_player_past_the_first_stages_skips_the_first_introduction()
    {
        using var game = StoryPlayerTests.Settled();
        var (player, quests, preferences) = (ClientDataManager.Current, QuestManager.Current, World.Preferences);

        // Without a stored value but with stage 3 cleared, no script is returned, yet chapter 0 is
        // still recorded as introduced.
        preferences.DeleteKey(QuestManager.SeenNewChapterKey);
        player.LastClearedStage = 3;
        player.QuestClearList = [];
        quests.LoadChapterQuestData();
        Assert.Null(quests.ShowAbleChapterFirstQuestAction());
        Assert.Equal(0, preferences.GetInt(QuestManager.SeenNewChapterKey, -1));

        // Chapter 3 lies beyond the stored 2, so its script is returned once, quest 301 is
        // selected and 3 is stored; the second call then finds nothing to show.
        preferences.SetInt(QuestManager.SeenNewChapterKey, 2);
        player.PlayableChapter = player.CurrentChapter = 3;
        quests.LoadChapterQuestData();
        Assert.Equal(2301, quests.ShowAbleChapterFirstQuestAction()?.ID);
        Assert.Equal((301, 3), (quests.CurrentQuestDataID, preferences.GetInt(QuestManager.SeenNewChapterKey)));
        Assert.Null(quests.ShowAbleChapterFirstQuestAction());
    }

    /// <summary>
    /// DateTime.MinValue stands for finished. A time still ahead, as 104 has, means that the quest
    /// is running.
    /// </summary>
    private static QuestClearInfo Finished(int id) => new() { QuestID = id, ClearTime = DateTime.MinValue };
}
