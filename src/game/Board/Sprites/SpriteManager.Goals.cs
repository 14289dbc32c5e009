/*
 * Finds the icon of a stage goal by kind and then by position in that kind's row, where the
 * colour's number is the index. The row for power goals is built from the names of
 * PowerBlockClearConditionColor in snake case, so a renamed member needs a renamed picture, and
 * its values must run from 0 without gaps to match their positions. GetSkillSprite uses the same
 * row for the power block that a skill makes.
 */
using System.Text.Json;

namespace Mellowtail.Board;

public sealed partial class SpriteManager
{
    /// <summary>The goal icons of each kind, by colour from 0.</summary>
    private static readonly Dictionary<TileType, string?[]> s_goalIcons = new()
    {
        [TileType.Normal] =
        [
            null,
            null,
            "pieces/heart",
            "pieces/leaf",
            "pieces/fish",
            "pieces/paw",
            "pieces/yarn",
            "pieces/biscuit",
        ],
        [TileType.FixBlock] = ["obstacles/bowl_0"],
        [TileType.FixBlockSpecial] = ["obstacles/stone_0"],
        [TileType.LinePowerObstacleBlock] = ["obstacles/chestnut_nut"],
        [TileType.MovableObstacleBlock] = ["obstacles/orange_2"],
        [TileType.MissionObject] = ["treats/cake_0"],
        [TileType.MissionWayObject] = ["goals/walker"],
        [TileType.CatBox] = ["boxes/cat_box_0"],
        [TileType.NonCatBox] = ["boxes/empty_box_0"],
        [TileType.RandomBox] = ["boxes/random_box_0"],
        [TileType.SpreadBlock] = ["obstacles/mud"],
        [TileType.MultiBlock] = ["goals/multi_block"],
        [TileType.ChainBlock] = ["goals/chain"],
        [TileType.FillingTile] = ["goals/grass"],
        [TileType.ObstacleTile] = ["goals/ice"],
        [TileType.BelowTileObject] = ["goals/meat"],
        [TileType.PowerBlockInClearCondition] =
        [
            .. Enum.GetNames<PowerBlockClearConditionColor>()
                .Select(name => $"goals/{JsonNamingPolicy.SnakeCaseLower.ConvertName(name)}"),
        ],
    };

    /// <summary>The icon of a goal, if it has one. Only plain pieces and power goals differ by colour.</summary>
    public Picture? GetSprite(TileType tileType, TileColor tileColor, int tileCount)
    {
        // Other kinds have a single icon at index 0, so a FixBlock goal with count 3 still finds
        // "obstacles/bowl_0".
        if (tileType is not (TileType.Normal or TileType.PowerBlockInClearCondition))
            (tileColor, tileCount) = (0, 0);
        // A plain or power goal with a count other than 0, a kind without a row, a colour past the
        // row's end and a null entry all give null.
        return tileCount == 0 && s_goalIcons.GetValueOrDefault(tileType)?.ElementAtOrDefault((int)tileColor) is { } icon
            ? BoardKit.Art(icon)
            : null;
    }
}
