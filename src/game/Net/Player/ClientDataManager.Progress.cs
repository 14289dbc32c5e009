using Mellowtail.Features;
using Mellowtail.Stage;

namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Records a normal stage whose clear the server accepted.</summary>
    public void StageClear() => LastClearedStage++;

    /// <summary>
    /// Records the present jigsaw stage, whose clear the server accepted, under the event that its stage end named,
    /// and has the event's screen show the new piece.
    /// </summary>
    public void JigsawStageClear()
    {
        var jigsaw = JigsawEventManager.Instance;
        (StageClearInfos ??= []).Add(
            new StageClearInfo
            {
                PlayType = PlayType.KJigsaw,
                EventID = jigsaw?.CurrentData?.eventID ?? 0,
                Stage = StageManager.Current.StageNum,
            }
        );
        jigsaw?.ClearLoad = true;
    }

    /// <summary>Marks a jigsaw stage's reward as claimed.</summary>
    public void UpdateJigsawReward(int stageNum)
    {
        var eventID = JigsawEventManager.Instance?.CurrentData?.eventID ?? 0;
        if (StageClearInfos?.Find(clear => clear.EventID == eventID && clear.Stage == stageNum) is { } clear)
            clear.ReceivedRewardTier = 1;
    }

    /// <summary>Opens the next chapter, after the last one's reward.</summary>
    public void ChapterCelar() => PlayableChapter++;
}
