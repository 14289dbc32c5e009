/*
 * Sorts the ribbons of the block layer into groups of touching, alike tiles, and later removes a
 * whole group in one call. A flood fill numbers each group, stores the number on its tiles as
 * linkIndex and uses it as the key in linkedRibbons. DestroyRibbonBlocks finds the group by that
 * key, so the fill has to come first.
 */
namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const float RibbonDelayPerCell = 0.05f;

    private static readonly Direction[] s_sidesToSearch =
    [
        Direction.Right,
        Direction.Left,
        Direction.Up,
        Direction.Down,
    ];

    /// <summary>The ribbons of each standing group, by its number from 1.</summary>
    private readonly Dictionary<int, List<Tile>> linkedRibbons = [];

    /// <summary>
    /// Takes a whole group off the board at once, and lets it unravel outwards from one of its ribbons.
    /// </summary>
    /// <returns>The seconds until the farthest ribbon goes.</returns>
    public float DestroyRibbonBlocks(Tile originBlock, int index)
    {
        // Taking the entry out first means that a second call for the same group finds nothing and
        // returns 0.
        if (!linkedRibbons.Remove(index, out var group))
            return 0;

        var longestDelay = 0f;
        foreach (var ribbon in group)
        {
            // The wait grows with the steps across plus the steps up or down: a ribbon 2 across
            // and 1 down goes after 3 * 0.05 = 0.15 seconds.
            var delay = RibbonDelayPerCell * (Math.Abs(ribbon.X - originBlock.X) + Math.Abs(ribbon.Y - originBlock.Y));
            ribbon.DelayedDestroy(delay);
            RemoveTileAt(ribbon.X, ribbon.Y);
            longestDelay = Math.Max(longestDelay, delay);
        }
        return longestDelay;
    }

    private void InitializeLinkedRibbon()
    {
        foreach (var block in BlockLayer)
        {
            if (block is not { TileType: TileType.LinkedRibbon, alreadyChecked: false })
                continue;

            // Count + 1 is a free number only while no group has been removed yet.
            var index = linkedRibbons.Count + 1;
            linkedRibbons[index] = [];
            CreateLinkedRibbon(block, index);
        }
    }

    private void CreateLinkedRibbon(Tile ribbon, int index)
    {
        (ribbon.alreadyChecked, ribbon.linkIndex) = (true, index);
        linkedRibbons[index].Add(ribbon);
        foreach (var side in s_sidesToSearch)
        {
            var neighbour = GetTileAt(ribbon.X + side.Step.X, ribbon.Y + side.Step.Y);
            if (!AreAlike(ribbon, neighbour) || neighbour.alreadyChecked)
                continue;

            // Only the ribbon that first reaches a neighbour draws the link, so a group of n
            // ribbons has n - 1 links: a 2 by 2 square gets 3.
            var link = BoardPrefabs.Copy(BoardPrefabs.RibbonLink, ribbon.Node);
            ribbon.LinkedRibbonAddon.Add(link.Rotated(side.Angle - Direction.Right.Angle));
            CreateLinkedRibbon(neighbour, index);
        }
    }
}
