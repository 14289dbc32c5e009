namespace Mellowtail.Engine;

/// <summary>A band of the one drawing order that sprites and UI share. Higher ranks are drawn later.</summary>
public readonly record struct SortingLayer(string Name, int Rank)
{
    public static readonly SortingLayer Default = new("Default", 0);
}
