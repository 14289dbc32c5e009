/*
 * Defines the shots of items, skills and bonuses at work on a full board. On loads the shared
 * stage, lets it settle for half a second and applies the shot's step. Each step ends by starting
 * a game routine and returns without running it out, so the shot is left at the start of the
 * effect and whoever runs it decides how far it plays.
 */
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Stage;
using Mellowtail.Stages;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Tools;

/// <summary>The items and bonuses as they begin to play, on a full board.</summary>
internal static class ItemShots
{
    /// <summary>A full 9 x 9 board of plain pieces without a match.</summary>
    internal const string Grid = """
        B G Y P B G Y P B
        G Y P R Y B P G Y
        Y B R G R P G B P
        P G B R Y G B Y G
        B Y G P P Y P R B
        G P Y B G B Y G R
        Y R P G Y P G P G
        P B G Y B R B Y P
        R G Y B P G R B Y
        """;

    /// <summary>
    /// The goal of 99 is more than the 81 cells can hold, so clearing the board once cannot finish
    /// the stage. No move count is given here, which is why FinalBonus sets its own.
    /// </summary>
    private const string Stage =
        Grid
        + """


            goal R 99
            line-clear column 4, row 4
            """;

    /// <summary>
    /// Each ready item shot puts one item in PowerUpUse and the other in None, so that only one of
    /// them plays.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            On("item_line_clear", game => ReadyItem(game, ReadyItemState.PowerUpUse, ReadyItemState.None)),
            On("item_hammer", game => ReadyItem(game, ReadyItemState.None, ReadyItemState.PowerUpUse)),
            On("item_one_clear", game => Aim(game, GameState.UsingIngameItemOneClear)),
            On("item_cross_clear", game => Aim(game, GameState.UsingIngameItemCrossClear)),
            On(
                "item_swap",
                game =>
                    game.Board.StartRoutine(
                        game.Board.IngameItemSwapProcess(game.Board.Cells[4, 4], game.Board.Cells[5, 4])
                    )
            ),
            On("item_final_bonus", FinalBonus),
            On("item_continue", Continue),
            On("skill_power_blocks", game => Skill(game, BiscuitBombs)),
            On("skill_moves", game => Skill(game, LeafMoves)),
        ];

    /// <summary>The active skill that makes two bombs.</summary>
    private const int BiscuitBombs = 121;

    /// <summary>The active skill that adds a move.</summary>
    private const int LeafMoves = 104;

    /// <summary>
    /// Adds a prefix to the name: "item_hammer" is found in the gallery as "board_item_hammer".
    /// </summary>
    private static Shot On(string name, Action<TestGame> arrange) =>
        new(
            $"board_{name}",
            SceneType.kGame,
            game =>
            {
                game.Load(Stage);
                game.RunFor(0.5f);
                arrange(game);
            }
        );

    private static void ReadyItem(TestGame game, ReadyItemState lineClear, ReadyItemState hammer)
    {
        (GameManager.Current.LineClearItemState, GameManager.Current.HammerItemState) = (lineClear, hammer);
        // The process reads both item states, so they are set before it starts.
        GameManager.Current.StartRoutine(GameManager.Current.ReadyItemProcess());
    }

    private static void Aim(TestGame game, GameState item) =>
        game.Board.StartRoutine(game.Board.IngameItemProcess(item, 4, 4));

    private static void FinalBonus(TestGame game)
    {
        // Leaves eight moves for the end bonus to turn into effects; this must be in place before
        // the process starts.
        GameManager.Current.clearConditionChecker.RemainMoves = 8;
        game.Board.StartRoutine(game.Board.FinalMatchProcess());
    }

    /// <summary>Fills the gauge of an active skill and lets it play, as at the end of a settle.</summary>
    private static void Skill(TestGame game, int id)
    {
        // The order matters: the skill is chosen, the gauge is initialised for it, and only then
        // is it filled. Blocks of the skill's own colour are added until the count reaches its
        // first parameter, so a parameter of 10 and an empty gauge take ten blocks. The loop ends
        // only because each of these blocks raises the count.
        var skills = SkillManager.Current;
        skills.CurrentActiveSkillData = LogicDataManager.Current.SkillDataStorage.GetSkillData(id);
        GameManager.Hud!.SkillUIInitialize();
        while (skills.CurrentNormalBlockCount < skills.GetCurrentActiveSkillParam1())
            skills.AddNormalBlock((TileColor)skills.CurrentActiveSkillData!.collectBlockColor);
        // The gauge lays out its new count in the next frame.
        game.Step();
        // Started once the gauge is full, since the check is what sets the skill off.
        game.Board.StartRoutine(skills.CheckActiveSkill());
    }

    /// <summary>
    /// Builds the offer by hand, free of charge: five moves and five special pieces, namely two
    /// missiles, a bomb, a plane and a rainbow.
    /// </summary>
    private static void Continue(TestGame game) =>
        game.Board.StartRoutine(
            game.Board.AddMoveProcess(
                new StageContinueData(
                    new PList
                    {
                        ["price"] = 0,
                        ["move"] = 5,
                        ["missile"] = 2,
                        ["bomb"] = 1,
                        ["plane"] = 1,
                        ["rainbow"] = 1,
                    }
                )
            )
        );
}
