/*
 * Checks how the goal panel turns a stage's clear conditions into slots and back, without a
 * running editor screen. SetEditorClearPanel loads a stage into the panel, the test changes slots
 * and input texts directly, and SaveClearData writes them to that same stage object. A goal's key
 * is type * 100 + colour, so 1902 is a random box (19) of colour 2.
 */
using Mellowtail.Board;
using Mellowtail.Stages;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The goal panel: a stage's goals and move limit, shown in slots and written back.</summary>
public sealed class GoalPanelTests : IDisposable
{
    /// <summary>
    /// Has to come before the panel: field initializers run in order, and this one sets up the
    /// world whose scene the panel is added to.
    /// </summary>
    private readonly EditorParts m_editor = new();
    private readonly EditorClearPanel m_panel = World.Scene.Add(EditorClearPanel.Build()).Require<EditorClearPanel>();

    public void Dispose() => m_editor.Dispose();

    [Fact]
    public void Goals_show_in_the_files_order_and_only_slots_with_a_kind_are_written_back()
    {
        // Two goals for three slots, so the last slot shows the empty kind with a count of 0.
        var stage = Stage(moves: 25, (1902, 4), (101, 30));
        m_panel.SetEditorClearPanel(stage);

        Assert.Equal(
            ["RandomBox 2: 4", "Normal 1: 30", "None 0: 0"],
            m_panel.Goals.Slots.Zip(
                m_panel.Goals.Counts,
                (slot, count) => $"{slot.TileInfo.TileType} {(int)slot.TileInfo.TileColor}: {count.Text}"
            )
        );
        Assert.Equal("25", m_panel.MoveInput.Text);

        // Emptying slot 1 drops goal 101 although its count still says 30. Slot 2 gets a kind and
        // keeps its count of 0, and is written as 9900, so the kind decides and not the count.
        m_panel.Goals.Slots[1].SetTile(0, 0, 0);
        m_panel.Goals.Slots[2].SetTile((int)TileType.PowerBlockInClearCondition, 0, 0);
        m_panel.MoveInput.Text = "18";
        m_panel.SaveClearData();

        Assert.Equal(
            new Dictionary<int, int> { [1902] = 4, [9900] = 0 },
            stage.GlobalClearCondition!.ClearConditionDict
        );
        Assert.Equal(18, stage.MoveLimit);
    }

    [Fact]
    public void A_slot_refuses_a_power_block_and_a_kind_that_a_slot_already_holds_and_always_takes_the_empty_kind()
    {
        m_panel.SetEditorClearPanel(Stage(moves: 20, (102, 10)));

        Assert.False(m_panel.CheckTiles(new(TileType.Bomb)));
        Assert.False(m_panel.CheckTiles(new(TileType.Normal, TileColor.Red)));
        Assert.True(m_panel.CheckTiles(new(TileType.Normal, TileColor.Green)));
        Assert.True(m_panel.CheckTiles(new(TileType.PowerBlockInClearCondition)));
        // Two of the three slots are empty already, yet the empty kind is not refused as a
        // duplicate.
        Assert.True(m_panel.CheckTiles(new(TileType.None)));
    }

    [Theory]
    [InlineData("", "20")]
    [InlineData("5", "")]
    public void A_count_or_move_limit_that_is_not_a_number_leaves_the_stage_as_it_was(string count, string moves)
    {
        var stage = Stage(moves: 30, (101, 12));
        m_panel.SetEditorClearPanel(stage);
        // Slot 1 gets a valid new kind, which would appear in the dictionary if the save were done
        // in part. One bad number stops the goals and the move limit alike.
        m_panel.Goals.Slots[1].SetTile(3, 0, 0);
        m_panel.Goals.Counts[0].Text = count;
        m_panel.MoveInput.Text = moves;
        m_panel.SaveClearData();

        Assert.Equal(new Dictionary<int, int> { [101] = 12 }, stage.GlobalClearCondition!.ClearConditionDict);
        Assert.Equal(30, stage.MoveLimit);
    }

    [Fact]
    public void Goals_beyond_the_slots_are_kept_on_save_and_their_kinds_are_refused_in_a_slot()
    {
        var stage = Stage(moves: 20, (101, 5), (102, 6), (103, 7), (104, 8), (1000, 9));
        m_panel.SetEditorClearPanel(stage);

        Assert.True(m_panel.Node["BeyondHint"].ActiveSelf);
        // The first three goals fill the slots, and blue is 104, the fourth. It is refused
        // although no slot shows it, since saving would otherwise meet the same key twice.
        Assert.False(m_panel.CheckTiles(new TileInfo(TileType.Normal, TileColor.Blue, 0)));
        m_panel.Goals.Counts[0].Text = "15";
        m_panel.SaveClearData();

        Assert.Equal(
            new Dictionary<int, int>
            {
                [101] = 15,
                [102] = 6,
                [103] = 7,
                [104] = 8,
                [1000] = 9,
            },
            stage.GlobalClearCondition!.ClearConditionDict
        );
    }

    /// <summary>
    /// Each goal key may be given only once, because ToDictionary throws on a repeated one.
    /// </summary>
    private static StageSpec Stage(int moves, params (int Key, int Count)[] goals) =>
        new()
        {
            Number = 1,
            MoveLimit = moves,
            GlobalClearCondition = new()
            {
                ClearConditionDict = goals.ToDictionary(goal => goal.Key, goal => goal.Count),
            },
            TileBoardSpecList = [new TileBoardSpec { XSize = 9, YSize = 9 }],
        };
}
