/*
 * Converts stages between the content folder and a folder of binary files, as two subcommands of
 * "stages". Create hands each subcommand its conversion as a delegate, and Conversion wraps that
 * in a command which locates the content only when it runs. Both directions name their files
 * through PathOf.
 */
using System.CommandLine;
using Mellowtail.Content;
using Mellowtail.Stages;
using StageEditor;

namespace Mellowtail.Tools;

internal static class StagesCommand
{
    public static Command Create() =>
        new("stages", "Convert between content/stages and binary stage files")
        {
            Conversion("pack", "Write the stages to a folder as binary files, for the stage editor", Pack),
            Conversion("unpack", "Bring content/stages into line with the binary files in a folder", Unpack),
        };

    private static Command Conversion(string name, string description, Action<StageSource, DirectoryInfo> convert)
    {
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = "The folder of the binary files, or the stage editor's working folder",
        };
        var command = new Command(name, description) { folder };
        command.SetAction(line => convert(new StageSource(ContentFolder.Locate()), line.GetRequiredValue(folder)));
        return command;
    }

    private static void Pack(StageSource source, DirectoryInfo folder)
    {
        var assets = source.Assets();
        folder.Create();
        foreach (var (name, bytes) in assets)
        {
            File.WriteAllBytes(PathOf(folder, name), bytes);
            Console.WriteLine(PathOf(folder, name));
        }
    }

    private static void Unpack(StageSource source, DirectoryInfo folder)
    {
        // Lists are saved one after another, so a missing or unreadable binary file stops the run
        // with the earlier lists already written.
        foreach (var list in source.Lists)
        {
            var path = PathOf(folder, list.AssetName);
            // Save gives back the paths that it touched, deleted files among them, so looking for
            // the file afterwards tells the two outcomes apart.
            foreach (var changed in list.Save(StageFile.Read(File.ReadAllBytes(path), path)))
                Console.WriteLine(File.Exists(changed) ? $"wrote {changed}" : $"deleted {changed}");
        }
    }

    // The editor keeps its files deep in its working folder, which is the folder that a designer knows.
    private static string PathOf(DirectoryInfo folder, string assetName)
    {
        // The editor's subfolder wins when it exists; otherwise the files lie directly in the
        // given folder.
        var editorStages = Path.Join(folder.FullName, EditorFileManager.m_kStageDataPath);
        return Path.Join(
            Directory.Exists(editorStages) ? editorStages : folder.FullName,
            assetName + StageFile.Extension
        );
    }
}
