using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>The readable form of stages, with boards drawn as grids. See docs/stages.md.</summary>
public static class StageText
{
    /// <summary>Reads any number of stages.</summary>
    /// <param name="file">What an error calls the text.</param>
    /// <exception cref="InvalidDataException">The text has a mistake, named by file, line and cell.</exception>
    public static StageSpecData Parse(string text, string file = "stage") => new StageParser(text, file).Parse();

    /// <summary>Reads a text that holds one stage, which may be no more than a grid of pieces.</summary>
    public static StageSpec ParseStage(string text, string file = "stage") =>
        Parse(text, file).StageSpecList is [var stage]
            ? stage
            : throw new InvalidDataException($"{file}: expected exactly one stage");

    public static string Write(StageSpecData data)
    {
        var parts = data.StageSpecList.Select(Write);
        return string.Join('\n', data.version == 0 ? parts : parts.Prepend($"version {data.version}\n"));
    }

    public static string Write(StageSpec stage) => StageWriter.Write(stage);
}
