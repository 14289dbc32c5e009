namespace Mellowtail.Board;

public sealed partial class Tile
{
    private const string Body = "Body";

    // Clips move only the body, which leaves the piece's own node to its mover and to tweens.
    private static readonly AnimatorState[] s_states =
    [
        new AnimatorState(AnimatorHash.Idle, Clip.Rest).On(AnimatorHash.Tiyong, AnimatorHash.Tiyong),
        BoardKit
            .Once(
                AnimatorHash.Tiyong,
                new Clip(0.28f)
                    .Wobble(Body, 0.14f)
                    .MoveY(Body, (0, 0), (0.07f, -5, Ease.OutQuad), (0.17f, 2), (0.28f, 0))
            )
            .On(AnimatorHash.Tiyong, AnimatorHash.Tiyong),
        new(AnimatorHash.Destroy, new Clip(0.2f).Pop(Body).ThenOff()),
    ];

    private readonly Node m_body = new(Body);

    private Tile() => TileMover = new TileMover(SpriteRenderer, Animator);

    public SpriteRenderer SpriteRenderer { get; } = new();

    /// <summary>The fringe of a filling tile, which shows only where no other floor lies over it.</summary>
    public SpriteRenderer BelowSpriteRenderer { get; } =
        new(BoardKit.Art("floors/grass_under")) { SortingLayer = SortingLayers.BelowTileLayer, SortingOrder = -1 };

    public Animator Animator { get; } = new(s_states);

    public static Node Build()
    {
        var tile = new Tile();
        return new Node(nameof(Tile)) { Layer = ObjectLayers.TileBoard }
            .With(tile, tile.TileMover, tile.Animator)
            .Holding(
                tile.m_body.With(tile.SpriteRenderer),
                new Node("Below").With(tile.BelowSpriteRenderer).Inactive()
            );
    }
}
