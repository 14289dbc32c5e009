using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>
/// Finds what would make a stage unplayable or unfair. The game builds a board from whatever it is given, so this is
/// the only guard.
/// </summary>
public static class StageCheck
{
    /// <summary>Every problem in the normal stages, the jigsaw stages and the samples, one line each.</summary>
    /// <exception cref="InvalidDataException">A stage's text cannot be read.</exception>
    public static List<string> Problems(StageSource source, StageDemands demands) =>
        [
            .. Problems(source.Normal.Load(), source.Jigsaw.Load(), demands),
            .. source.Samples().SelectMany(sample => Problems(sample.Value, $"sample {sample.Key}")),
        ];

    public static List<string> Problems(StageSpecData normal, StageSpecData jigsaw, StageDemands demands) =>
        [
            .. NumberingProblems(normal, "stage", demands.TaughtCells.Select(cell => cell.Stage)),
            .. NumberingProblems(jigsaw, "jigsaw stage", demands.JigsawStages),
            .. normal.StageSpecList.SelectMany(stage => new StageRules(stage, $"stage {stage.Number}").Check(demands)),
            .. jigsaw.StageSpecList.SelectMany(stage => Problems(stage, $"jigsaw stage {stage.Number}")),
        ];

    /// <summary>The problems of one stage on its own, each beginning with <paramref name="name"/>.</summary>
    public static List<string> Problems(StageSpec stage, string name) => new StageRules(stage, name).Check(new());

    /// <summary>
    /// Play asks for the stage after the last one cleared, and the editor expects the same of both lists.
    /// </summary>
    private static IEnumerable<string> NumberingProblems(StageSpecData list, string name, IEnumerable<int> named)
    {
        var numbers = list.StageSpecList.ConvertAll(stage => stage.Number);
        var expected = Enumerable.Range(1, Math.Max(1, numbers.Count)).ToList();
        return
        [
            .. expected.Except(numbers).Select(number => $"{name} {number}: missing; stages run from 1 without gaps"),
            .. named.Except(numbers).Except(expected).Select(number => $"{name} {number}: missing; a table names it"),
        ];
    }
}
