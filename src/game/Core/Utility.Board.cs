using Mellowtail.Board;

namespace Mellowtail.Core;

public static partial class Utility
{
    private const int Pitch = TileBoard.TempWidth;

    /// <summary>The centre of a cell, in the space of a board that is centred on its origin. Row 0 is the bottom one.</summary>
    public static Vector2 GetPosition(int x, int y, int xSize, int ySize) =>
        new(CenterOf(x, xSize), CenterOf(y, ySize));

    /// <summary>The cell under a position in the board's space. Up to a cell's width left of or below the board still counts.</summary>
    public static bool PositionToXY(Vector2 position, int xSize, int ySize, out int x, out int y)
    {
        (x, y) = (CellAt(position.X, xSize), CellAt(position.Y, ySize));
        return x >= 0 && x < xSize && y >= 0 && y < ySize;
    }

    public static int GetIndex(int x, int y, int xSize) => x + y * xSize;

    public static int GetX(int index, int xSize) => index % xSize;

    public static int GetY(int index, int xSize) => index / xSize;

    private static int CenterOf(int cell, int size) => (2 * cell + 1 - size) * Pitch / 2;

    private static int CellAt(float position, int size) => (int)((position + size * Pitch / 2) / Pitch);
}
