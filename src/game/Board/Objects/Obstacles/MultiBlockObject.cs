namespace Mellowtail.Board;

/// <summary>The crate over the cells of a multi-cell block, with one bottle for each life.</summary>
public sealed class MultiBlockObject : Component
{
    /// <summary>The room that a bottle needs at its own size, and that the crate's rim takes.</summary>
    private static readonly Vector2 s_slot = new(32, 63);
    private static readonly Vector2 s_rim = new(22);
    private static readonly int[] s_columnChoices = [1, 2, 4, 8];

    private static readonly AnimatorState[] s_states =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        BoardKit.Once(AnimatorHash.Action, new Clip(0.3f).Wobble("Crate", 0.05f)),
    ];

    private readonly Node m_crate = Part("Crate", "multi_block_back");

    public int MultiBlockIndex { get; set; }
    public int RemainLife { get; private set; } = TileBoard.MultiBlockInitLife;
    public int MinX { get; private set; } = int.MaxValue;
    public int MinY { get; private set; } = int.MaxValue;
    public int MaxX { get; private set; }
    public int MaxY { get; private set; }

    public static Node Build()
    {
        var block = new MultiBlockObject();
        for (var life = 0; life < TileBoard.MultiBlockInitLife; life++)
            block.m_crate.Holding(Part($"Bottle{life}", $"multi_block_piece_{life}"));
        return new Node(nameof(MultiBlockObject)).With(block, new Animator(s_states)).Holding(block.m_crate);
    }

    public bool Contains(int x, int y) => x >= MinX && x <= MaxX && y >= MinY && y <= MaxY;

    /// <summary>Grows to take in a cell.</summary>
    public void Include(int x, int y)
    {
        (MinX, MinY, MaxX, MaxY) = (Math.Min(MinX, x), Math.Min(MinY, y), Math.Max(MaxX, x), Math.Max(MaxY, y));
        var size = new Vector2(MaxX - MinX + 1, MaxY - MinY + 1) * TileBoard.TempWidth;
        m_crate.Require<SpriteRenderer>().Size = size;
        ArrangeBottles(size - s_rim);
    }

    /// <returns>Whether that was its last life.</returns>
    public bool DecreaseLife() => (RemainLife = Math.Max(RemainLife - 1, 0)) == 0;

    /// <summary>Takes away one bottle that is no longer backed by a life, and returns it.</summary>
    public Node? RefreshSubRenderer(bool needAnimation)
    {
        var bottle = m_crate.Children.Skip(RemainLife).FirstOrDefault(bottle => bottle.ActiveSelf);
        bottle?.SetActive(false);
        if (needAnimation)
            Node.Require<Animator>().Play(AnimatorHash.Action);
        return bottle;
    }

    private static Node Part(string name, string picture) =>
        BoardKit.Sprite(name, $"boxes/{picture}", SortingLayers.BlockLayer);

    /// <summary>Sets the bottles in the grid that lets them be largest.</summary>
    private void ArrangeBottles(Vector2 room)
    {
        var columns = s_columnChoices.MaxBy(ScaleWith);
        var (spacing, scale) = (SpacingWith(columns), ScaleWith(columns));
        foreach (var (index, bottle) in m_crate.Children.Index())
        {
            var fromTopLeft = spacing * new Vector2(index % columns + 0.5f, index / columns + 0.5f) - room / 2;
            bottle.At(fromTopLeft.X, -fromTopLeft.Y).Scaled(scale);
        }

        Vector2 SpacingWith(int columns) => room / new Vector2(columns, TileBoard.MultiBlockInitLife / columns);

        float ScaleWith(int columns) => Math.Min(SpacingWith(columns).X / s_slot.X, SpacingWith(columns).Y / s_slot.Y);
    }
}
