namespace Mellowtail.Engine;

/// <summary>A range from which each particle draws its own value. A plain number is a range of one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>One of so many equal parts of the range.</summary>
    internal Between Share(int index, int parts) =>
        new(float.Lerp(Min, Max, (float)index / parts), float.Lerp(Min, Max, (index + 1f) / parts));

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
