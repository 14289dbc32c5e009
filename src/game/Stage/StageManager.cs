using Mellowtail.Net;
using Mellowtail.Stages;
using StageEditor;

namespace Mellowtail.Stage;

/// <summary>The playable stages, read once from the stage bundle, and the stage being played.</summary>
public sealed class StageManager : TMonoSingleton<StageManager>
{
    private const string NormalAsset = "StageData";
    private const string JigsawAsset = "JigsawEventStageData";

    public StageSpecData StageSpecData { get; private set; } = new();

    public StageSpecData? JigsawEventStageSpecData { get; private set; }

    public int StageNum { get; private set; }

    public PlayType PlayType { get; private set; }

    public StageSpec? CurrentStageSpec { get; private set; }

    /// <summary>The normal stages offered: no more than the last stage that the server lets be played.</summary>
    public int TotalStages { get; set; }

    /// <summary>The stage editor's stage while the editor runs, whatever is asked for.</summary>
    public StageSpec? GetStageSpec(PlayType playType, int stageNum)
    {
        if (EditorManager.Instance is { } editor)
            return editor.CurrentStageSpec;

        var list = playType switch
        {
            PlayType.kNormal or PlayType.kEndContents => StageSpecData.StageSpecList,
            PlayType.KJigsaw => JigsawEventStageSpecData?.StageSpecList,
            _ => null,
        };
        return list?.Find(spec => spec.Number == stageNum);
    }

    /// <summary>
    /// Whether the tutorials of the stage's number were written for it. In the game they always are; in a test play
    /// only while its boards are laid out as the game's own stage of that number, so that a new or reworked stage does
    /// not play a tutorial that points at pieces it lacks.
    /// </summary>
    public bool HasOwnTutorials(StageSpec stage)
    {
        if (EditorManager.Instance is null)
            return true;
        var own = StageSpecData.StageSpecList.Find(spec => spec.Number == stage.Number);
        return own is not null
            && own.TileBoardSpecList.Count == stage.TileBoardSpecList.Count
            && own.TileBoardSpecList.Zip(stage.TileBoardSpecList).All(pair => IsLaidOutAs(pair.First, pair.Second));
    }

    private static bool IsLaidOutAs(TileBoardSpec board, TileBoardSpec other) =>
        (board.XSize, board.YSize) == (other.XSize, other.YSize)
        && board.CellType.SequenceEqual(other.CellType)
        && board.BlockLayerType.SequenceEqual(other.BlockLayerType)
        && board.BlockLayerColor.SequenceEqual(other.BlockLayerColor);

    public void SetCurrentStage(PlayType playType, int stageNum) =>
        (PlayType, StageNum, CurrentStageSpec) = (playType, stageNum, GetStageSpec(playType, stageNum));

    public void LoadData(PlayType playType)
    {
        if (playType == PlayType.kNormal)
        {
            if (Read(NormalAsset) is not { } stages)
            {
                Log.Error($"The stage list \"{NormalAsset}\" is missing or cannot be read.");
                return;
            }

            StageSpecData = stages;
            // The server may hold back stages that the bundle already carries.
            TotalStages = Math.Min(
                stages.StageSpecList.Count,
                ClientDataManager.Instance?.LastLevel ?? stages.StageSpecList.Count
            );
        }
        else if (playType == PlayType.KJigsaw)
            JigsawEventStageSpecData = Read(JigsawAsset);
    }

    protected override void Initialize()
    {
        LoadData(PlayType.kNormal);
        LoadData(PlayType.KJigsaw);
    }

    private static StageSpecData? Read(string assetName)
    {
        var bytes =
            EditorSettingScript.BundleOption == EditorSettingScript.AssetBundle.Local
                ? Resources.Load<byte[]>($"{GameResources.LocalBundles}{StageSource.BundleName}/{assetName}")
                : AssetBundleDownLoader.Instance?.GetAsset(StageSource.BundleName, assetName);
        if (bytes is null)
            return null;

        try
        {
            return StageFile.Read(bytes, assetName);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Error($"{assetName}: {fault.Message}");
            return null;
        }
    }
}
