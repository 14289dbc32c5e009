/*
 * Opens the stage files in one running editor, walks through their stages and boards without
 * editing, saves each file, and compares the result with what the source loads. Showing a board
 * may pass its data through the panels and back, so a loss in that round trip appears here as a
 * difference.
 */
using Mellowtail.Content;
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBuf;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The editor must not change what it only shows.</summary>
public class ShippedStageTests
{
    [Fact]
    public void Every_shipped_stage_opened_on_every_board_and_saved_unchanged_is_the_same_stage()
    {
        using var game = TestGame.InEditor();
        var source = new StageSource(ContentFolder.Locate());

        foreach (var list in source.Lists)
        {
            game.Editor.ChangeFile(list.AssetName, false);
            // ToList takes a copy of the list, so the walk holds even if opening a stage alters
            // the live one.
            foreach (var stage in game.Editor.CurrentStageSpecData.StageSpecList.ToList())
            {
                game.Editor.ChangeStage(stage.Number, false);
                for (var board = 1; board < stage.TileBoardSpecList.Count; board++)
                    game.Editor.ChangeBoard(board, true);
            }
            Assert.True(game.Editor.Save());

            var saved = StageFile.Read(File.ReadAllBytes(game.EditorStageFile(list.AssetName)));
            var shipped = list.Load();
            // The text shows what changed; the bytes are the proof that nothing did.
            Assert.Equal(shipped.StageSpecList.Select(StageText.Write), saved.StageSpecList.Select(StageText.Write));
            Assert.Equal(shipped.StageSpecList.Select(Encoded), saved.StageSpecList.Select(Encoded));
        }
    }

    /// <summary>
    /// Hex strings compare by value, and a mismatch can be read in the test output.
    /// </summary>
    private static string Encoded(StageSpec stage)
    {
        using var buffer = new MemoryStream();
        Serializer.Serialize(buffer, stage);
        return Convert.ToHexString(buffer.ToArray());
    }
}
