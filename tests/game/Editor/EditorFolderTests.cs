/*
 * Checks how the editor prepares its working folder and reads its constants. The folder tests run
 * in a fresh temporary directory, inside a headless world made from the test options, and delete
 * the directory at the end. One opens the folder twice, first empty and then with altered files,
 * and one starts the editor on an incomplete constants file. The last needs no folder, as it
 * passes a property list straight to the reader.
 */
using Mellowtail.Board;
using Mellowtail.Content;
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The editor's working folder and its constants file.</summary>
public class EditorFolderTests
{
    [Fact]
    public void An_empty_working_folder_gets_the_games_stages_and_the_default_constants_and_a_filled_one_keeps_its_own()
    {
        using var world = new Headless(TestGame.Options());
        var folder = Directory.CreateTempSubdirectory("mellowtail-editor-").FullName;
        try
        {
            EditorFolder.Open(folder);
            var stages = Path.Join(folder, EditorFileManager.m_kStageDataPath);
            var shipped = new StageSource(ContentFolder.Locate()).Normal.Load();
            // Comparing the stage numbers in order shows that the copied file holds the game's own
            // stages, without comparing every field.
            Assert.Equal(
                [.. shipped.StageSpecList.Select(stage => stage.Number)],
                StageFile
                    .Read(File.ReadAllBytes(Path.Join(stages, "StageData.bytes")))
                    .StageSpecList.Select(s => s.Number)
            );
            Assert.True(File.Exists(Path.Join(stages, "JigsawEventStageData.bytes")));
            // Reading the value through the editor's own storage shows that the default constants
            // file exists and can be parsed.
            Assert.Equal(
                9,
                new EditorConstantsDataStorage(Path.Join(folder, EditorManager.m_kConstantsDataPath))
                    .EditorConstantsData
                    .SizeX
            );

            // A designer's own files are never replaced.
            File.Delete(Path.Join(stages, "JigsawEventStageData.bytes"));
            // Three arbitrary bytes can be told apart from the shipped file, so an overwrite on
            // the second opening would be noticed.
            File.WriteAllBytes(Path.Join(stages, "StageData.bytes"), [1, 2, 3]);
            EditorFolder.Open(folder);
            Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Join(stages, "StageData.bytes")));
            // The deleted file is not put back either: the folder is filled as a whole or left
            // alone, not completed file by file.
            Assert.False(File.Exists(Path.Join(stages, "JigsawEventStageData.bytes")));
        }
        finally
        {
            // Runs even when an assertion fails, so that no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_faulty_constants_file_stops_the_start_with_its_name_and_the_key_that_it_lacks()
    {
        using var world = new Headless(TestGame.Options());
        var folder = Directory.CreateTempSubdirectory("mellowtail-editor-").FullName;
        try
        {
            var constants = Path.Join(folder, EditorManager.m_kConstantsDataPath, "EditorConstants.xml");
            Directory.CreateDirectory(Path.GetDirectoryName(constants)!);
            // The file is well formed and SizeX is present, so the start fails on a missing key,
            // with SizeY the one reported, and not on the XML.
            File.WriteAllText(
                constants,
                "<plist version=\"1.0\"><dict><key>SizeX</key><integer>9</integer></dict></plist>"
            );

            var error = Assert.Throws<InvalidDataException>(() => EditorApp.Start(folder));

            // The message must hold the full path and the key, so that a designer knows which file
            // to open and what to add.
            Assert.Contains(constants, error.Message);
            Assert.Contains("SizeY", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 101, 202, 303 })]
    // A goal of type 0 is skipped, and its count need not be there.
    [InlineData(new[] { 1, 0, 3 }, new[] { 101, 303 })]
    [InlineData(new[] { 0, 0, 0 }, new int[0])]
    public void The_constants_give_a_goal_for_every_number_whose_type_is_not_0(int[] types, int[] goalKeys)
    {
        // These keys are needed whatever the goals are. Only the three numbered goals differ
        // between the cases.
        var plist = new PList
        {
            ["SizeX"] = 9,
            ["SizeY"] = 8,
            ["LimitMove"] = 25,
            ["BoardTileType"] = 1,
            ["BoardTileColor"] = 2,
            ["BoardTileCount"] = 0,
            ["BoardCellType"] = 1,
            ["BoardCellDirection"] = 1,
        };
        for (var number = 1; number <= 3; number++)
        {
            // The colour is set to the goal's number, so a key tells which goal it came from: type
            // 3 with colour 3 gives 3 * 100 + 3 = 303.
            plist[$"ClearTileType{number}"] = types[number - 1];
            plist[$"ClearTileColor{number}"] = number;
            plist[$"ClearTileCount{number}"] = 0;
            // The count is left out for type 0, so the reader would fail here if it asked for the
            // count before looking at the type.
            if (types[number - 1] != 0)
                plist[$"ClearCount{number}"] = 10 * number;
        }

        var constants = EditorConstantsData.Read(plist);

        Assert.Equal(
            goalKeys,
            constants.ClearTileList.Select(goal => ClearCondition.GetKey(goal.TileType, goal.TileColor))
        );
        // The last two digits of a key are the goal's number, so 303 gives 3 and a count of 30.
        // With types 1, 0, 3 the counts must be 10 and 30, still in step with the goals.
        Assert.Equal(goalKeys.Select(key => key % 100 * 10), constants.ClearCountList);
        Assert.Equal((9, 8, 25), (constants.SizeX, constants.SizeY, constants.LimitMove));
        Assert.Equal(new TileInfo(TileType.Normal, TileColor.Red), constants.BoardTile);
    }
}
