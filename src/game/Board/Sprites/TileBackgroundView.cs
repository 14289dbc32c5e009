/*
 * Lays one sprite node on each place of the board and on a ring one place wide around it, where
 * the frame goes. Refresh asks the board for the type of each place and SetBackgroundSprite turns
 * that into a picture. Nodes are reused from one Refresh to the next, so the component's node must
 * have no other children.
 */
namespace Mellowtail.Board;

/// <summary>The chequered floor of a board and the frame around it.</summary>
public sealed class TileBackgroundView : Component
{
    /// <summary>What is drawn at each place of the board.</summary>
    public Node[,] Backgrounds { get; private set; } = new Node[0, 0];

    public void Refresh(TileBoard tileBoard)
    {
        Backgrounds = new Node[tileBoard.XSize, tileBoard.YSize];
        var used = 0;
        // From -1 to XSize inclusive adds the ring: a 9 by 9 board takes 11 by 11 nodes.
        for (var x = -1; x <= tileBoard.XSize; x++)
        for (var y = -1; y <= tileBoard.YSize; y++)
        {
            if (used == Node.Children.Length)
                Node.Holding(BoardKit.Sprite("Background", null, SortingLayers.Default));

            var piece = Node.Children[used++];
            piece.SetActive(true);
            piece.Position = tileBoard.PositionOf(x, y);
            SetBackgroundSprite(
                piece.Require<SpriteRenderer>(),
                tileBoard.GetTileTypeAt(x, y),
                isOdd: (x + y) % 2 != 0
            );
            // Ring places lie outside the array, and a place without a cell stays null in it.
            if (tileBoard.GetCellAt(x, y) != null)
                Backgrounds[x, y] = piece;
        }

        // Nodes left from a larger board are hidden and kept for later.
        foreach (var spare in Node.Children[used..])
            spare.SetActive(false);
    }

    private static void SetBackgroundSprite(SpriteRenderer renderer, TileBackgroundType type, bool isOdd)
    {
        // A frame type's name is also its picture's file name.
        renderer.Picture = type switch
        {
            TileBackgroundType.WRONG or TileBackgroundType.EMPTY => null,
            TileBackgroundType.Fill => BoardKit.Art(isOdd ? "frame/Fill2" : "frame/Fill1"),
            _ => BoardKit.Art($"frame/{type}"),
        };
        renderer.Enabled = renderer.Picture != null;
        renderer.SortingOrder = type == TileBackgroundType.Fill ? -1 : 0;
    }
}
