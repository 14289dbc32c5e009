using Mellowtail.Content;
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>The stages in the content folder.</summary>
public sealed class StageSource(ContentFolder content)
{
    public const string BundleName = "stagedata";

    public StageList Normal { get; } = new("StageData", Path.Join(content.Stages, "normal"));
    public StageList Jigsaw { get; } = new("JigsawEventStageData", Path.Join(content.Stages, "jigsaw"));

    public IReadOnlyList<StageList> Lists => [Normal, Jigsaw];

    /// <summary>The contents of the bundle, by asset name.</summary>
    public Dictionary<string, byte[]> Assets() =>
        Lists.ToDictionary(list => list.AssetName, list => StageFile.Write(list.Load()));

    /// <summary>The example stages, which are no part of the bundle, by file name without its extension.</summary>
    public Dictionary<string, StageSpec> Samples() =>
        Directory
            .GetFiles(Path.Join(content.Stages, "samples"), "*.txt")
            .Order()
            .ToDictionary(
                path => Path.GetFileNameWithoutExtension(path),
                path => StageText.ParseStage(File.ReadAllText(path), path)
            );
}
