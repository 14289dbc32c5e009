using Mellowtail.Content;
using Mellowtail.Stages;
using ProtoBufClientData;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>A stage of one of the content's lists.</summary>
/// <param name="Number">Its number; a sample's place in the order of their names, from 1.</param>
public sealed record BotStage(string List, int Number, StageSpec Spec, string? Title = null)
{
    public const string Normal = "normal";
    public const string Jigsaw = "jigsaw";

    /// <summary>The examples, which between them hold every piece and object.</summary>
    public const string Samples = "samples";

    /// <summary>How the catalogue knows the list; the samples are not in it.</summary>
    public PlayType? PlayType =>
        List switch
        {
            Normal => VQProtocol.PlayType.kNormal,
            Jigsaw => VQProtocol.PlayType.KJigsaw,
            _ => null,
        };

    /// <summary>Normal stages go by their number alone, samples by their names.</summary>
    public string Name => List == Normal ? $"{Number}" : $"{List} {Title ?? Number.ToString()}";

    /// <summary>The stages of a list whose numbers lie in a range, both ends included.</summary>
    public static List<BotStage> Load(string list, int first, int last)
    {
        var source = new StageSource(ContentFolder.Locate());
        List<BotStage> stages = list switch
        {
            Samples => [.. source.Samples().Select((sample, i) => new BotStage(list, i + 1, sample.Value, sample.Key))],
            _ =>
            [
                .. (list == Jigsaw ? source.Jigsaw : source.Normal)
                    .Load()
                    .StageSpecList.Select(spec => new BotStage(list, spec.Number, spec)),
            ],
        };
        return [.. stages.Where(stage => stage.Number >= first && stage.Number <= last)];
    }
}
