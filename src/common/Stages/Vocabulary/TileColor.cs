namespace Mellowtail.Stages;

/// <summary>The colour of a piece. Some kinds keep other data here: see <see cref="TileType"/>.</summary>
public enum TileColor
{
    None = 0,

    /// <summary>A placeholder in stage data, replaced by a real colour before the piece is shown.</summary>
    Random = 1,
    Red = 2,
    Green = 3,
    Blue = 4,
    Pink = 5,
    Purple = 6,
    Yellow = 7,
}
