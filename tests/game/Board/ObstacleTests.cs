/*
 * Checks the obstacles that do more than lose a life: ribbons, crates, gift boxes, mud, meat and
 * grass. Each test writes a small stage as text, calls one board method directly and reads the
 * grid, the goals and the pictures. Many effects have two moments: the grid and often the goals
 * change during the call, while pictures follow after some game time. Tests therefore assert once
 * before RunFor and again after it. Rows are written from the top down, but y counts from the
 * bottom.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

public class ObstacleTests
{
    [Fact]
    public void A_group_of_ribbons_unravels_outwards_and_leaves_other_colours_alone()
    {
        using var game = TestGame.OnBoard(
            """
            ribbon3:R G        ribbon:R
            ribbon:R  ribbon:B G
            ribbon:R  ribbon:R ribbon2:R
            """
        );
        // The corner is the plain ribbon at the bottom left, and far is the ribbon3 two cells
        // above it. The red ribbon at the top right touches no other red one, so it is not part of
        // the group.
        var (corner, far) = (game.BlockAt(0, 0), game.BlockAt(0, 2));
        Assert.Equal([0, 90], corner.LinkedRibbonAddon.Select(link => link.Rotation));

        // The result is a time to wait. The grid is empty straight after the call, and a second
        // call finds nothing left to unravel and gives 0.
        Assert.Equal(0.1f, game.Board.DestroyRibbonBlocks(corner, corner.linkIndex));
        game.AssertGrid(". G ribbon:R\n. ribbon:B G\n. . .");
        Assert.Equal(0, game.Board.DestroyRibbonBlocks(corner, corner.linkIndex));

        // The corner is already in its destroy animation while the far ribbon still has count 2.
        // It reaches 0 and is hidden only later, which is the outward order.
        game.RunFor(0.05f);
        Assert.Equal((AnimatorHash.Destroy, 2), (corner.Animator.CurrentState, far.RibbonAddon?.CurrentCount));
        game.RunFor(0.4f);
        Assert.Equal((false, 0), (far.Node.ActiveSelf, far.RibbonAddon?.CurrentCount));
    }

    [Fact]
    public void A_multi_cell_block_gives_a_bottle_for_each_of_eight_hits_on_any_cell()
    {
        using var game = TestGame.OnBoard("goal big 20\nbig big big1\nbig big big1");
        var panel = new FakeGoalPanel();
        var (crate, pieces) = (game.Board.FindMultiBlock(0)!, new[] { game.BlockAt(0, 0), game.BlockAt(1, 1) });
        // The three columns lie at -76, 0 and 76, so a crate over the first two is centred at -38.
        Assert.Equal(new Vector2(-38, 0), crate.Node.Position);

        for (var hit = 0; hit < 7; hit++)
            game.Board.HitMultiBlock(pieces[hit % 2]);
        Assert.Single(crate.Node["Crate"].Children, bottle => bottle.ActiveSelf);

        // These are hits eight and nine. The ninth finds no bottle, so there are eight flights and
        // the goal falls from 20 to 12, not to 11.
        game.Board.HitMultiBlock(pieces[0]);
        game.Board.HitMultiBlock(pieces[1]);
        Assert.Equal(
            8,
            EffectManager
                .Current.Node[nameof(EffectType.FlyingMultiBlock)]
                .GetAllInChildren<SpriteRendererTargetter>()
                .DistinctBy(flight => flight.TargetRenderer.Picture)
                .Count()
        );

        game.RunFor(1);
        game.AssertGrid(". . big1\n. . big1");
        Assert.Equal((12, 8), (game.Remaining(TileType.MultiBlock), panel.Arrivals.Count));
        Assert.True(game.Board.needUpdateDropLine && !crate.IsAlive());
    }

    [Fact]
    public void A_cat_box_sounds_its_collect_at_every_hit_and_nothing_after_its_last()
    {
        using var game = TestGame.OnBoard("cat3");
        var box = game.BlockAt(0, 0);
        bool survives;
        do
        {
            // The last hit returns false but still gets its half second, so a late sound after it
            // would be caught.
            survives = box.DecreaseLife(matchCount: 1);
            game.RunFor(0.5f);
        } while (survives);

        Assert.Equal(Enumerable.Repeat(SoundType.in_obstacle_catbox_collect, 3), game.PlayedSounds);
    }

    /// <summary>
    /// Table 1 offers two bombs and table 2 three bowls for only three plain pieces. The first box
    /// turns two, the second gets the one left, and the nut is not converted. All three red pieces
    /// count for the goal, 9 - 3 = 6, and the two boxes leave holes.
    /// </summary>
    [Fact]
    public void Boxes_collect_and_convert_each_plain_piece_once_and_show_it_when_the_gift_lands()
    {
        using var game = TestGame.OnBoard("goal R 9\nbox:1 R R R nut box:2\n\ntable 1 * 2\ntable 2 bowl2 3, nut 0");
        var red = game.BlockAt(1, 0);
        Open(game, 0, 5);

        Assert.Equal((2, 1, 1, 2), (game.Count("*"), game.Count("bowl2"), game.Count("nut"), game.Count(".")));
        Assert.Equal(6, game.Remaining(TileType.Normal, TileColor.Red));
        // The piece already has its new type here but keeps its old picture until the gift
        // arrives.
        Assert.Equal("board/pieces/heart", red.SpriteRenderer.Picture?.Name);
        Assert.Empty(game.Board.DestroyedRandomBoxList);

        game.RunFor(0.5f);
        Assert.Same(TileSpriteManager.Current.GetSprite(red.TileType, 0, red.TileCount), red.SpriteRenderer.Picture);
    }

    [Fact]
    public void A_converted_piece_charges_the_skill_of_its_colour_as_the_gift_leaves_and_as_it_lands()
    {
        // Each colour appears once, so the two charges come from one and the same piece: the first
        // during the call, the second after the flight.
        using var game = TestGame.OnBoard("box:1 R G B P V Y\n\ntable 1 * 6");
        var skills = SkillManager.Current;
        skills.CurrentActiveSkillData = LogicDataManager.Current.SkillDataStorage.SkillDataDict.Values.First(skill =>
            skill.collectBlockColor > 1
        );

        Open(game, 0);
        Assert.Equal(1, skills.CurrentNormalBlockCount);
        game.RunFor(0.5f);
        Assert.Equal(2, skills.CurrentNormalBlockCount);
    }

    [Fact]
    public void A_box_or_a_spawn_point_that_names_a_missing_table_opens_empty_or_draws_from_the_default()
    {
        using var game = TestGame.OnBoard("box:3 R G B P V\n\ntable 1 * 6");
        // Only table 1 exists, so neither the box's 3 nor this 7 finds one. The box then leaves
        // just a hole, and the refill still drops a normal piece.
        game.Board.Cells[1, 0].SpawnTableIndex = 7;
        Open(game, 0);
        game.RunFor(0.5f);
        game.AssertGrid(". R G B P V");

        game.Remove((1, 0));
        game.Refill();
        Assert.Equal(TileType.Normal, game.BlockAt(1, 0).TileType);
    }

    [Fact]
    public void A_box_lays_chains_only_where_they_can_be_broken()
    {
        using var game = TestGame.OnBoard(
            """
            box:1 R bowl G ghost big ribbon:R entry exit box:1

            covers honey at 3,0
            ways > at 7,0..8,0
            table 1 chain2 9
            """
        );
        // The table offers nine chains per box, but only the red piece and the bowl can take one.
        // The honey keeps its cell, and the ghost, crate, ribbon and both way ends are passed
        // over. No chain is in the layer until the gifts land.
        Open(game, 0, 9);
        Assert.Equal(0, game.Count("chain2", game.Board.OverLayer));

        game.RunFor(0.5f);
        game.AssertGrid(". chain2 chain2 honey . . . . . .", game.Board.OverLayer);
        Assert.Equal(SortingLayers.OverLayer, game.Board.OverLayer[1, 0]?.SpriteRenderer.SortingLayer);
    }

    /// <summary>
    /// The first three cases set the order: the plain piece wins over two holes, a hole over the
    /// bomb, and the bomb goes only when nothing else is there. In the fourth, a chain, a lock and
    /// a bowl protect the neighbours, and in the fifth the mud itself is locked, so nothing grows
    /// and the goal stays 1.
    /// </summary>
    [Theory]
    [InlineData("* . _\n. mud R", "* . _\n. mud mud", 2)]
    [InlineData("* mud .", "* mud mud", 2)]
    [InlineData("* mud _", "mud mud _", 2)]
    [InlineData("_ R _\nbowl mud G\n\ncovers chain at 1,1\nlock B 1 at 2,0", "_ R _\nbowl mud G", 1)]
    [InlineData("mud R\n\nlock B 1 at 0,0", "mud R", 1)]
    public void Mud_takes_a_plain_piece_before_a_hole_before_a_power_block_and_its_goal_grows(
        string stage,
        string expected,
        int goal
    )
    {
        using var game = TestGame.OnBoard($"goal mud 1\n{stage}");
        game.Board.SpreadBlockProcess();
        game.AssertGrid(expected);
        Assert.Equal(goal, game.Remaining(TileType.SpreadBlock));

        game.RunFor(0.5f);
        // Exactly one visible mud picture per mud means that no extra picture from the landing
        // stays behind.
        Assert.Equal(
            game.Count("mud"),
            game.Board.Node.GetAllInChildren<SpriteRenderer>()
                .Count(sprite => sprite.Enabled && sprite.Picture == TileSpriteManager.Current.SpreadBlock)
        );
    }

    [Fact]
    public void Mud_that_is_destroyed_while_it_lands_leaves_no_mark_on_the_next_piece()
    {
        using var game = TestGame.OnBoard("mud R");
        // Mud takes over the existing piece object, so the instance fetched here is the one that
        // is destroyed and later reused.
        var grown = game.BlockAt(1, 0);
        game.Board.SpreadBlockProcess();
        game.Remove((1, 0));
        game.RunFor(0.3f);

        Assert.Same(grown, game.Board.CreateBlock(TileType.Normal, TileColor.Red, 0, 1, 0, manuallySetSprite: false));
        // Gives a leftover landing step time to run. If one were still pending, it would paint mud
        // over the new heart.
        game.RunFor(0.3f);
        Assert.Equal("board/pieces/heart", grown.SpriteRenderer.Picture?.Name);
    }

    [Fact]
    public void Growing_mud_raises_the_count_of_the_next_trigger_too()
    {
        using var game = TestGame.OnBoard("goal mud 2\nwhen mud 1, next\nmud R\n\nboard right\nmud");
        game.Board.SpreadBlockProcess();

        // The trigger waits for one mud, and the one that grew raises that to two.
        Assert.Equal(2, GameManager.Current.AwaitedCounts?[2000]);
    }

    [Fact]
    public void Meat_is_collected_when_the_last_floor_over_it_has_gone()
    {
        using var game = TestGame.OnBoard("goal meat 2\nR G B Y\n\nfloors ice at 1,0..3,0\nmeat at 0,0..1,0 2,0..3,0");
        var panel = new FakeGoalPanel();
        game.Board.CollectBelowTileObjects();
        Assert.Equal(2, game.Remaining(TileType.BelowTileObject));

        // This frees the first meat completely, but the second still has ice at 3,0 and must stay.
        game.Board.TileLayer[1, 0] = game.Board.TileLayer[2, 0] = null;
        game.Board.CollectBelowTileObjects();
        game.RunFor(1);
        Assert.Equal(1, game.Remaining(TileType.BelowTileObject));
        Assert.Equal([TileType.BelowTileObject], panel.Arrivals);
        Assert.Equal((false, true), (game.Board.HasBelowTileObject(1, 0), game.Board.HasBelowTileObject(2, 0)));
    }

    [Fact]
    public void New_grass_grows_in_and_counts()
    {
        using var game = TestGame.OnBoard("goal grass 3\nR G\n\nfloors grass at 0,0");
        var panel = new FakeGoalPanel();
        var grass = game.Board.CreateTile(TileType.FillingTile, 1, 0);
        Assert.Equal(Vector2.Zero, grass.Node.Scale);

        game.Board.GrowFillingTile(grass);
        game.RunFor(0.5f);
        Assert.Equal((Vector2.One, 2), (grass.Node.Scale, game.Remaining(TileType.FillingTile)));
        Assert.Equal([TileType.FillingTile], panel.Refreshes);
    }

    /// <summary>
    /// Enters the bottom-row boxes in the list of destroyed boxes and opens them, without taking
    /// them through their hits first.
    /// </summary>
    private static void Open(TestGame game, params int[] columns)
    {
        game.Board.DestroyedRandomBoxList.AddRange(columns.Select(x => game.BlockAt(x, 0)));
        game.Board.CreateRandomBoxBlocks();
    }
}
