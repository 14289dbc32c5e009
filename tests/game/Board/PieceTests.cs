/*
 * Checks pieces one at a time: how many hits each kind takes, with which effect and sound, and
 * which pictures it shows. The hit test calls DecreaseLife until it returns false. Another test
 * turns one piece into several kinds in a row to find pictures left over from the kind before. The
 * registry test counts distinct pictures over whole ranges of inputs, so a missing or doubled
 * picture changes a number.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Board;

public class PieceTests
{
    [Theory]
    [InlineData("P", 1, EffectType.NormalBlockDestroy_Pink, SoundType.in_block_match02)]
    [InlineData("bowl6", 6, EffectType.FixBlockDestroy, SoundType.in_obstacle_bowl_stepdown)]
    [InlineData("bowl2", 2, EffectType.FixBlockDestroy, SoundType.in_obstacle_bowl_remove)]
    [InlineData("stone3", 3, EffectType.FixBlockSpecialDestroy, SoundType.in_obstacle_stone)]
    [InlineData("nut3", 3, EffectType.LinePowerObstacleDestroy, SoundType.in_obstacle_chestnut)]
    [InlineData("orange3", 3, EffectType.MovableObstacleDestroy, SoundType.in_obstacle_orange)]
    [InlineData("cat3", 3, EffectType.CatBoxDestroy, SoundType.in_obstacle_catbox_collect)]
    [InlineData("nocat3", 3, EffectType.CatBoxDestroy, SoundType.in_obstacle_catbox_remove)]
    [InlineData("ribbon3:R", 3, EffectType.LinkedRibbonDestroy, SoundType.in_obstacle_ribbon)]
    [InlineData("box4:0", 4, EffectType.RandomBoxDestroy, SoundType.in_obstacle_catbox_collect)]
    [InlineData("mud", 1, EffectType.SpreadBlockDestroy, SoundType.in_obstacle_multiblock_broken)]
    [InlineData("R\n\ncovers chain3", 3, EffectType.RibbonDestroy, SoundType.in_obstacle_chain)]
    [InlineData("R\n\nfloors ice3", 3, EffectType.ObstacleTileDestroy, SoundType.in_mission_ice_broken)]
    public void A_piece_takes_its_hits_with_a_picture_for_each(
        string stage,
        int hits,
        EffectType effect,
        SoundType sound
    )
    {
        using var game = TestGame.OnBoard(stage);
        // A cover is hit before a floor and a floor before the block, so the chain and ice cases
        // test those layers and not the red piece.
        var piece = game.Board.OverLayer[0, 0] ?? game.Board.TileLayer[0, 0] ?? game.BlockAt(0, 0);

        // Starts at 1 because the last hit returns false and is not counted by the loop. For
        // bowl6, five hits return true and the sixth ends it: 6.
        var taken = 1;
        for (; piece.DecreaseLife(matchCount: 2); taken++)
        {
            // Each life that remains must have a picture of its own to show.
            piece.RefreshSprite();
            Assert.True(piece.SpriteRenderer is { Enabled: true, Picture: not null });
        }

        Assert.Equal((hits, sound), (taken, game.PlayedSounds[0]));
        Assert.True(EffectManager.Current.IsEffectOn(effect));
    }

    [Fact]
    public void A_plane_goes_at_once_and_keeps_its_target()
    {
        using var game = TestGame.OnBoard("^304");

        Assert.False(game.BlockAt(0, 0).DecreaseLife(1));
        // For a plane the count holds its target and not its lives, so a hit must not lower it.
        Assert.Equal(304, game.BlockAt(0, 0).TileCount);
    }

    [Fact]
    public void A_piece_shows_only_the_looks_of_its_present_kind()
    {
        using var game = TestGame.OnBoard("dog");
        var piece = game.BlockAt(0, 0);
        List<string?> ShownAs(TileInfo kind)
        {
            // The same piece is changed each time, so every kind has to switch off the sprites
            // that the previous one used.
            piece.Become(kind);
            piece.RefreshLooks();
            return
            [
                .. piece
                    .Node.GetAllInChildren<SpriteRenderer>()
                    .Where(sprite => sprite.Enabled)
                    .Select(sprite => Path.GetFileName(sprite.Picture?.Name)),
            ];
        }

        Assert.Equal(["glow", "plane", "glint"], ShownAs(new(TileType.Plane, TileColor.Red)));
        Assert.Equal(["ribbon_0", "ribbon_leaf_0"], ShownAs(new(TileType.LinkedRibbon, TileColor.Red, 1)));
        Assert.Equal(["grass_0", "grass_under"], ShownAs(new(TileType.FillingTile)));
        Assert.Equal(["heart"], ShownAs(new(TileType.Normal, TileColor.Red)));
    }

    [Fact]
    public void Every_picture_of_the_registries_exists()
    {
        using var game = TestGame.OnBoard("R");
        var (board, ui) = (TileSpriteManager.Current, SpriteManager.Current);
        // Both ends are included: From(0, 4) gives five numbers.
        IEnumerable<int> From(int first, int last) => Enumerable.Range(first, last - first + 1);
        // Nulls are dropped before counting, so inputs without a picture are allowed and only the
        // number of different pictures is fixed.
        int Distinct(IEnumerable<Picture?> pictures) => pictures.OfType<Picture>().Distinct().Count();

        Assert.Equal(
            37,
            Distinct(
                Enum.GetValues<TileType>()
                    .SelectMany(type => From(0, 16).Select(color => ui.GetSprite(type, (TileColor)color, 0)))
            )
        );
        Assert.Equal(4, Distinct(From(0, 4).Select(rare => ui.GetCostumeGradeBG(rare, needDisableBG: rare == 0))));
        Assert.Equal(3, Distinct(From(0, 3).Select(ui.GetCostumeIconSpriteInSkill)));
        // Moves, gold and the four power blocks.
        Assert.Equal(
            6,
            Distinct(LogicDataManager.Current.SkillDataStorage.SkillDataDict.Values.Select(ui.GetSkillSprite))
        );
        Assert.Equal(7, Distinct(Enum.GetValues<CharacterType>().Select(ui.GetProfileSprite)));
        Assert.Equal(6, Distinct(From(0, 8).Select(ui.GetGachaBoxSprite)));
        // Each of the types 0 to 7 is asked for twice, small for even i and large for odd i.
        Assert.Equal(
            8,
            Distinct(From(0, 15).Select(i => ui.GetRankPowerBlockType((TileType)(i / 2), isSmall: i % 2 == 0)))
        );
        Assert.Equal(3, Distinct(Enum.GetValues<ShopBalloonType>().Select(ui.GetShopBalloonSprite)));
        Assert.Equal(
            8,
            Distinct(
                From(0, 23).Select(i => board.GetMissionWayTerminalSprite(i % 2 == 0, (ConveyorBeltDirection)(i / 2)))
            )
        );
        Assert.Equal(7, Distinct(From(0, 7).Select(size => board.GetBelowTileObjectSprite((BelowTileObjectSize)size))));
        Assert.Equal(5, Distinct(Enum.GetValues<CellType>().Select(board.GetCellSprite)));
        Assert.Equal(4, Distinct(Enum.GetValues<Direction>().Select(board.GetDirectionSprite)));
        Assert.Equal(8, Distinct(From(0, 255).Select(board.GetWallSprite)));
        Assert.Equal(
            7,
            Distinct(From(0, 7).Select(size => TileSpriteManager.GetBelowTileObjectIcon((BelowTileObjectSize)size)))
        );
        Assert.Equal(2, Distinct(Enum.GetValues<TileType>().Select(TileSpriteManager.GetTypeIcon)));
        // The same call made twice must give two different pictures, so the answer changes from
        // call to call.
        Assert.Equal(2, Distinct(From(1, 2).Select(_ => board.GetSprite(TileType.MissionObject, 0, 0))));

        // The query is lazy on purpose of this test: it runs again for each count. Before the
        // editor manager exists the twelve courses share one picture, and afterwards each has its
        // own. A ToList here would freeze the first answer.
        var ways = From(0, 11).Select(course => board.GetSprite(TileType.MissionWay, (TileColor)course, 0));
        Assert.Equal(1, Distinct(ways));
        StageEditor.EditorManager.Create();
        Assert.Equal(12, Distinct(ways));
    }

    /// <summary>
    /// A cast to an enum accepts any number in C#, so the lookup itself has to handle values
    /// without a name.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(int.MinValue)]
    public void A_profile_number_that_names_nobody_gets_the_first_picture(int number)
    {
        using var game = TestGame.OnBoard("R");

        Assert.Same(
            SpriteManager.Current.GetProfileSprite(CharacterType.Nora),
            SpriteManager.Current.GetProfileSprite((CharacterType)number)
        );
    }
}
