using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>One list of stages: a folder with a text file for each, and one asset of the bundle.</summary>
public sealed record StageList(string AssetName, string Folder)
{
    private const string VersionFile = "version.txt";

    /// <summary>The stages in order of their numbers.</summary>
    public StageSpecData Load()
    {
        var data = new StageSpecData();
        foreach (var path in Directory.GetFiles(Folder, "*.txt"))
        {
            if (Path.GetFileName(path) == VersionFile)
            {
                data.version = StageText.Parse(File.ReadAllText(path), path).version;
                continue;
            }

            var stage = StageText.ParseStage(File.ReadAllText(path), path);
            if (Path.GetFileName(path) != FileName(stage))
                throw new InvalidDataException($"{path}: stage {stage.Number} belongs in {FileName(stage)}");
            data.StageSpecList.Add(stage);
        }
        data.StageSpecList.Sort((a, b) => a.Number.CompareTo(b.Number));
        return data;
    }

    /// <summary>
    /// Makes the folder hold exactly these stages. The file of an unchanged stage is left alone, comments and all.
    /// </summary>
    /// <returns>The paths written or deleted.</returns>
    /// <exception cref="InvalidDataException">Something would be lost. No file has been touched.</exception>
    public List<string> Save(StageSpecData data)
    {
        var texts = Texts(data);
        Directory.CreateDirectory(Folder);

        var changed = texts.Keys.Where(path => !Holds(path, texts[path])).ToList();
        changed.ForEach(path => File.WriteAllText(path, texts[path]));
        var removed = Directory.GetFiles(Folder, "*.txt").Except(texts.Keys).Order().ToList();
        removed.ForEach(File.Delete);
        return [.. changed, .. removed];
    }

    private Dictionary<string, string> Texts(StageSpecData data)
    {
        if (data.StageSpecList.Count == 0)
            throw new InvalidDataException($"{AssetName} holds no stages.");

        var texts = new Dictionary<string, string>();
        foreach (var stage in data.StageSpecList)
        {
            var text = StageText.Write(stage);
            if (!Bytes(StageText.ParseStage(text)).SequenceEqual(Bytes(stage)))
                throw new InvalidDataException($"{AssetName} stage {stage.Number} holds data that text would lose.");
            if (!texts.TryAdd(Path.Join(Folder, FileName(stage)), text))
                throw new InvalidDataException($"{AssetName} holds stage {stage.Number} twice.");
        }
        if (data.version != 0)
            texts[Path.Join(Folder, VersionFile)] = StageText.Write(new StageSpecData { version = data.version });
        return texts;
    }

    private static bool Holds(string path, string text) =>
        File.Exists(path) && StageText.Write(StageText.Parse(File.ReadAllText(path), path)) == text;

    private static string FileName(StageSpec stage) => $"{stage.Number:000}.txt";

    private static byte[] Bytes(StageSpec stage) => StageFile.Write(new StageSpecData { StageSpecList = [stage] });
}
