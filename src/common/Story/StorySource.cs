using Mellowtail.Content;
using ProtoBufClientData;

namespace Mellowtail.Story;

/// <summary>The screenplays in the content folder.</summary>
public sealed class StorySource(ContentFolder content)
{
    public const string BundleName = "questdata";
    public const string AssetName = "QuestActionData";

    /// <exception cref="InvalidDataException">A file is faulty. The message says where.</exception>
    public List<Screenplay> Screenplays() =>
        [
            .. Directory
                .EnumerateFiles(content.Story, "*.txt")
                .Order(StringComparer.Ordinal)
                .Select(path => ScreenplayParser.Parse($"story/{Path.GetFileName(path)}", File.ReadAllText(path))),
        ];

    public QuestActionData Load() =>
        new() { QuestActionInfoDataList = [.. Screenplays().SelectMany(play => play.Scripts)] };

    /// <summary>The contents of the bundle, by asset name.</summary>
    public Dictionary<string, byte[]> Assets() => new() { [AssetName] = ScriptFile.Write(Load()) };
}
