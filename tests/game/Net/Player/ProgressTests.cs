/*
 * Follows one jigsaw clear from the event manager's current event and the stage manager's current
 * stage into the player's clear records, and on to the reward tier.
 */
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

public sealed class ProgressTests : PlayerStateTest
{
    [Fact]
    public void A_jigsaw_clear_is_kept_under_the_event_its_stage_end_named_and_the_event_shows_it()
    {
        const int Stage = 3;
        Player.LastClearedStage = Constants.JigsawEventEnableLevel + 1;
        // Of the events not yet over, takes the one that ends soonest, so that it is the current
        // one at its own end time.
        var running = LogicDataManager
            .Current.JigsawEventDataStorage.JigsawEventDataDict.Values.Where(jigsaw => jigsaw.endTime > Now)
            .MinBy(jigsaw => jigsaw.endTime)!;
        // The event's last second still belongs to it, for the stage end as for the record.
        Advance(running.endTime - Now);
        var jigsaw = JigsawEventManager.Create();
        Assert.True(jigsaw.UpdateCurrentData());
        // JigsawStageClear takes no arguments, so the current event and stage must both be set
        // before it is called.
        StageManager.Create().SetCurrentStage(PlayType.KJigsaw, Stage);
        Player.StageClearInfos = [];

        Player.JigsawStageClear();
        Assert.True(jigsaw.ClearLoad);
        var clear = Assert.Single(Player.StageClearInfos);
        Assert.Equal((running.eventID, Stage, 0), (clear.EventID, clear.Stage, clear.ReceivedRewardTier));
        Assert.Equal(1, jigsaw.GetStageClearCount());

        // Raises the tier from 0 to 1 on the record already in the list.
        Player.UpdateJigsawReward(Stage);
        Assert.Equal(1, clear.ReceivedRewardTier);
    }
}
