namespace Mellowtail.Engine;

/// <summary>A band of colour round the letters of a text.</summary>
public readonly record struct Outline(Color Color, float Width);
