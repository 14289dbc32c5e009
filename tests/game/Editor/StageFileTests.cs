/*
 * Tests EditorFileManager on real files in a working folder, without the whole editor. A test
 * writes its files with Write, calls Load to build the manager and read the folder, and then
 * compares what the manager holds in memory with what Read finds on disk. Files have to be in
 * place before Load, because LoadData is what reads them. Errors are checked through Notice, the
 * text meant for the user.
 */
using Mellowtail.Core;
using Mellowtail.Stages;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The stage files of the editor's working folder: reading, versions, damage and saving.</summary>
public sealed class StageFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests do not share a folder, and
    /// Dispose releases the parts after each one.
    /// </summary>
    private readonly EditorParts m_editor = new();

    private string StageFolder => m_editor.StageFolder;

    public void Dispose() => m_editor.Dispose();

    [Fact]
    public void Files_are_listed_by_their_exact_extension_with_stages_in_number_order_and_versions_counting_on()
    {
        // The stages are written as 3, 1, 2 to show that loading sorts them. Version 0 is loaded
        // as 100001, and two saves then bring it to 100003.
        Write("Spring", version: 0, 3, 1, 2);
        Write("Autumn", version: 7, 1);
        // The copy holds valid data, so only the upper-case extension can keep it out of the list.
        File.Copy(PathOf("Autumn"), Path.Join(StageFolder, "Capitals.BYTES"));
        File.WriteAllText(Path.Join(StageFolder, "notes.txt"), "not a stage file");

        var files = Load();

        Assert.Equal(
            ["Autumn", "JigsawEventStageData", "Spring", "StageData"],
            files.FileEntries.Select(entry => entry.FileName).Order()
        );
        var spring = files.GetStageSpeData("Spring")!;
        Assert.Equal([1, 2, 3], spring.StageSpecList.Select(stage => stage.Number));
        Assert.Equal(100001, spring.version);

        Assert.True(files.SaveData("Spring"));
        Assert.True(files.SaveData("Spring"));
        Assert.Equal(100003, Read("Spring").version);
        Assert.Equal([1, 2, 3], Read("Spring").StageSpecList.Select(stage => stage.Number));
        Assert.Empty(Directory.GetFiles(StageFolder, "*.tmp"));
        // No file named Winter was loaded, so the save returns false.
        Assert.False(files.SaveData("Winter"));
    }

    [Fact]
    public void A_damaged_file_is_named_left_untouched_and_not_opened_while_the_others_are()
    {
        Write("Spring", version: 3, 1);
        // Cutting off the last three bytes leaves a file that begins correctly and ends too early.
        var damaged = File.ReadAllBytes(PathOf("Spring"))[..^3];
        File.WriteAllBytes(PathOf("Broken"), damaged);
        File.WriteAllBytes(PathOf("Empty"), []);
        // The same board object is added three times, which gives four boards, one more than the
        // editor shows.
        var big = EditorStages.Stage(1);
        big.TileBoardSpecList.Add(big.TileBoardSpecList[0]);
        big.TileBoardSpecList.Add(big.TileBoardSpecList[0]);
        big.TileBoardSpecList.Add(big.TileBoardSpecList[0]);
        File.WriteAllBytes(PathOf("FourBoards"), StageFile.Write(new StageSpecData { StageSpecList = [big] }));
        // More goals than the goal panel has slots are kept unseen, so they are no reason to refuse a file.
        var goals = EditorStages.Stage(1);
        goals.GlobalClearCondition!.ClearConditionDict = new()
        {
            [101] = 1,
            [102] = 2,
            [103] = 3,
            [104] = 4,
        };
        File.WriteAllBytes(PathOf("FourGoals"), StageFile.Write(new StageSpecData { StageSpecList = [goals] }));

        var files = Load();

        Assert.Null(files.GetStageSpeData("Broken"));
        Assert.Null(files.GetStageSpeData("Empty"));
        Assert.Null(files.GetStageSpeData("FourBoards"));
        Assert.NotNull(files.GetStageSpeData("Spring"));
        Assert.NotNull(files.GetStageSpeData("FourGoals"));
        Assert.Contains(
            $"Broken.bytes could not be read, so it was not opened and is left as it is. {Texts.Get("editor_file_damaged")}",
            files.Notice
        );
        Assert.Contains("Empty.bytes could not be read", files.Notice);
        Assert.Contains(
            "FourBoards.bytes could not be read, so it was not opened and is left as it is. Stage 1 has 4 boards, and the editor shows 1 to 3.",
            files.Notice
        );
        // The system's own words go to the log alone.
        Assert.DoesNotContain("(", files.Notice);
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("Broken")));
        // The name of a file that was not opened falls back to the base file, so a remembered name
        // cannot lead to it.
        Assert.Equal(EditorFileManager.kBaseFileName, files.FindFileName("Broken"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_file_on_disk_and_the_version_and_says_why()
    {
        Write("Spring", version: 5, 1);
        var files = Load();
        var before = File.ReadAllBytes(PathOf("Spring"));

        // Something in the way of the temporary file makes the write fail.
        Directory.CreateDirectory(PathOf("Spring") + ".tmp");

        Assert.False(files.SaveData("Spring"));
        Assert.Equal(before, File.ReadAllBytes(PathOf("Spring")));
        // The version in memory must not count a failed save. It stays at 5, and the save that
        // works writes 6, so no number is skipped.
        Assert.Equal(5, files.GetStageSpeData("Spring")!.version);
        Assert.Contains($"Spring.bytes was not saved: {Texts.Get("editor_file_locked_write")}", files.Notice);

        Directory.Delete(PathOf("Spring") + ".tmp");
        Assert.True(files.SaveData("Spring"));
        Assert.Equal(6, Read("Spring").version);
    }

    private EditorFileManager Load()
    {
        // The manager is added to the current scene before LoadData runs, and its component is
        // then fetched from the node.
        var files = World.Scene.Add(EditorFileManager.Build()).Require<EditorFileManager>();
        files.LoadData();
        return files;
    }

    private string PathOf(string name) => Path.Join(StageFolder, name + EditorFileManager.m_kExtension);

    private StageSpecData Read(string name) => StageFile.Read(File.ReadAllBytes(PathOf(name)));

    /// <summary>
    /// Stages are stored in the order the numbers are given, so a test can write an unsorted file.
    /// </summary>
    private void Write(string name, int version, params int[] numbers) =>
        File.WriteAllBytes(
            PathOf(name),
            StageFile.Write(
                new StageSpecData
                {
                    version = version,
                    StageSpecList = [.. numbers.Select(number => EditorStages.Stage(number))],
                }
            )
        );
}
