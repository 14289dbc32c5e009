/*
 * Pins down the binary stage format, which is protobuf's wire format, byte by byte. Hand-written
 * hex is compared with what StageFile.Write produces and fed to StageFile.Read, so a change made
 * equally to both sides still shows. The remaining tests cover what the reader tolerates (packed
 * arrays, unknown fields) and what it refuses. Damage of whatever kind has to surface as
 * InvalidDataException, without large allocations.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages.Tests;

public class StageFileTests
{
    /// <summary>
    /// Everything but hex digits is dropped, so spaces and line breaks can group the bytes. Letters
    /// A to F count as digits even inside a word, so the text cannot carry notes.
    /// </summary>
    private static byte[] Hex(string hex) => Convert.FromHexString(string.Concat(hex.Where(char.IsAsciiHexDigit)));

    [Fact]
    public void EveryFieldHasItsWireForm()
    {
        // Neighbouring fields get different values, so that two swapped fields change the bytes.
        // The empty objects and zero entries are deliberate too: they show what is still written
        // when there is nothing to say.
        var board = new TileBoardSpec
        {
            XSize = 2,
            YSize = 1,
            NextSubStageDirection = 3,
            TileSpawnInfos =
            [
                new()
                {
                    TileType = 1,
                    TileColor = 2,
                    TileCount = 3,
                    Probability = 4,
                    MaxInBoard = 5,
                    MaxInGame = 6,
                },
                new(),
            ],
            SpawnTables = new() { [1] = [], [0] = [0, 1] },
            CellType = [2, 0],
            CellDirection = [1, 4],
            CellAdditionalInfos = new()
            {
                [0] = new()
                {
                    Wall = 128,
                    PortalInfo = new() { PortalType = PortalType.Out, PortalID = 7 },
                    SpawnTableIndex = 1,
                },
                [1] = new(),
            },
            BlockLayerType = [9, 0],
            BlockLayerColor = [10, 0],
            BlockLayerCount = [11, 0],
            TileLayerType = [12, 0],
            TileLayerColor = [13, 0],
            TileLayerCount = [14, 0],
            OverLayerType = [15, 0],
            OverLayerColor = [16, 0],
            OverLayerCount = [0, 0],
            BelowTileObjectInfos =
            [
                new()
                {
                    minX = 1,
                    minY = 2,
                    maxX = 3,
                    maxY = 4,
                    belowTileObjectSize = 5,
                },
            ],
            MultiBlockInfos =
            [
                new()
                {
                    ID = 1,
                    Count = 2,
                    BottomLeftX = 3,
                    BottomLeftY = 4,
                    TopRightX = 5,
                    TopRightY = 6,
                },
            ],
            AreaLockInfos =
            [
                new()
                {
                    TileType = 1,
                    TileColor = 2,
                    ClearCount = 3,
                    LockPointList = [new(0, 0), new(4, 5)],
                },
            ],
        };
        var stage = new StageSpec
        {
            Number = 300,
            MoveLimit = -1,
            GlobalClearCondition = new() { ClearConditionDict = { [102] = 0, [0] = 5 } },
            TileBoardSpecList = [board],
            StageTriggerAndActionList =
            [
                new()
                {
                    StageTriggerType = StageTriggerType.OnStart,
                    ClearConditionForTrigger = new(),
                    StageActionType = StageActionType.MoveCameraToNext,
                    CenterX = 4,
                    CenterY = 5,
                },
            ],
            ReadyItemLineClearFirstSlot = 7,
            ReadyItemLineClearSecondSlot = 200,
            Difficulty = 1,
        };
        // A tag is the field number times 8 plus the wire type, and numbers are varints: 300
        // becomes AC 02 (0x2C + 2 * 128), and -1 takes ten bytes because it is extended to 64
        // bits. Zero entries of arrays and zero keys or values of dictionaries are written out, as
        // in 0866 1000 for [102] = 0, while plain zero fields are left out, as in the empty lock
        // point 2200. Dictionary entries keep the order in which they were added, 102 before 0.
        var bytes = Hex(
            """
            0A C801
              08 AC02  10 FFFFFFFFFFFFFFFFFF01
              1A 0C  0A04 0866 1000  0A04 0800 1005
              22 9601
                0802 1001 1803
                220C 0801 1002 1803 2004 2805 3006  2200
                2A02 0801  2A06 0800 1000 1001
                3002 3000  3801 3804
                420F 0800 120B 088001 1204 0802 1007 1801  4204 0801 1200
                4809 4800  500A 5000  580B 5800  600C 6000  680D 6800  700E 7000  780F 7800
                800110 800100  880100 880100
                9201 0A 0801 1002 1803 2004 2805
                9A01 0C 0801 1002 1803 2004 2805 3006
                A201 0E 0801 1002 1803 2200 2204 0804 1005
              2A0A 0801 1200 1802 2004 2805
              3007 38C801 4001
            10 A18D06
            """
        );
        Assert.Equal(bytes, StageFile.Write(new() { StageSpecList = [stage], version = 100001 }));
        // Whatever the reader lost or misplaced would be absent from the second writing, so this
        // line checks all fields of the reader at once.
        Assert.Equal(bytes, StageFile.Write(StageFile.Read(bytes)));
    }

    [Fact]
    public void ZeroesAndEmptyListsWriteNothingAndReadBackAsAbsent()
    {
        var board = new TileBoardSpec { SpawnTables = [], AreaLockInfos = [] };
        var bytes = StageFile.Write(new() { StageSpecList = [new() { TileBoardSpecList = [board] }] });

        // A stage of two bytes that holds one board of length zero.
        Assert.Equal(Hex("0A02 2200"), bytes);
        // An empty list and an absent one look the same in the file, so code that uses a board
        // after reading has to expect null here.
        Assert.True(
            StageFile.Read(bytes).StageSpecList[0].TileBoardSpecList is [{ SpawnTables: null, AreaLockInfos: null }]
        );
    }

    [Fact]
    public void ReadingAcceptsPackedAndSplitArraysAndSkipsUnknownFields()
    {
        var packed = "3A03010101 4A03000000 5203000000 5A03000000 6203000000 6A03000000 7203000000 7A03000000";
        // The board is 3 x 1, so its cell arrays need three entries. CellType arrives in two
        // pieces, packed as 32 02 02 01 and later as a single 30 04, which must be joined to 2, 1,
        // 4. The tag F8 01 is field 31, which is skipped. Spawn table 2 has a key but no entries
        // and has to become an empty list, not a missing key.
        var bytes = Hex(
            $"0A53 2251 0803 1001 32020201 {packed} "
                + "820103000000 8A0103000000 3004 F80105 2A05 0801 120107 2A02 0802 F80100 1801"
        );

        var board = StageFile.Read(bytes).StageSpecList[0].TileBoardSpecList[0];

        Assert.Equal([2, 1, 4], board.CellType);
        Assert.Equal([7], board.SpawnTables![1]);
        Assert.Empty(board.SpawnTables[2]);
    }

    /// <summary>
    /// Two cases aim at arithmetic. A length of FFFFFFFF07 is 2147483647 with no data behind it.
    /// The size 65536 x 65536 is 0 in 32 bits, which would agree with the board's empty arrays if
    /// the product were allowed to overflow. The last case stores 256 in a slot that holds a byte.
    /// </summary>
    [Theory]
    [InlineData("0A FFFFFFFF07", "cut short")]
    [InlineData("0A08 2206 32FFFFFFFF07", "garbled")]
    [InlineData("0000 0000", "garbled")]
    [InlineData("0A0A 2208 08808004 10808004", "arrays are not 65536 x 65536")]
    [InlineData("0A0A 1A08 0A020866 0A020866", "key 102 twice")]
    [InlineData("0A04 2A02 0803", "unknown StageTriggerType 3")]
    [InlineData("0A0A 2208 4206 1204 1202 0809", "unknown PortalType 9")]
    [InlineData("0A03 308002", "garbled")]
    public void ADamagedFileIsRefusedByName(string hex, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => StageFile.Read(Hex(hex), "Mine.bytes"));

        Assert.StartsWith("Mine.bytes is damaged", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void AStageCutShortAnywhereIsRefused()
    {
        var bytes = StageFile.Write(StageText.Parse("goal R 3\nR G\nwalls r at 0,0\ntable 1 B"));

        // This works because the file is one single top-level field: a cut at any length breaks
        // its announced size. With a second stage or a version, a cut between the fields would
        // leave a valid file. Length 0 is left out, since no bytes at all form a valid empty
        // message.
        for (var length = 1; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => StageFile.Read(bytes.AsSpan(0, length)));
    }

    [Fact]
    public void WhatCouldNotBeReadBackIsNotWritten()
    {
        var data = StageText.Parse("when R 1, next\nR G");
        // C# lets an enum hold any number, so the writer itself has to refuse a value that the
        // reader would not accept.
        data.StageSpecList[0].StageTriggerAndActionList![0].StageActionType = (StageActionType)3;

        Assert.Throws<InvalidDataException>(() => StageFile.Write(data));
    }

    [Fact]
    public void RandomDamageNeverEscapesAsAnotherErrorOrALargeAllocation()
    {
        var random = new Random(7);
        for (var run = 0; run < 3000; run++)
        {
            var bytes = StageFile.Write(new() { StageSpecList = [new RandomStages(random).Stage()] });
            // The start is at most Length - 6 and at most 5 bytes are overwritten, so the damage
            // stays inside the array.
            var at = random.Next(bytes.Length - 5);
            random.NextBytes(bytes.AsSpan(at, random.Next(1, 6)));

            // Counted for this thread alone, so tests running in parallel do not disturb it. The
            // bound keeps a damaged length from being used as the size of a buffer. The failure
            // message above the range check is built on each run and counts as well.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => StageFile.Read(bytes));

            Assert.True(error is null or InvalidDataException, $"Run {run}: {error}");
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
        }
    }
}
