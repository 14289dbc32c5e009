/*
 * Builds the node tree of a cell and the looping or one-shot motions of its marks. The looks are
 * made with the Cell itself, and Build then hangs them in the tree, those that depend on gravity
 * under m_flow. Everything there is laid out for a downward flow, and Initialize turns m_flow to
 * the real direction. The rest of the class only switches these nodes on and off.
 */
namespace Mellowtail.Board;

public sealed partial class Cell
{
    private static readonly AnimatorState s_portal = BoardKit.Looping(
        new Clip(1.4f)
            .Squash("Ring", (0, Vector2.One), (0.7f, new Vector2(0.92f, 1.2f)), (1.4f, Vector2.One))
            .Fade("Ring", (0, 1), (0.7f, 0.8f), (1.4f, 1))
    );

    private static readonly AnimatorState s_endPoint = BoardKit.Looping(
        new Clip(1.2f).MoveY("Mark", (0, 2), (0.6f, -2), (1.2f, 2))
    );

    /// <summary>
    /// Drifts from 20 down to -24, fully faded in from 0.15 to 0.3 seconds and gone at 0.6, where
    /// ThenOff switches off the animator's node.
    /// </summary>
    private static readonly AnimatorState s_gust = new(
        AnimatorHash.Start,
        new Clip(0.6f)
            .MoveY("Arrow", (0, 20), (0.6f, -24, Ease.Linear))
            .Fade("Arrow", (0, 0), (0.15f, 0.9f), (0.3f, 0.9f), (0.6f, 0))
            .ThenOff()
    );

    /// <summary>
    /// Holds the looks that are drawn for pieces that fall down, and turns them with the cell's gravity.
    /// </summary>
    private readonly Node m_flow = new("Flow");

    private readonly Node spawnPointRenderer = Mark("spawn_mark", order: 8).Inactive();
    /// <summary>
    /// The joint lies at the downstream edge, so the ring stretches from there; the exit's joint
    /// lies upstream. Jointed shifts the picture back by 36, which leaves it centred on the cell.
    /// </summary>
    private readonly Node portalInAnimator = Animated(
        s_portal,
        Mark("portal_in", order: 2).Named("Ring").Jointed(0, -36)
    );
    private readonly Node portalOutAnimator = Animated(
        s_portal,
        Mark("portal_out", order: 2).Named("Ring").Jointed(0, 36)
    );
    private readonly Node goalInRenderer = Animated(s_endPoint, Mark("end_point_mark", order: 6).Named("Mark"));
    /// <summary>
    /// Walls belong to fixed sides of the cell, so they stay outside m_flow. They are built
    /// switched on, and UpdateWallState sets them during Initialize.
    /// </summary>
    private readonly Node wallRightRenderer = Mark("wall_right", order: 4);
    private readonly Node wallDownRenderer = Mark("wall_down", order: 4);
    private readonly Node invincibleWallRightRenderer = Mark("invincible_wall_right", order: 5);
    private readonly Node invincibleWallDownRenderer = Mark("invincible_wall_down", order: 5);
    private readonly SpriteRenderer directionRenderer = new()
    {
        SortingLayer = SortingLayers.OverLayer,
        SortingOrder = 8,
    };

    /// <summary>The wind arrow. Once switched on, it drifts the way that pieces flow and switches itself off.</summary>
    public Node WindEffector { get; } = Animated(s_gust, Mark("wind_arrow", order: 9).Named("Arrow").Rotated(180));

    public static Node Build()
    {
        var cell = new Cell();
        return new Node(nameof(Cell)) { Layer = ObjectLayers.Cell }
            .With(cell, new BoxCollider(new Vector2(TileBoard.TempWidth)))
            .Holding(
                cell.m_flow.Holding(
                    cell.spawnPointRenderer,
                    cell.portalInAnimator,
                    cell.portalOutAnimator,
                    cell.goalInRenderer,
                    cell.WindEffector
                ),
                cell.wallRightRenderer,
                cell.wallDownRenderer,
                cell.invincibleWallRightRenderer,
                cell.invincibleWallDownRenderer,
                // In a test play, a small mark in the lower right corner, so that it tells the way without hiding the piece.
                new Node("Direction")
                    .With(cell.directionRenderer)
                    .Scaled(0.42f)
                    .At(25, -25)
                    .Inactive()
            );
    }

    private static Node Mark(string picture, int order) =>
        BoardKit.Sprite(picture, $"cells/{picture}", SortingLayers.OverLayer, order);

    /// <summary>
    /// The animator sits on a wrapper because clips find the look by its name as a child. Switching
    /// the wrapper switches look and motion together.
    /// </summary>
    private static Node Animated(AnimatorState state, Node look) =>
        new Node(look.Name).With(new Animator(state)).Holding(look).Inactive();
}
