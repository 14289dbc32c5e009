using System.Runtime.InteropServices;

namespace Mellowtail.Engine;

/// <summary>A corner of a quad. The position is in pixels from the output's top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 TextureCoordinate);
