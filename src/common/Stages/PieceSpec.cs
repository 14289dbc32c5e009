using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>A piece as stage data describes it. The default is no piece.</summary>
internal readonly record struct PieceSpec(TileType Type, TileColor Color = TileColor.None, int Count = 0)
{
    public bool IsPowerBlock => Type is >= TileType.HorizontalMissile and <= TileType.Rainbow;

    /// <summary>Whether it takes part in gravity, when nothing covers or locks it.</summary>
    public bool Falls => Swaps || Type == TileType.HideObject;

    public bool Swaps =>
        IsPowerBlock
        || Type
            is TileType.None
                or TileType.Normal
                or TileType.LinePowerObstacleBlock
                or TileType.MovableObstacleBlock
                or TileType.MissionObject;

    /// <summary>Whether it stays where it is for the whole stage.</summary>
    public bool IsPermanent => Type is TileType.InvisibleBlock or TileType.MissionWayTerminal;

    public static PieceSpec Of(int type, int color, int count = 0) => new((TileType)type, (TileColor)color, count);

    public static PieceSpec Of(TileSpawnInfo entry) => Of(entry.TileType, entry.TileColor, entry.TileCount);

    /// <summary>Converts between the stored piece and the piece in play, which differ only for a random box.</summary>
    public PieceSpec WithBoxValuesExchanged() =>
        Type == TileType.RandomBox ? new(Type, (TileColor)Count, (int)Color) : this;
}
