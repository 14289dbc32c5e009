namespace Mellowtail.Stages;

/// <summary>A cell's walls as a letter for each side, in capitals where the wall is invincible.</summary>
internal static class WallText
{
    /// <summary>In the order of the <see cref="Wall"/> bits.</summary>
    private const string Letters = "dlruDLRU";

    public static string Write(Wall walls) => string.Concat(Letters.Where((_, bit) => walls.HasFlag((Wall)(1 << bit))));

    public static Wall? Parse(string word) =>
        word.All(Letters.Contains) ? (Wall)word.Aggregate(0, (bits, side) => bits | 1 << Letters.IndexOf(side)) : null;
}
