using Mellowtail.Stage;

namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Records a normal stage whose clear the server accepted.</summary>
    public void StageClear() => LastClearedStage++;

    /// <summary>Records the present jigsaw stage, whose clear the server accepted.</summary>
    public void JigsawStageClear() =>
        (StageClearInfos ??= []).Add(
            new StageClearInfo
            {
                PlayType = PlayType.KJigsaw,
                EventID = RunningJigsawEventID(),
                Stage = StageManager.Current.StageNum,
            }
        );

    /// <summary>Marks a jigsaw stage's reward as claimed.</summary>
    public void UpdateJigsawReward(int stageNum)
    {
        var eventID = RunningJigsawEventID();
        if (StageClearInfos?.Find(clear => clear.EventID == eventID && clear.Stage == stageNum) is { } clear)
            clear.ReceivedRewardTier = 1;
    }

    /// <summary>Opens the next chapter, after the last one's reward.</summary>
    public void ChapterCelar() => PlayableChapter++;

    private static int RunningJigsawEventID()
    {
        var now = TimeUtility.ServerBaseUtcNow;
        return LogicDataManager
                .Current.JigsawEventDataStorage.JigsawEventDataDict.Values.FirstOrDefault(jigsaw =>
                    jigsaw.startTime <= now && now < jigsaw.endTime
                )
                ?.eventID
            ?? 0;
    }
}
