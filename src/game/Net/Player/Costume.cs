namespace Mellowtail.Net;

/// <summary>A costume in the player's wardrobe.</summary>
public sealed class Costume(int id, int count, int level)
{
    public int ID { get; } = id;

    /// <summary>Copies owned; the costume upgrade spends them.</summary>
    public int Count { get; set; } = count;
    public int Level { get; set; } = level;
}
