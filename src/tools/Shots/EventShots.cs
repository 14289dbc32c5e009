/*
 * Describes shots of the jigsaw event and the end contents in the main scene. ShowJigsaw and
 * ShowEndContents do the work for both: they unlock the events, have the manager refresh its
 * season, write the player's progress straight into the client's data and only then open the
 * screen. That order matters, because the progress refers to the season's id and stages, and the
 * screen is opened on data that is already in place. Parameters choose the state and how long the
 * game runs before the shot.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The jigsaw event and the end contents: their screens in each state worth seeing, and the ranking.</summary>
internal static class EventShots
{
    /// <summary>
    /// The number of different stage ids the end contents cycle through. Index 0 gets id 1, index 9
    /// gets id 10 and index 10 starts again at 1.
    /// </summary>
    private const int WalkStages = 10;

    public static IEnumerable<Shot> All =>
        [
            new("jigsaw_event", SceneType.kMain, game => ShowJigsaw(game, cleared: 4, claimed: 1)),
            new(
                "jigsaw_event_piece",
                SceneType.kMain,
                game => ShowJigsaw(game, cleared: 6, claimed: 1, fresh: true, seconds: 1.3f)
            ),
            new(
                "jigsaw_event_wait",
                SceneType.kMain,
                game => ShowJigsaw(game, cleared: 2, claimed: 0, outOfTickets: true)
            ),
            new("jigsaw_event_complete", SceneType.kMain, game => ShowJigsaw(game, cleared: 9, claimed: 3)),
            new(
                "jigsaw_event_rules",
                SceneType.kMain,
                game =>
                {
                    ShowJigsaw(game, cleared: 1, claimed: 0);
                    // Calls the screen's own handler, so the screen must already be open, which
                    // ShowJigsaw has seen to.
                    game.Find<UIJigsawEvent>().OnClickInfo();
                    game.RunFor(0.5f);
                }
            ),
            new("end_contents", SceneType.kMain, game => ShowEndContents(game, cleared: 5)),
            new("end_contents_start", SceneType.kMain, game => ShowEndContents(game, cleared: 0)),
            new(
                "end_contents_walk",
                SceneType.kMain,
                game => ShowEndContents(game, cleared: 2, fresh: true, seconds: 1.8f)
            ),
            new(
                "end_contents_ranking",
                SceneType.kMain,
                game =>
                {
                    ShowEndContents(game, cleared: 7);
                    // The name is set before the ranking is opened by the click below.
                    ClientDataManager.Current.Nickname = "Juniper";
                    // The button is found by its displayed text, taken from the text table, so a
                    // change of wording does not break the shot.
                    game.Click(Texts.Get("endcontents_rank_button"));
                    game.RunFor(1);
                }
            ),
        ];

    /// <summary>A player past the stages that unlock the events.</summary>
    private static void Unlock()
    {
        var player = ClientDataManager.Current;
        // Takes the larger of the last stage and the one after the jigsaw's unlocking level, so
        // both conditions hold however many stages there are.
        player.LastClearedStage = Math.Max(
            StageManager.Current.TotalStages,
            LogicDataManager.Constants.JigsawEventEnableLevel + 1
        );
        player.Coin = 4_250;
    }

    private static void ShowJigsaw(
        TestGame game,
        int cleared,
        int claimed,
        bool fresh = false,
        bool outOfTickets = false,
        float seconds = 0.6f
    )
    {
        Unlock();
        var jigsaw = JigsawEventManager.Current;
        // The season is read only after this update, and the null-forgiving access below relies on
        // it having found one.
        jigsaw.UpdateCurrentData();
        var season = jigsaw.CurrentData!;
        // Only stages that carry a reward count towards claimed, in the order of the season's
        // list.
        var rewarded = season.jigsawEventStageDataList.Where(stage => stage.reward.RewardType != RewardType.kInvalid);
        var player = ClientDataManager.Current;
        // Replaces the player's records with one for each of the first cleared stages. With
        // cleared 4 and claimed 1, four records are made, and the first rewarded stage gets tier 1
        // if it is among those four, while the others get 0. A claimed reward beyond the cleared
        // stages has no record to mark.
        player.StageClearInfos =
        [
            .. season
                .jigsawEventStageDataList.Take(cleared)
                .Select(stage => new StageClearInfo
                {
                    PlayType = PlayType.KJigsaw,
                    EventID = season.eventID,
                    Stage = stage.jigsawEventStage,
                    ReceivedRewardTier = rewarded.Take(claimed).Contains(stage) ? 1 : 0,
                }),
        ];
        if (outOfTickets)
        {
            // Both kinds of ticket have to be empty for the waiting state.
            player.JigsawTicketInfo!.Count = player.JigsawGoldTicketInfo!.Count = 0;
            // Ad requests are recorded until the player may ask for no more, so an ad cannot stand
            // in for a ticket. The loop relies on each request bringing that limit nearer.
            while (player.CanRequestAD(ADType.kJigsawEventTicket) == ADAvailableType.Available)
                player.AddAdRequestInfo(ADType.kJigsawEventTicket);
        }
        // Set before the screen opens: true presents the last stage as just cleared, so the screen
        // plays its progress, and false shows it at rest.
        jigsaw.ClearLoad = fresh;
        UIManager.Current.Open(UIType.kJigsawEvent);
        game.RunFor(seconds);
    }

    private static void ShowEndContents(TestGame game, int cleared, bool fresh = false, float seconds = 0.6f)
    {
        Unlock();
        var endContents = EndContentManager.Current;
        // As with the jigsaw, the season must be refreshed before its stage group and id are read.
        endContents.UpdateEndContentEventData();
        var season = endContents.CurerntEndContentsEventData!;
        var stages = LogicDataManager
            .Current
            .EndContentsStageGroupDataStorage
            .EndContentsStageGroupDataDict[season.stageGroup]
            .stageData
            .Keys;
        // Gives each stage number in the season's group an id, so that the path has stages to show
        // without asking the server.
        endContents.EndContentsStageInfos =
        [
            .. stages.Select(
                (stageNum, index) => new EndContentsStageInfo { StageNum = stageNum, StageID = 1 + index % WalkStages }
            ),
        ];
        // The figures follow from the number cleared, as if each win had brought 40 points without
        // a loss: 7 cleared stages give 280 points and a run of 7.
        endContents.EndContentsPlayInfo = new EndContentsPlayInfo
        {
            EventID = season.eventID,
            ClearCount = cleared,
            Point = 40 * cleared,
            WinContinuous = cleared,
        };
        // Like the jigsaw's flag, it has to be set before the screen is opened.
        endContents.IsClearLoad = fresh;
        UIManager.Current.Open(UIType.kEndContent);
        game.RunFor(seconds);
    }
}
