using ProtoBufClientData;

namespace Mellowtail.Stages;

internal sealed partial class StageRules
{
    private const int MostGoals = 3;
    private const int MultiBlockLives = 8;

    private Dictionary<int, int> Goals => stage.GlobalClearCondition?.ClearConditionDict ?? [];

    private static bool HasIcon(int key) =>
        ((TileType)ClearCondition.GetType(key), ClearCondition.GetColor(key)) switch
        {
            (TileType.Normal, >= (int)TileColor.Red and <= (int)TileColor.Yellow) => true,
            (TileType.PowerBlockInClearCondition, <= (int)PowerBlockClearConditionColor.RainbowRainbow) => true,
            (>= TileType.FixBlock and <= TileType.MissionObject, 0) => true,
            (TileType.MissionWayObject or TileType.CatBox or TileType.NonCatBox, 0) => true,
            (TileType.RandomBox or TileType.SpreadBlock or TileType.MultiBlock or TileType.ChainBlock, 0) => true,
            (TileType.FillingTile or TileType.ObstacleTile or TileType.BelowTileObject, 0) => true,
            _ => false,
        };

    private int Goal(TileType type) => Goals.GetValueOrDefault(ClearCondition.GetKey(type, TileColor.None));

    private void CheckGoals()
    {
        Require(Goals.Count is >= 1 and <= MostGoals, $"has {Goals.Count} goals; it needs 1 to {MostGoals}");
        foreach (var (key, count) in Goals)
        {
            Require(HasIcon(key), $"{GoalText.Write(key)} cannot be a goal");
            Require(count >= 1, $"the goal {GoalText.Write(key)} needs a count of at least 1");
        }

        var hits = MultiBlockLives * Boards.Sum(board => board.MultiBlocks().Count);
        Require(Goal(TileType.MultiBlock) <= hits, $"its multi-cell blocks give only {hits} hits for the goal");

        var floor = Boards.Sum(FloorThatCanGrowGrass);
        Require(Goal(TileType.FillingTile) <= floor, $"grass can spread from its seeds to only {floor} cells");

        var hasWays = Boards.Exists(board => board.Find(Layer.Tile, TileType.MissionWay).Any());
        Require(hasWays == Goal(TileType.MissionWayObject) > 0, "ways and the goal \"dog\" need each other");
    }

    private static int FloorThatCanGrowGrass(TileBoardSpec board) =>
        board.Find(Layer.Tile, TileType.FillingTile).Any()
            ? board
                .Find(Layer.Tile, TileType.None)
                .Concat(board.Find(Layer.Tile, TileType.ObstacleTile))
                .Count(at => board.HasCell(at) && !board.PieceAt(at).IsPermanent)
            : 0;
}
