/*
 * Feeds stages to the trigger panel, edits its items through their text fields and buttons, and
 * checks what is written back. Each test builds a stage with Stage and Trigger, opens it with
 * InitTriggerPanel and, where it checks the result, calls SaveTriggerData, which changes that same
 * stage object. Saved flattens the stage's trigger list into tuples that compare by value. Two
 * forms are covered: stages that move from board to board, and integral ones, where the camera
 * starts at one centre and moves to others within a board.
 */
using Mellowtail.Board;
using Mellowtail.Stages;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The trigger panel: what a stage's triggers look like once written back, by the stage's boards.</summary>
public sealed class TriggerPanelTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the editor's parts exist before the panel is
    /// built and added to the scene. Keep this order.
    /// </summary>
    private readonly EditorParts m_editor = new();
    private readonly EditorTriggerPanel m_panel = World
        .Scene.Add(EditorTriggerPanel.Build())
        .Require<EditorTriggerPanel>();

    public void Dispose() => m_editor.Dispose();

    [Fact]
    public void A_stage_of_boards_that_fit_moves_on_from_each_board_but_the_last_and_never_further()
    {
        // Three boards have two steps between them, so two triggers are the full set.
        var stage = Stage((9, 9), (9, 9), (9, 9));
        stage.StageTriggerAndActionList = [Trigger(101, 5), Trigger(201, 6)];
        m_panel.InitTriggerPanel(stage);
        // Only the second item is edited: its count goes from 6 to 7 and is saved as "201:7",
        // while the first stays "101:5".
        m_panel.Items[1].Goals.Counts[0].Text = "7";
        m_panel.SaveTriggerData();

        Assert.Equal(
            [
                (StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraToNext, 0, 0, "101:5"),
                (StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraToNext, 0, 0, "201:7"),
            ],
            Saved(stage)
        );

        // A third trigger would move on from the last board, to one that is not there.
        m_panel.AddTrigger();
        m_panel.SaveTriggerData();
        // The list still has two entries after the added trigger, one fewer than the stage has
        // boards.
        Assert.Equal(2, Saved(stage).Count);
    }

    [Fact]
    public void Integral_mode_switched_on_gives_a_start_and_a_move_and_switched_off_again_leaves_no_trigger()
    {
        var stage = Stage((9, 9));
        m_panel.InitTriggerPanel(stage);
        Assert.Empty(m_panel.Items);

        m_panel.SetIntegral(true);
        Assert.Equal(2, m_panel.Items.Count);
        m_panel.SetIntegral(false);
        // With no items left, saving leaves the list null and not empty, so the property is
        // checked directly; Saved would throw on it.
        m_panel.SaveTriggerData();

        Assert.Empty(m_panel.Items);
        Assert.Null(stage.StageTriggerAndActionList);
    }

    [Fact]
    public void A_stage_of_several_boards_with_a_large_first_one_keeps_its_triggers_from_board_to_board()
    {
        var stage = Stage((16, 12), (9, 9));
        stage.StageTriggerAndActionList = [Trigger(101, 5)];
        m_panel.InitTriggerPanel(stage);
        // Switching on and off again must bring back the trigger the stage came with, goal and
        // count included, although the first board is large.
        m_panel.SetIntegral(true);
        m_panel.SetIntegral(false);

        Assert.True(m_panel.Items[0].CheckTiles(new(TileType.Normal, TileColor.Red)));
        m_panel.SaveTriggerData();
        Assert.Equal(
            [(StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraToNext, 0, 0, "101:5")],
            Saved(stage)
        );
    }

    [Fact]
    public void An_integral_stage_starts_at_its_first_centre_and_moves_to_the_others()
    {
        var stage = Stage((16, 12));
        m_panel.InitTriggerPanel(stage);
        m_panel.SetIntegral(true);
        // The start is the first item and the moves follow it; the other tests of integral stages
        // count on this order too.
        var (start, move) = (m_panel.Items[0], m_panel.Items[1]);
        (start.CameraXInput.Text, start.CameraYInput.Text) = ("5", "4");
        (move.CameraXInput.Text, move.CameraYInput.Text) = ("10", "7");
        // The tile set as (1, 2, 0) is saved under the key 102, and with the count 12 the goal
        // reads "102:12".
        move.Goals.Slots[0].SetTile(1, 2, 0);
        move.Goals.Counts[0].Text = "12";
        m_panel.SaveTriggerData();

        // The centres arrive as numbers, 5 and 4 for the start. The start's goal text is empty
        // because its dictionary has no entries, yet the condition object itself must be there.
        Assert.Equal(
            [
                (StageTriggerType.OnStart, StageActionType.None, 5, 4, ""),
                (StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraInBoard, 10, 7, "102:12"),
            ],
            Saved(stage)
        );

        // Reopened, the stage shows the same triggers.
        m_panel.InitTriggerPanel(stage);
        Assert.True(m_panel.IsIntegral);
        // The centre typed as "10" and "7" was saved as two numbers and is shown as the same text
        // again.
        Assert.Equal(("10", "7"), (m_panel.Items[1].CameraXInput.Text, m_panel.Items[1].CameraYInput.Text));
    }

    [Fact]
    public void Only_the_moves_of_an_integral_stage_can_be_deleted_and_never_the_last_one()
    {
        m_panel.InitTriggerPanel(Stage((16, 12)));
        m_panel.SetIntegral(true);
        var (start, move) = (m_panel.Items[0], m_panel.Items[1]);

        // With one start and one move, deleting the move is refused and both items stay.
        move.OnClickDelete();
        Assert.Equal(2, m_panel.Items.Count);

        // Now there are a start and two moves. Deleting the start is refused, so three remain;
        // deleting the first move works, because another is left.
        m_panel.AddTrigger();
        start.OnClickDelete();
        Assert.Equal(3, m_panel.Items.Count);
        move.OnClickDelete();
        Assert.Equal([start], m_panel.Items.Take(1));
        Assert.DoesNotContain(move, m_panel.Items);

        // The start has no goals: the view is there before the first move.
        Assert.False(start.CheckTiles(new(TileType.Normal, TileColor.Red)));
        // The added move has taken the deleted one's place at index 1, and accepts red normal
        // pieces without the test having set a goal.
        Assert.True(m_panel.Items[1].CheckTiles(new(TileType.Normal, TileColor.Red)));
    }

    [Fact]
    public void A_count_or_centre_that_is_not_a_number_leaves_the_stage_its_triggers()
    {
        var stage = Stage((9, 9), (9, 9));
        stage.StageTriggerAndActionList = [Trigger(101, 5)];
        m_panel.InitTriggerPanel(stage);
        m_panel.Items[0].Goals.Counts[0].Text = "";
        // An empty count stops the save as a whole, so the stage keeps the 5 it was opened with
        // and does not get a 0.
        m_panel.SaveTriggerData();
        Assert.Equal(
            [(StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraToNext, 0, 0, "101:5")],
            Saved(stage)
        );

        var integral = Stage((16, 12));
        m_panel.InitTriggerPanel(integral);
        m_panel.SetIntegral(true);
        m_panel.Items[1].CameraYInput.Text = "";
        m_panel.SaveTriggerData();
        // This stage never had a trigger list, and one empty centre field is enough to keep the
        // save from giving it one.
        Assert.Null(integral.StageTriggerAndActionList);
    }

    private static StageSpec Stage(params (int X, int Y)[] boards) =>
        new()
        {
            Number = 1,
            TileBoardSpecList = [.. boards.Select(size => new TileBoardSpec { XSize = size.X, YSize = size.Y })],
        };

    /// <summary>
    /// The indexer in the initializer writes into the dictionary that the new condition already
    /// has; it does not assign a new one. One trigger made here therefore carries exactly one goal.
    /// </summary>
    private static StageTriggerAndAction Trigger(int key, int count) =>
        new()
        {
            StageTriggerType = StageTriggerType.OnClearConditionAllMatched,
            StageActionType = StageActionType.MoveCameraToNext,
            ClearConditionForTrigger = new() { ClearConditionDict = { [key] = count } },
        };

    /// <summary>
    /// Needs a stage whose list is not null and whose triggers each have a condition. Several goals
    /// would be joined by a space, as in "101:5 102:12".
    /// </summary>
    private static List<(StageTriggerType, StageActionType, int, int, string)> Saved(StageSpec stage) =>
        [
            .. stage.StageTriggerAndActionList!.Select(trigger =>
                (
                    trigger.StageTriggerType,
                    trigger.StageActionType,
                    trigger.CenterX,
                    trigger.CenterY,
                    string.Join(
                        " ",
                        trigger.ClearConditionForTrigger!.ClearConditionDict.Select(goal => $"{goal.Key}:{goal.Value}")
                    )
                )
            ),
        ];
}
