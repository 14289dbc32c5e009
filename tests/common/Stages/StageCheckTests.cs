/*
 * Runs the stage checker on small stages written as text and compares the problem strings it
 * returns. Sound stages have to give an empty list and the faulty ones in the large theory exactly
 * one problem, so a rule that fires too often fails here just like one that stays silent. Texts
 * pass through Stage and the parser first; faults that the text has no words for are made by
 * changing the parsed objects. The last tests hold whole stage lists against the demands of
 * tables, and feed in random stages to show that the checker reports instead of throwing.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages.Tests;

public class StageCheckTests
{
    /// <summary>
    /// Rows are written from top to bottom but counted from the bottom, starting at 0. A row added
    /// after Top is therefore row 0: in "{Top};? ? ? duck" the duck stands at 3,0.
    /// </summary>
    private const string Top = "? ? ? ?;? ? ? ?";
    /// <summary>
    /// Four columns by three rows make 12 cells. With one of them seeded, 11 are left for grass to
    /// spread to, which is the number in the expected grass message.
    /// </summary>
    private const string Grid = $"{Top};? ? ? ?";
    private const string LargeTop = "? ? ? ? ? ? ? ? ? ? ? ?;? ? ? ? ? ? ? ? ? ? ? ?";
    /// <summary>
    /// Twelve columns, one more than the 11 x 9 limit allows. The board is sound together with a
    /// camera start and a pan, and refused when it stands alone.
    /// </summary>
    private const string Large = $"{LargeTop};? ? ? ? ? ? ? ? ? ? ? ?";
    private const string WideLine = "? ? ? ? ? ? ? ? ? ? ? ? ? ?";
    /// <summary>
    /// Wider than Large, so that the limit in the line-clear message, columns 1 to 10, is not
    /// simply the edge of the board: 10 passes and 12 is refused.
    /// </summary>
    private const string Wide = $"{WideLine};{WideLine};{WideLine}";

    /// <summary>Semicolons stand for line breaks, and a stage without goals is given one.</summary>
    private static StageSpec Stage(string text) =>
        StageText.ParseStage((text.Contains("goal") ? text : $"goal R 9;{text}").Replace(';', '\n'));

    /// <summary>
    /// Many of these are near twins of a refused stage and mark where a rule stops. Three R in a
    /// row pass here because honey covers the middle one, while a bare "? R R R" is a ready-made
    /// match. "R G * Y" at the bottom offers a move where "R G B Y" has none. Four chains satisfy a
    /// trigger waiting for chain 4, while one chain does not. When a rule is tightened, these cases
    /// show what it must still let through.
    /// </summary>
    [Theory]
    [InlineData(Grid)]
    [InlineData($"start at 5,1;when R 4, pan to 6,1;{Large}")]
    [InlineData($"{Top};R R R ?;covers honey at 1,0")]
    [InlineData("? ? ? ?;? ? bowl bowl;? ? bowl .")]
    [InlineData($"{Top};? ? ? .;walls dl at 3,0, u at 3,0")]
    [InlineData("R G B Y;B Y R G;R G * Y")]
    [InlineData("R G B Y;B R Y G;R G B Y")]
    [InlineData("? ? _ ?;? ? _ ?;cake ? _ ?;portals in at 0,0, out at 3,2;cells end at 3,0")]
    [InlineData($"{Grid};belts >1 at 0,0 3,0, > at 1,0..2,0")]
    [InlineData($"{Grid};portals in at 0,0, out at 0,2")]
    [InlineData($"goal power 1, R 5;{Grid}")]
    [InlineData($"goal bomb 1, power+power 1;{Grid}")]
    [InlineData($"start at 5,1;line-clear column 10, row 1;{Wide}")]
    [InlineData($"when chain 4, next;{Grid};covers chain at 0,0 1,0 2,0 3,0;board up;{Grid}")]
    [InlineData($"goal ice 2, R 9;when ice 5, honey 1, next;{Grid};covers honey at 1,0;board up;{Grid}")]
    public void ASoundStagePasses(string text) => Assert.Empty(StageCheck.Problems(Stage(text), "s"));

    /// <summary>
    /// The expected text is matched as the start of the message, so it may stop early, but Single
    /// demands that nothing else is reported. A new case must therefore be sound apart from its one
    /// fault. Texts without a goal get "goal R 9", which is why a trigger waiting for R 9 comes
    /// after every goal is met. The start line counts as a trigger too: with it, the second "when"
    /// is trigger 3. In ^405 the target is column 4, row 5 (4 * 100 + 5), outside a 4 x 3 board.
    /// </summary>
    [Theory]
    [InlineData($"moves 0;{Grid}", "s: needs at least 1 move")]
    [InlineData($"goal R 1, G 1, B 1, Y 1;{Grid}", "s: has 4 goals")]
    [InlineData($"goal honey 1;{Grid}", "s: honey cannot be a goal")]
    [InlineData($"goal R 0;{Grid}", "s: the goal R needs a count")]
    [InlineData($"goal big 9;{Top};big big ? ?", "s: its multi-cell blocks give only 8")]
    [InlineData($"goal grass 1;{Grid}", "s: grass can spread from its seeds to only 0")]
    [InlineData($"goal grass 12;{Grid};floors grass at 0,0", "s: grass can spread from its seeds to only 11")]
    [InlineData($"goal dog 1;{Grid}", "s: ways and the goal")]
    [InlineData($"line-clear column 1, column 2;{Grid}", "s: line-clear needs")]
    [InlineData($"line-clear row 1, column 3;{Grid}", "s: line-clear needs")]
    [InlineData($"start at 5,1;line-clear column 12, row 1;{Wide}", "s: line-clear needs a column from 1 to 10")]
    [InlineData($"goal power 1, bomb 1;{Grid}", "s: power and bomb cannot both be goals")]
    [InlineData($"goal missile+bomb 1, power+power 1;{Grid}", "s: power+power and missile+bomb cannot both")]
    [InlineData($"{Grid};walls UR at 0,0", "s, cell 0,0: no spawn point feeds this cell")]
    [InlineData($"start at 1,1;{Grid}", "s: a single board that fits the screen has no triggers")]
    [InlineData(Large, "s: a board larger than 11 x 9 needs")]
    [InlineData($"{Grid};board right;{Grid}", "s: several boards need one")]
    [InlineData($"when R 4, next;{Grid};board none;{Grid}", "s: each board lies")]
    [InlineData($"when R 4, next;{Grid};board up;{Large}", "s: each of several boards is at most")]
    [InlineData($"when G 4, next;{Grid};board up;{Grid}", "s: trigger 1 waits for G 4, but totals stop")]
    [InlineData($"when R 9, next;{Grid};board up;{Grid}", "s: every goal is met before trigger 1")]
    [InlineData(
        $"when chain 4, next;{Grid};covers chain at 0,0;board up;{Grid}",
        "s: trigger 1 waits for chain 4, but the boards hold only 1"
    )]
    [InlineData($"goal bomb 2;when bomb 1, next;{Grid};board up;{Grid}", "s: trigger 1 waits for bomb 1, but power")]
    [InlineData($"start at 5,1;when R 4, pan to 6,1;when R 3, pan to 5,1;{Large}", "s: trigger 3 waits for R 3")]
    [InlineData($"when R 4, next;{Grid};board up;{Grid};gravity o at 1,0", "s, board 2, cell 1,0: the cell has no")]
    [InlineData($"{Top};? ? ? _;floors ice at 3,0", "s, cell 3,0: ice lies where there is no cell")]
    [InlineData($"{Top};? ? ? chain", "s, cell 3,0: chain is in the wrong layer")]
    [InlineData($"{Top};? ? ? bowl:?", "s, cell 3,0: bowl:? has a colour or a number")]
    [InlineData($"{Top};? ? ? nut4", "s, cell 3,0: nut4 has a colour or a number")]
    [InlineData($"{Top};? ? ? ^405", "s, cell 3,0: the plane's target 4,5")]
    [InlineData($"{Top};? ? ? duck", "s, cell 3,0: a duck needs honey")]
    [InlineData($"{Grid};portals in at 0,0", "s, cell 0,0: portal 1 needs exactly one")]
    [InlineData($"{Grid};portals in2 at 0,0, out2 at 3,2", "s, cell 0,0: portal 2: portals are numbered")]
    [InlineData("? ? ? ?;? ? ? bowl;? ? ? .", "s, cell 3,0: pieces flow into this cell")]
    [InlineData($"{Top};? R R R", "s, cell 1,0: the board opens with a ready-made match")]
    [InlineData("? ? ? ?;B B ? ?;B B ? ?", "s, cell 0,0: the board opens with a ready-made match")]
    [InlineData("R G B Y;B Y R G;R G B Y", "s: the board opens without a possible move")]
    [InlineData("R G B Y;B R Y G;R G B Y;walls l at 1,1, r at 1,1 2,1", "s: the board opens without a possible move")]
    [InlineData($"{Grid};spawn R, G, B 0", "s: table 0 needs at least 3 colours")]
    [InlineData($"{Grid};table 2 R", "s: tables are numbered from 0")]
    [InlineData($"{Grid};spawn ?, bowl", "s: table 0 spawns bowl")]
    [InlineData($"{Grid};spawn ?, * max 1", "s: * has a cap")]
    [InlineData($"{Grid};spawn ?, nut max 1, nut2 max 2", "s: nut has more than one")]
    [InlineData($"{Grid};cells spawn1 at 0,2", "s, cell 0,2: the generator's table 1 does not exist")]
    [InlineData($"{Grid};cells spawn1 at 0,2;table 1 nut max 1, nut2", "s: table 1 needs an entry without a cap")]
    [InlineData($"{Grid};cells spawn1 at 0,2;table 1 - * ^ @ nut", "s, cell 0,2: a generator can show at most 4")]
    [InlineData($"{Top};box:1 ? ? ?", "s, cell 0,0: the box's table 1 does not exist")]
    [InlineData($"{Top};box:1 ? ? ?;table 1 chain honey", "s, cell 0,0: a box cannot release honey")]
    [InlineData("? ? _ ?;? ? _ ?;? ? _ ?;portals in at 3,0, out at 3,2", "s, cell 3,0: gravity runs in a ring")]
    [InlineData("? _ ? ?;? _ ? ?;cake _ ? ?;cells end at 3,0", "s, cell 0,0: cake from here cannot reach")]
    [InlineData($"{Top};cake ? ? ?;cells end at 0,0;covers chain at 0,0", "s, cell 0,0: cake from here cannot reach")]
    [InlineData($"{Grid};belts > at 0,0..1,0", "s, cell 1,0: the belt leads nowhere")]
    [InlineData($"{Grid};belts >1 at 0,0 3,0, > at 1,0..2,0, v at 1,1", "s, cell 1,0: two belts lead")]
    [InlineData($"{Top};? ribbon ? ?;belts >1 at 0,0 3,0, > at 1,0..2,0", "s, cell 1,0: a belt would carry ribbon")]
    [InlineData($"goal dog 1;{Top};entry exit ? ?;ways > at 0,0..1,0", "s, cell 0,0: a way is at least 3")]
    [InlineData($"goal dog 1;{Top};entry dog dog exit;ways > at 0,0..3,0", "s, cell 0,0: a way has one dog")]
    [InlineData($"goal dog 1;{Top};entry dog ? ?;ways > at 0,0..3,0", "s, cell 3,0: a way ends at an exit")]
    [InlineData($"goal dog 1;{Top};entry dog exit ?;ways > at 0,0..2,0;floors ice at 3,0", "s, cell 2,0: the last")]
    [InlineData(
        $"goal dog 1;? ? ? ?;? ? exit ?;entry dog ? ?;ways > at 0,0..1,0 2,1, ^ at 2,0",
        "s, cell 2,1: a terminal"
    )]
    [InlineData($"{Grid};lock ice 3 at 0,0", "s, cell 0,0: ice never counts for a lock")]
    [InlineData($"{Grid};lock B 3 at 0,0;lock B 4 at 1,0", "s, cell 1,0: another lock already collects B")]
    [InlineData($"start at 5,1;{Large};lock B 3 at 11,0 10,0", "s, cell 11,0: a lock's first cell must come into view")]
    [InlineData($"{Top};big ? big ?", "s, cell 0,0: multi-cell block 0 is not one whole rectangle")]
    [InlineData($"start at 5,1;{LargeTop};? ? ? ? ? ? ? ? ? ? big big", "s, cell 10,0: multi-cell block 0 is never")]
    [InlineData($"{Grid};meat at 0,0..1,0", "s, cell 0,0: meat needs ice")]
    [InlineData($"{Grid};meat at 0,0..1,0;floors ice at 0,0, grass at 1,0", "s, cell 1,0: this floor never breaks")]
    public void EachRuleNamesItsStageAndCell(string text, string problem) =>
        Assert.StartsWith(problem, Assert.Single(StageCheck.Problems(Stage(text), "s")));

    /// <summary>
    /// The board is 2 wide and 4 high, so the width alone breaks the 3 x 3 minimum. Contains is
    /// used instead of Single, which lets such a narrow board break other rules as well.
    /// </summary>
    [Fact]
    public void AHammerNeedsRoomForItsSpot() =>
        Assert.Contains(
            "s: board 1 is played in a 2 x 4 area; it needs at least 3 x 3",
            StageCheck.Problems(Stage("G R;R G;G R;R G"), "s")
        );

    /// <summary>
    /// The two faults are made one after the other on the same stage. The second assertion still
    /// finds a single problem although the wall fault has not been repaired: arrays of the wrong
    /// length have to end the check of a board before its cells are looked at.
    /// </summary>
    [Fact]
    public void FaultsThatTextCannotExpressAreFoundToo()
    {
        var stage = Stage($"{Grid};walls r at 1,1");
        var board = stage.TileBoardSpecList[0];

        // Cells are keyed by y * width + x, so 6 is cell 2,1 (1 * 4 + 2). The wall to the right of
        // 1,1 is stored on both cells it separates; without this entry, cell 1,1 (key 5) has a
        // wall that its neighbour does not know of.
        board.CellAdditionalInfos!.Remove(6);
        Assert.StartsWith("s, cell 1,1: the wall towards 2,1", Assert.Single(StageCheck.Problems(stage, "s")));

        // An empty array no longer matches the 12 cells of the board.
        board.OverLayerCount = [];
        Assert.StartsWith("s: has a board whose arrays", Assert.Single(StageCheck.Problems(stage, "s")));
    }

    [Fact]
    public void TheListsMustHoldWhatTheTablesAskFor()
    {
        var normal = new StageSpecData { StageSpecList = [Stage($"moves 5;{Top};R ? ? ?"), Stage(Grid)] };
        // Both stages were parsed as number 1. Renumbering the second leaves the gap at 2 that the
        // first message names.
        normal.StageSpecList[1].Number = 3;
        var jigsaw = new StageSpecData { StageSpecList = [Stage(Grid)] };
        // Stage 1 has exactly 5 moves, and the rule asks for more than the maximum taken away, so
        // being equal is already a fault. Taught cells pair a stage number with a cell index:
        // index 0 holds the fixed R and passes, while index 5 is cell 1,1 (5 = 1 * 4 + 1) and
        // holds a "?".
        var demands = new StageDemands
        {
            EndContentsMoveDecreaseMax = 5,
            JigsawStages = [1, 9],
            TaughtCells = [(1, 0), (1, 5)],
        };

        // The whole list is compared, so the order counts: gaps in the lists come before faults
        // inside a stage.
        Assert.Equal(
            [
                "stage 2: missing; stages run from 1 without gaps",
                "jigsaw stage 9: missing; a table names it",
                "stage 1: needs more than the 5 moves that end contents takes away",
                "stage 1, cell 1,1: a tutorial teaches this cell, so it needs a fixed piece",
            ],
            StageCheck.Problems(normal, jigsaw, demands)
        );
    }

    [Fact]
    public void NonsenseIsReportedWithoutCrashing()
    {
        // Seeding by the loop counter makes a failing stage repeatable. An exception fails the
        // test as surely as an empty list does.
        for (var seed = 0; seed < 500; seed++)
            Assert.NotEmpty(StageCheck.Problems(new RandomStages(new Random(seed)).Stage(), "s"));
    }
}
