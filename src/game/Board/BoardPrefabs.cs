/*
 * Names each board template by a path and pairs that path with the method that builds it. Copy
 * looks a path up in Resources as a Template and instantiates it under the given parent, so the
 * template has to be stored there under the same path beforehand.
 */
namespace Mellowtail.Board;

/// <summary>The templates that a board copies by path.</summary>
public static class BoardPrefabs
{
    public const string Generator = "Prefabs/Generator";
    public const string Walker = "Prefabs/MissionWayObject";
    public const string Bubble = "Prefabs/Bubble";
    public const string RibbonLeaves = "Prefabs/RibbonAddon";
    public const string RibbonLink = "Prefabs/LinkedRibbonAddon";
    public const string Tube = "Prefabs/Tube";
    public const string TrackPortal = "Prefabs/ConveyorBeltPortal";
    public const string LockCover = "Prefabs/AreaLock";
    public const string LockMarker = "Prefabs/AreaLockTarget";
    public const string MultiBlock = "Prefabs/MultiBlockObject";
    public const string BelowTile = "Prefabs/BelowTileObject";

    /// <summary>
    /// Holds the builders as delegates, so reading the list builds no node. A new path needs its
    /// pair here to reach code that walks the list.
    /// </summary>
    public static IEnumerable<(string Path, Func<Node> Build)> All =>
        [
            (Generator, GeneratorObjectInitializer.Build),
            (Walker, MissionWayObject.Build),
            (Bubble, BeltLooks.Bubbles),
            (RibbonLeaves, RibbonAddon.Build),
            (RibbonLink, RibbonAddon.BuildLink),
            (Tube, BeltLooks.Tube),
            (TrackPortal, ConveyorBeltPortalView.Build),
            (LockCover, AreaLockTarget.BuildCover),
            (LockMarker, AreaLockTarget.Build),
            (MultiBlock, MultiBlockObject.Build),
            (BelowTile, BelowTileObject.Build),
        ];

    internal static Node Copy(string path, Node parent) => Resources.Require<Template>(path).Instantiate(parent);

    /// <summary>
    /// T is looked up only once the copy hangs under its parent.
    /// </summary>
    internal static T Copy<T>(string path, Node parent)
        where T : Component => Copy(path, parent).Require<T>();
}
