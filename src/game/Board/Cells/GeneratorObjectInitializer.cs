/*
 * Builds the generator machine and fills its window with pictures of the pieces that its spawn
 * table adds. Build prepares three rotators, for one, three and four pictures, with only the first
 * switched on. After a cell has copied and placed the machine, it calls SetGeneratorSubSprites,
 * which picks a rotator by the number of previews or hides the whole machine if there are none.
 */
namespace Mellowtail.Board;

/// <summary>
/// The machine over a spawn point with a table of its own. Its window shows what the table adds to plain pieces.
/// </summary>
public sealed class GeneratorObjectInitializer : Component
{
    /// <summary>
    /// Above the cell's portals, walls and end mark, which use 2 to 6 in the same layer, and below
    /// the spawn mark at 8.
    /// </summary>
    private const int Order = 7;

    private static readonly AnimatorState[] s_states =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        BoardKit.Once(AnimatorHash.Action, new Clip(0.35f).Wobble("Machine", 0.18f)),
    ];

    private static readonly AnimatorState s_sway = BoardKit.Looping(
        new Clip(2.4f).Rotate("", (0, -9), (1.2f, 9), (2.4f, -9))
    );
    /// <summary>
    /// Whole turns at an even speed, so the loop shows no jump.
    /// </summary>
    private static readonly AnimatorState s_spin = BoardKit.Looping(
        new Clip(6).Rotate("", (0, 0), (6, -360, Ease.Linear))
    );

    private readonly Node SubRotator1 = Rotator(s_sway, count: 1, radius: 0, scale: 0.48f);
    private readonly Node SubRotator3 = Rotator(s_spin, count: 3, radius: 9.5f, scale: 0.27f).Inactive();
    private readonly Node SubRotator4 = Rotator(s_spin, count: 4, radius: 10.5f, scale: 0.24f).Inactive();

    public static Node Build()
    {
        var generator = new GeneratorObjectInitializer();
        return new Node("Generator")
            .With(generator, new Animator(s_states))
            .Holding(
                new Node("Machine")
                    .Holding(
                        Part("cells/generator"),
                        new Node("Window")
                            .At(0, 19)
                            .Holding(generator.SubRotator1, generator.SubRotator3, generator.SubRotator4),
                        Part("cells/generator_glass")
                    )
                    .At(0, -8)
            );
    }

    public void SetGeneratorSubSprites(TileBoard tileBoard, int spawnTableIndex)
    {
        var previews = Previews(tileBoard.EntriesOf(spawnTableIndex));
        Node.SetActive(previews.Count > 0);
        // With more than the window can hold, it keeps the die that it was built with.
        if (previews.Count is 0 or > 4)
            return;

        // Two previews also use the four places: the remainder below deals them out as A, B, A, B,
        // so equal pictures face each other.
        var shown = previews.Count switch
        {
            1 => SubRotator1,
            3 => SubRotator3,
            _ => SubRotator4,
        };
        // Treats every child of the window as a rotator, so anything else put there would be
        // switched off.
        foreach (var rotator in shown.Parent!.Children)
            rotator.SetActive(rotator == shown);
        foreach (var (place, slot) in shown.Children.Index())
            slot.Require<SpriteRenderer>().Picture = previews[place % previews.Count];
    }

    /// <summary>
    /// Skips normal pieces and lets all missiles share one preview, drawn as horizontal in the
    /// colour of the first. A normal piece, a vertical missile and a horizontal one thus give one
    /// picture. Other types are not merged, so one type in two colours gives two.
    /// </summary>
    private static List<Picture?> Previews(IEnumerable<TileSpawnInfo> entries)
    {
        var previews = new List<Picture?>();
        var hasMissile = false;
        foreach (var (type, color, _) in entries.Select(TileInfo.Of))
        {
            var isMissile = type is TileType.HorizontalMissile or TileType.VerticalMissile;
            if (type != TileType.Normal && !(isMissile && hasMissile))
                previews.Add(
                    TileSpriteManager.Current.GetSprite(isMissile ? TileType.HorizontalMissile : type, color, 0)
                );
            hasMissile |= isMissile;
        }
        return previews;
    }

    private static Node Part(string picture) => BoardKit.Sprite(picture, picture, SortingLayers.OverLayer, Order);

    private static Node Rotator(AnimatorState motion, int count, float radius, float scale)
    {
        var rotator = new Node($"SubRotator{count}").With(new Animator(motion));
        for (var place = 0; place < count; place++)
        {
            // Sine gives x and cosine y, so place 0 is at the top and the rest follow clockwise:
            // with four at radius 10.5, place 1 lies at (10.5, 0).
            var (sin, cos) = MathF.SinCos(MathF.Tau * place / count);
            rotator.Holding(Part("pieces/random").At(sin * radius, cos * radius).Scaled(scale));
        }
        return rotator;
    }
}
