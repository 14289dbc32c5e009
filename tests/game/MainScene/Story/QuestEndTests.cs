/*
 * Plays the end scripts of quests against the server and checks what a fresh login finds stored.
 * PlayEnd selects the quest and opens its script directly; TapThrough then taps it to its end and
 * waits for the request it sends. One test skips instead of tapping, and one starts its script by
 * choosing a style in the housing panel. Stages are cleared beforehand to earn the stars that the
 * quests cost.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using ProtoBufClientData;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.MainScene.Story;

public sealed class QuestEndTests
{
    [Fact]
    public void A_skip_in_a_cutscene_finishes_the_quest_once_with_the_furniture_of_the_later_steps()
    {
        using var session = ServerGame.Start();
        session.ClearStage(1);
        var quest = PlayEnd(
            questID: 1,
            Scripts.Of(1001, Scripts.Cutscene("cut_01"), Scripts.Furniture(QuestAnimationType.Search, group: 1))
        );

        // Gives the cutscene time to come up, so that the skip lands in the first step with the
        // furniture step still to come.
        session.Game.RunFor(0.6f);
        session.Game.Click(quest.Node["Skip"]);
        session.RunUntilAnswered();
        // The cutscene would have moved on by itself by now, and ended the script a second time.
        session.Game.RunFor(3);
        session.RunUntilAnswered();

        Assert.Equal(SceneType.kMain, SceneManager.Current.CurrentScene);
        Assert.False(quest.IsActive());
        // Placements made while a script runs are held in this list, and it must be empty again
        // once the quest is done.
        Assert.Empty(session.Player.QuestHousingGroupItems);
        var server = session.LogInAfresh();
        // Comparing the whole list also proves that the quest was recorded just once.
        // DateTime.MinValue marks a finished quest.
        Assert.Equal(
            [(1, DateTime.MinValue)],
            server.QuestClearList.Select(record => (record.QuestID, record.ClearTime))
        );
        Assert.Contains(server.HousingGroupList, group => (group.HousingGroupID, group.HousingID) == (1, 11));
    }

    [Fact]
    public void The_last_quest_of_a_chapter_ends_the_chapter_on_the_server()
    {
        using var session = ServerGame.Start();
        var chapter = LogicDataManager.Current.QuestDataStorage.GetChapterQuestIDList(0)!;
        // Each stage cleared below earns at least one star, so clearing as many stages as the
        // quests cost stars is enough to pay for the chapter.
        var stars = chapter.Sum(id => LogicDataManager.Current.QuestDataStorage.GetQuestData(id)!.needStar);
        for (var stage = 1; stage <= stars; stage++)
            session.ClearStage(stage);

        foreach (var id in chapter)
        {
            var row = LogicDataManager.Current.QuestDataStorage.GetQuestData(id)!;
            var quest = PlayEnd(id, QuestManager.Current.GetQuestActionData(row.endScriptID)!);
            TapThrough(session, quest);
            session.Game.RunFor(0.5f);
            // Closes whatever the finished quest has left open, so that the next script starts
            // over a bare scene.
            UIManager.Current.CloseAll();
        }

        var server = session.LogInAfresh();
        Assert.Equal(1, server.Chapter);
        // Both sides are sorted, as only the set of quests matters here and not the order of the
        // records.
        Assert.Equal(chapter.Order(), server.QuestClearList.Select(record => record.QuestID).Order());
    }

    [Fact]
    public void A_style_chosen_for_a_quest_plays_that_quests_end_script_from_its_first_step_and_is_kept()
    {
        using var session = ServerGame.Start();
        session.ClearStage(1);
        session.ClearStage(2);
        var quests = QuestManager.Current;
        // The player still holds the last step of the script before.
        TapThrough(session, PlayEnd(1, quests.GetQuestActionData(1001)!));
        UIManager.Current.CloseAll();

        var script = LogicDataManager.Current.QuestDataStorage.GetQuestData(2)!.endScriptID;
        // The styles on offer are the type 1 rows that name this end script.
        var styles = LogicDataManager
            .Current.HousingDataStorage.HousingDataDict.Values.Where(row =>
                row.questScriptID == script && row.type == 1
            )
            .ToList();
        // The housing panel starts the script itself, so the quest is selected here by hand, as
        // PlayEnd does elsewhere.
        quests.CurrentQuestDataID = 2;
        quests.IsGoldClear = false;
        var panel = UIManager.Current.Open<UIHousing>(UIType.kHousing)!;
        panel.SetInfo(styles, script);
        session.Game.RunFor(0.5f);
        // Picks the second style, so a panel that kept the first whatever was clicked would fail
        // the final assert.
        session.Game.Click(panel.HousingItemList[1].Node);
        session.Game.Click(TestGame.Named(panel.Node, "OK"));
        Assert.False(panel.IsActive());

        var quest = UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;
        // Index 0 shows that the step left over from quest 1's script was not carried into this
        // one.
        Assert.Equal((script, 0), (quest.Script!.ID, quest.CurrentActionIndex));
        Assert.StartsWith("QuestAnimation_", quest.PlayingAnimation);
        TapThrough(session, quest);

        var server = session.LogInAfresh();
        Assert.Contains(server.QuestClearList, record => record.QuestID == 2 && record.ClearTime == DateTime.MinValue);
        Assert.Contains(
            server.HousingGroupList,
            group => (group.HousingGroupID, group.HousingID) == (styles[1].groupID, styles[1].id)
        );
    }

    /// <summary>Taps whenever the script waits for a tap, until it has ended and its request is answered.</summary>
    private static void TapThrough(ServerGame session, UIQuest quest)
    {
        // The limit of 200 rounds, about 60 seconds of game time, turns a stuck script into a
        // failed assert and not an endless loop.
        for (var taps = 0; quest.IsActive() && taps < 200; taps++)
        {
            // Steps such as animations move on by themselves and may have the touch screen hidden,
            // so those rounds only let time pass.
            if (quest.Node["TouchScreen"].ActiveInHierarchy)
                session.Game.Click(quest.Node["TouchScreen"]);
            session.Game.RunFor(0.3f);
        }
        session.RunUntilAnswered();
        Assert.False(quest.IsActive());
    }

    // The quest list would have chosen the quest and paid for it; here the script is played straight away.
    private static UIQuest PlayEnd(int questID, QuestActionInfoData script)
    {
        // The quest is selected before the script is set, and the script is set before the panel
        // opens, so that the panel has both when it starts to play.
        QuestManager.Current.CurrentQuestDataID = questID;
        QuestManager.Current.IsGoldClear = false;
        var quest = UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;
        quest.SetInfo(script, QuestType.kEnd);
        UIManager.Current.Open(UIType.kQuest);
        return quest;
    }
}
