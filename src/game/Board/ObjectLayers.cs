namespace Mellowtail.Board;

/// <summary>The object layers by which point queries tell the parts of a board or a room apart.</summary>
public static class ObjectLayers
{
    /// <summary>The cells, whose colliders are what a tap hits.</summary>
    public const string Cell = nameof(Cell);

    /// <summary>The pieces.</summary>
    public const string TileBoard = nameof(TileBoard);

    /// <summary>The room's pet slots, whose colliders the main screen asks about a tap.</summary>
    public const string HousingCharacter = nameof(HousingCharacter);
}
