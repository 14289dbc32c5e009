/*
 * Checks the skills of a running stage: a passive one that turns pieces into missiles, an active
 * one that adds moves when its gauge is full, and the texts and card that describe them.
 * MovesSkill and PassiveLineSkill build rows with chosen numbers, which the tests put straight
 * into SkillManager.Current; the text and card tests use the game's own row 101. The skill checks
 * are routines: the passive one is run to its end in one go, while the active one is started on
 * the session and stepped, so its middle can be examined.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Stage;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage.Skills;

public sealed class SkillShowTests
{
    /// <summary>
    /// The threshold is the number of pieces of the colour that fills the gauge, and moves is what
    /// a full gauge pays out: (Red, 3, 2) gives 2 moves for 3 red pieces. Each list has one entry,
    /// so there are values for a single level only.
    /// </summary>
    private static SkillData MovesSkill(TileColor colour, float threshold, float moves) =>
        new(
            900,
            new PList
            {
                ["skillType"] = (int)SkillType.IncreaseMoves,
                ["isPassive"] = 0,
                ["collectBlockColor"] = (int)colour,
                ["createBlockType"] = 0,
                ["param1"] = new List<object> { threshold },
                ["param2"] = new List<object> { moves },
                ["description"] = "",
                ["resultDescription"] = "",
                ["enhanceDescription"] = "",
                ["enhanceCountDisplay"] = "",
            }
        );

    /// <summary>
    /// The chance is a percentage and count is the number of pieces to turn. The row names only the
    /// horizontal missile, yet the test expects vertical ones as well.
    /// </summary>
    private static SkillData PassiveLineSkill(float chance, float count) =>
        new(
            901,
            new PList
            {
                ["skillType"] = (int)SkillType.CreatePowerBlock,
                ["isPassive"] = 1,
                ["collectBlockColor"] = 0,
                ["createBlockType"] = (int)TileType.HorizontalMissile,
                ["param1"] = new List<object> { chance },
                ["param2"] = new List<object> { count },
                ["description"] = "",
                ["resultDescription"] = "",
                ["enhanceDescription"] = "",
                ["enhanceCountDisplay"] = "",
            }
        );

    /// <summary>
    /// The two ends of the range, 100 and 0, keep luck out of whether the skill plays.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void A_passive_line_skill_that_plays_turns_pieces_into_lines_of_both_ways_counting_the_goals_first(
        float chance,
        bool plays
    )
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var (session, skills) = (GameManager.Current, SkillManager.Current);
        // A count of 99 covers the whole board, so when the skill plays no normal piece may be
        // left.
        skills.CurrentPassiveSkillData = PassiveLineSkill(chance, 99);
        // The blue pieces have to be counted before the routine turns them into missiles. With 10
        // still wanted and 4 on the board, for example, 6 must remain, because turned pieces count
        // towards the goal.
        var blues = game.Board.BlockLayer.OfType<Tile>().Count(tile => tile.TileColor == TileColor.Blue);
        var wanted = session.clearConditionChecker.GetRemainCount(TileType.Normal, TileColor.Blue);

        game.Run(skills.CheckPassiveSkill());
        var kinds = game.Board.BlockLayer.OfType<Tile>().Select(tile => tile.TileType).Distinct().Order().ToList();
        if (plays)
        {
            Assert.Equal([TileType.HorizontalMissile, TileType.VerticalMissile], kinds);
            Assert.Equal(wanted - blues, session.clearConditionChecker.GetRemainCount(TileType.Normal, TileColor.Blue));
        }
        else
            Assert.Equal([TileType.Normal], kinds);
    }

    [Theory]
    [InlineData(CharacterType.Pretzel, SoundType.in_characters_skill_dog)]
    [InlineData(CharacterType.Clover, SoundType.in_characters_skill_cat)]
    public void A_full_gauge_plays_the_pets_show_for_two_seconds_before_the_moves_come_and_the_gauge_empties(
        CharacterType pet,
        SoundType sound
    )
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var (session, skills) = (GameManager.Current, SkillManager.Current);
        ClientDataManager.Current.CurrentCharacterID = (int)pet;
        skills.CurrentActiveSkillData = MovesSkill(TileColor.Red, 3, 2);
        // The HUD is set up after the pet and the skill are chosen, so that its gauge belongs to
        // this skill.
        GameManager.Hud!.SkillUIInitialize();
        // Three red pieces exactly reach the threshold of 3.
        for (var i = 0; i < 3; i++)
            skills.AddNormalBlock(TileColor.Red);
        var moves = session.clearConditionChecker.RemainMoves;

        // Started on the session instead of run to its end, so that the test can look at the show
        // while it is playing.
        var check = session.StartRoutine(skills.CheckActiveSkill());
        game.Step();
        Assert.Contains(sound, game.PlayedSounds);
        Assert.True(EffectManager.Current.IsEffectOn(EffectType.CharacterSkillEffect));
        Assert.Contains("+2", game.ShownTexts());
        // Two seconds into the show the moves must still be unchanged. The routine then has one
        // more second to finish and add its 2.
        game.RunFor(2);
        Assert.Equal(moves, session.clearConditionChecker.RemainMoves);

        game.RunUntil(() => check.IsDone, withinSeconds: 1);
        Assert.Equal(moves + 2, session.clearConditionChecker.RemainMoves);
        Assert.True(skills.LastSkillActivated);
        Assert.Equal(["0", "/", "3"], game.ShownTexts(GameManager.Hud.Node.Find("SkillGauge")));
    }

    [Fact]
    public void Skill_texts_take_the_levels_entry_the_last_one_beyond_it_and_nothing_for_an_unknown_skill()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var skills = SkillManager.Current;
        var row = LogicDataManager.Current.SkillDataStorage.GetSkillData(101)!;
        string Text(string key, params object[] values) => string.Format(Texts.Get(key), values);

        // Levels count from 1, so level 2 reads param1[1]. The second list is expected to give its
        // first entry here, which fits a list of one whose last entry serves the higher levels
        // too.
        Assert.Equal(Text(row.description, row.param1[1], row.param2[0]), skills.GetSkillDescriptionString(101, 2));
        Assert.Equal(Text(row.description, row.param1[^1], row.param2[^1]), skills.GetSkillDescriptionString(101, 99));
        Assert.Equal(Text(row.resultDescription, row.param2[0]), skills.GetSkillResultString(101, 1));
        Assert.Equal(Text(row.enhanceCountDisplay, row.param1[0]), skills.GetEnhanceCountFormat(101, 1));
        Assert.True(skills.IsUpgradeNextLevel(101, 1));
        // The number of param1 entries is the highest level, so there is nothing to upgrade to
        // from there.
        Assert.False(skills.IsUpgradeNextLevel(101, row.param1.Count));

        Assert.Equal(
            ["", "", "", ""],
            [
                skills.GetSkillDescriptionString(9999, 1),
                skills.GetSkillResultString(9999, 1),
                skills.GetSkillEnhanceString(9999),
                skills.GetEnhanceCountFormat(9999, 1),
            ]
        );
        Assert.False(skills.IsUpgradeNextLevel(9999, 1));
    }

    [Fact]
    public void A_skill_card_shows_the_costumes_part_and_texts_and_is_left_alone_for_an_unknown_costume()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var card = SkillInformationDialog.Build().Get<SkillInformationDialog>()!;
        card.SetSkillDialog(301, 1, 101);
        Assert.Equal(SkillManager.Current.GetSkillDescriptionString(101, 1), card.SkillDescriptionText.Text);
        Assert.Equal(SkillManager.Current.GetSkillResultString(101, 1), card.SkillResultText.Text);
        Assert.NotNull(card.CostumeIconImage?.Picture);

        // Each call has one unknown id, first the costume and then the skill. Both must leave the
        // card as it was, so the description from the first call is still there.
        card.SetSkillDialog(9999, 1, 101);
        card.SetSkillDialog(301, 1, 9999);
        Assert.Equal(SkillManager.Current.GetSkillDescriptionString(101, 1), card.SkillDescriptionText.Text);
    }
}
