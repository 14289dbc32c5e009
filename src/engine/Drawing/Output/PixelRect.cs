namespace Mellowtail.Engine;

/// <summary>An area in pixels from the output's top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
