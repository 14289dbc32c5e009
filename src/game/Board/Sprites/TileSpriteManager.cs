using StageEditor;

namespace Mellowtail.Board;

/// <summary>The pictures of the board and of the stage editor's grids.</summary>
public sealed partial class TileSpriteManager : TMonoSingleton<TileSpriteManager>
{
    /// <summary>The kinds with a picture for each count, numbered from 0.</summary>
    private static readonly (TileType Type, string Picture, int Counts)[] s_byCount =
    [
        (TileType.FixBlock, "obstacles/bowl", 6),
        (TileType.FixBlockSpecial, "obstacles/stone", 3),
        (TileType.LinePowerObstacleBlock, "obstacles/chestnut", 3),
        (TileType.MovableObstacleBlock, "obstacles/orange", 3),
        (TileType.MissionObject, "treats/cake", 2),
        (TileType.CatBox, "boxes/cat_box", 3),
        (TileType.NonCatBox, "boxes/empty_box", 3),
        (TileType.LinkedRibbon, "obstacles/ribbon", 3),
        (TileType.RandomBox, "boxes/random_box", 4),
        (TileType.ChainBlock, "covers/chain", 3),
        (TileType.HoldBlock, "covers/honey", 3),
        (TileType.FillingTile, "floors/grass", 2),
        (TileType.ObstacleTile, "floors/ice", 3),
    ];

    /// <summary>The other kinds, with a picture for each colour from 0.</summary>
    private static readonly (TileType Type, string Sheet, string[] Pictures)[] s_byColor =
    [
        (TileType.Normal, "pieces", ["random", "random", "heart", "leaf", "fish", "paw", "yarn", "biscuit"]),
        (TileType.HorizontalMissile, "powers", ["missile"]),
        (TileType.VerticalMissile, "powers", ["missile_vertical"]),
        (TileType.Bomb, "powers", ["bomb"]),
        (TileType.Plane, "powers", ["plane"]),
        (TileType.Rainbow, "powers", ["rainbow"]),
        (TileType.MissionWayTerminal, "ways", ["terminal_start", "terminal_end"]),
        (TileType.MissionWayObject, "walkers", ["waffle"]),
        (TileType.HideObject, "treats", ["duck"]),
        (TileType.SpreadBlock, "obstacles", ["mud"]),
        (TileType.BelowTileObject, "goals", ["meat"]),
        (TileType.ConveyorBelt, "belts", Courses("belt")),
        (TileType.MissionWay, "ways", Courses("way")),
    ];

    private readonly Dictionary<int, Picture> m_tileSpriteDictionary = [];
    private bool missionObjectSpriteToggle;

    /// <summary>What flies to the goal from a cat box.</summary>
    public Picture FlyingCat => BoardKit.Art("boxes/flying_cat");

    /// <summary>What flies to the goal from a line obstacle.</summary>
    public Picture LinePowerObstacleBlock0 => BoardKit.Art("obstacles/chestnut_nut");

    public Picture? FillingTile => Find(TileType.FillingTile);

    public Picture? SpreadBlock => Find(TileType.SpreadBlock);

    /// <summary>A way in play, where it does not show its direction.</summary>
    public Picture MissionWayIngame => BoardKit.Art("ways/way");

    public static int GetSpriteKey(TileType tileType, TileColor tileColor, int tileCount) =>
        (int)tileType * 10000 + (int)tileColor * 100 + tileCount;

    /// <summary>The picture of a piece, if it has one. Mission objects get their two pictures by turns.</summary>
    public Picture? GetSprite(TileType tileType, TileColor tileColor, int tileCount) =>
        tileType switch
        {
            TileType.Plane => Find(tileType, tileColor),
            TileType.MissionObject => Find(tileType, tileColor, (missionObjectSpriteToggle ^= true) ? 1 : 0),
            TileType.LinkedRibbon => Find(tileType),
            TileType.RandomBox => Find(tileType, count: tileCount),
            TileType.ConveyorBelt or TileType.ConveyorBeltPortal => Find(TileType.ConveyorBelt, tileColor),
            TileType.MissionWay when EditorManager.Instance is null => MissionWayIngame,
            TileType.MissionWayPortal => MissionWayIngame,
            _ => Find(tileType, tileColor, tileCount),
        };

    /// <summary>A terminal that opens towards its way; none on a way that turns.</summary>
    public Picture? GetMissionWayTerminalSprite(bool isStartTerminal, ConveyorBeltDirection direction) =>
        direction is < ConveyorBeltDirection.Down or > ConveyorBeltDirection.Up ? null
        : isStartTerminal ? BoardKit.Art($"ways/terminal_start_{Word(direction.Exit())}")
        : BoardKit.Art($"ways/terminal_end_{Word(direction.Entry())}");

    public Picture? GetBelowTileObjectSprite(BelowTileObjectSize bSize) =>
        bSize.ToString() is ['x', var width, var height] ? BoardKit.Art($"treats/meat_{width}x{height}") : null;

    protected override void Initialize()
    {
        foreach (var (type, picture, counts) in s_byCount)
        foreach (var count in Enumerable.Range(0, counts))
            m_tileSpriteDictionary[GetSpriteKey(type, 0, count)] = BoardKit.Art($"{picture}_{count}");

        // Only the editor shows a place without a piece.
        m_tileSpriteDictionary[GetSpriteKey(TileType.None, 0, 0)] = Resources.Picture("editor/cells/no_piece");
        foreach (var (type, sheet, pictures) in s_byColor)
        foreach (var (color, picture) in pictures.Index())
            m_tileSpriteDictionary[GetSpriteKey(type, (TileColor)color, 0)] = BoardKit.Art($"{sheet}/{picture}");
    }

    private static string Word(Enum value) => value.ToString().ToLowerInvariant();

    private static string[] Courses(string track) =>
        [.. Enum.GetValues<ConveyorBeltDirection>().Select(course => $"{track}_{Word(course)}")];

    private Picture? Find(TileType type, TileColor color = 0, int count = 0) =>
        m_tileSpriteDictionary.GetValueOrDefault(GetSpriteKey(type, color, count));
}
