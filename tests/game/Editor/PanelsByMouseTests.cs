/*
 * Drives the running editor with simulated clicks and typing, saves, and checks the stage file
 * read back from disk. Both tests start from the same one-board stage text. Choose sets the brush
 * in the type and colour panels, a click on a goal slot then puts that brush into the slot, and
 * TypeInto fills in the count, so the brush has to be chosen before the slot is clicked.
 */
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;
using static Mellowtail.Game.Tests.Editor.EditorMenuFixture;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>Goals and triggers set by mouse in the running editor, as the saved file receives them.</summary>
public class PanelsByMouseTests
{
    private static readonly string s_stage = $"""
        stage 1
        moves 20
        goal R 10
        {Grid(5, 5)}
        """;

    [Fact]
    public void A_goal_takes_the_kind_and_variant_chosen_in_the_panels_and_its_typed_count()
    {
        using var game = EditorWith(s_stage);
        var goals = game.Editor.ClearPanel.Goals;

        Choose(game, TileType.Normal, (int)TileColor.Green);
        game.Click(goals.Slots[1].Node);
        TypeInto(game, goals.Counts[1], "15");
        // The editor does not take a bomb as a goal: the click leaves slot 2 at None, so the
        // random box chosen next goes into an empty slot.
        Choose(game, TileType.Bomb);
        game.Click(goals.Slots[2].Node);
        Assert.Equal(TileType.None, goals.Slots[2].TileInfo.TileType);
        Choose(game, TileType.RandomBox, 2);
        game.Click(goals.Slots[2].Node);
        Assert.True(game.Editor.Save());

        // Key 102 keeps the 10 of "goal R 10", 103 has the typed 15, and 1900 has 0 because no
        // count was typed for the random box.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [102] = 10,
                [103] = 15,
                [1900] = 0,
            },
            SavedFile(game).StageSpecList[0].GlobalClearCondition!.ClearConditionDict
        );
    }

    [Fact]
    public void Integral_mode_on_and_off_leaves_no_trigger_and_a_second_board_brings_one_with_its_goals()
    {
        using var game = EditorWith(s_stage);
        var triggers = game.Editor.TriggerPanel;

        // The first click brings two triggers and the second takes both away, after which the
        // saved list is null rather than empty.
        game.Click(Integral.Node);
        Assert.Equal(2, triggers.Items.Count);
        game.Click(Integral.Node);
        Assert.Empty(triggers.Items);
        Assert.True(game.Editor.Save());
        Assert.Null(SavedFile(game).StageSpecList[0].StageTriggerAndActionList);

        ChooseDirection(game, SubStageDirection.Down);
        game.Click(AddButton);
        var item = Assert.Single(triggers.Items);
        Choose(game, TileType.Normal, (int)TileColor.Red);
        game.Click(item.Goals.Slots[0].Node);
        TypeInto(game, item.Goals.Counts[0], "7");
        Assert.True(game.Editor.Save());

        var trigger = Assert.Single(SavedFile(game).StageSpecList[0].StageTriggerAndActionList!);
        Assert.Equal(
            (StageTriggerType.OnClearConditionAllMatched, StageActionType.MoveCameraToNext),
            (trigger.StageTriggerType, trigger.StageActionType)
        );
        Assert.Equal(new Dictionary<int, int> { [102] = 7 }, trigger.ClearConditionForTrigger!.ClearConditionDict);
    }

    // Clicks the type toggle of a block kind, then the colour toggle of a variant when the kind has them.
    private static void Choose(TestGame game, TileType type, int? variant = null)
    {
        // Single throws when no toggle or more than one matches, so a kind missing from the panel
        // fails here and not at a later assertion.
        game.Click(game.Editor.TypePanel.TypeToggles[BoardType.Block].Single(toggle => toggle.Type == (int)type).Node);
        if (variant is { } value)
            game.Click(game.Editor.ColorPanel.CurrentToggles!.Single(toggle => toggle.Color == value).Node);
    }

    private static void TypeInto(TestGame game, TextInput field, string text)
    {
        // The click gives the field the keyboard, and Enter ends the entry before the test goes on
        // to another control.
        game.Click(field.Node);
        game.Type(text);
        game.Press(KeyCode.Enter);
    }
}
