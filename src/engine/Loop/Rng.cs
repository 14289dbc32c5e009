namespace Mellowtail.Engine;

/// <summary>The game's one source of chance. Particles do not draw from it, so effects never change a seeded run.</summary>
public static class Rng
{
    private static Random Generator => World.Current.Services.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Generator.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
