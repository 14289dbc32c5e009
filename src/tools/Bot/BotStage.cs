using Mellowtail.Content;
using Mellowtail.Stages;
using ProtoBufClientData;

namespace Mellowtail.Tools;

/// <summary>A stage of one of the content's lists.</summary>
public sealed record BotStage(string List, int Number, StageSpec Spec)
{
    public const string Normal = "normal";
    public const string Jigsaw = "jigsaw";

    /// <summary>Normal stages go by their number alone.</summary>
    public string Name => List == Normal ? $"{Number}" : $"{List} {Number}";

    /// <summary>The stages of a list whose numbers lie in a range, both ends included.</summary>
    public static List<BotStage> Load(string list, int first, int last)
    {
        var source = new StageSource(ContentFolder.Locate());
        var stages = (list == Jigsaw ? source.Jigsaw : source.Normal).Load().StageSpecList;
        return
        [
            .. stages
                .Where(spec => spec.Number >= first && spec.Number <= last)
                .Select(spec => new BotStage(list, spec.Number, spec)),
        ];
    }
}
