/*
 * Holds the clips of a walker and builds its nodes: a shadow, two pups of which one shows at a
 * time, and a balloon with a number. The nodes are made as fields of the component, so that its
 * other methods can reach them, and Build only puts them in their places. The clips address limbs
 * by path, so the node names given in Dog and the paths in the clips have to agree.
 */
namespace Mellowtail.Board;

public sealed partial class MissionWayObject
{
    /// <summary>
    /// These paths lead down from the node that carries the Animator, which is the dog itself.
    /// </summary>
    private const string Pup = "Pup";
    private const string Head = "Pup/head";
    private const string Tail = "Pup/tail";

    /// <summary>
    /// One set of states serves both dogs, because Dog names the limbs alike in each.
    /// </summary>
    private static readonly AnimatorState[] s_states =
    [
        BoardKit.Looping(
            new Clip(1.6f)
                .Rotate(Head, (0, 0), (0.5f, 4), (1.1f, -3), (1.6f, 0))
                .Squash(Pup, (0, Vector2.One), (0.8f, new Vector2(0.99f, 1.03f)), (1.6f, Vector2.One))
                .Rotate(Tail, Swing(1.6f, times: 4, by: 12))
        ),
        BoardKit.Looping(
            new Clip(0.25f)
                .MoveY(Pup, (0, 0), (0.125f, 6, Ease.OutQuad), (0.25f, 0, Ease.InQuad))
                .Rotate(Pup, Swing(0.25f, times: 1, by: 4))
                .MoveX("Pup/legs_near", Swing(0.25f, times: 1, by: 4))
                .MoveX("Pup/legs_far", Swing(0.25f, times: 1, by: -4))
                .Rotate(Tail, Swing(0.25f, times: 1, by: 16)),
            AnimatorHash.Move
        ),
        BoardKit.Looping(
            new Clip(0.45f)
                .MoveY(Pup, (0, 0), (0.2f, 16, Ease.OutQuad), (0.4f, 0, Ease.InQuad))
                .Rotate(Pup, (0, 0), (0.15f, -12), (0.35f, 6), (0.45f, 0))
                .Rotate(Tail, Swing(0.45f, times: 2, by: 20)),
            AnimatorHash.End
        ),
        BoardKit.Once(
            AnimatorHash.Stop,
            new Clip(0.8f)
                .Rotate(Head, Swing(0.8f, times: 2, by: 11))
                .MoveX(Pup, (0, 0), (0.1f, 5, Ease.OutQuad), (0.8f, 0))
                .Rotate(Tail, (0, 0), (0.15f, -35), (0.6f, -35), (0.8f, 0))
        ),
    ];

    /// <summary>
    /// SetMoveCount plays this on every call, so the balloon swells again from 0.4 of its size
    /// whenever the number changes.
    /// </summary>
    private static readonly AnimatorState s_inflate = new(
        AnimatorHash.Start,
        new Clip(0.25f).Scale("", (0, 0.4f), (0.25f, 1, Ease.OutBack))
    );

    private readonly Node DogAnimator1 = Dog("waffle");
    /// <summary>
    /// Inactive at first, to agree with currentDog, which starts at 0 and so means the first dog.
    /// </summary>
    private readonly Node DogAnimator2 = Dog("pretzel").Inactive();
    private readonly Node Balloon = BoardKit.Sprite(
        nameof(Balloon),
        "walkers/balloon",
        SortingLayers.OverLayer,
        order: 10
    );
    private readonly Node CountTextParent = BoardKit.Number(
        new TextStyle(24, Palette.Ink),
        SortingLayers.OverLayer,
        order: 11,
        width: 38
    );

    public static Node Build()
    {
        var walker = new MissionWayObject();
        return new Node("Walker")
            .With(walker)
            .Holding(
                Part("shadow"),
                walker.DogAnimator1,
                walker.DogAnimator2,
                walker
                    .Balloon.With(new Animator(s_inflate))
                    .Holding(walker.CountTextParent.At(0, 3))
                    .At(24, 32)
                    .Inactive()
            );
    }

    private static Node Dog(string name)
    {
        return new Node(name)
            .With(new Animator(s_states))
            .Holding(
                new Node(Pup)
                    .At(0, -30)
                    .Holding(
                        Limb("tail", 21, -8),
                        Limb("legs_far"),
                        Limb("body"),
                        Limb("legs_near"),
                        Limb("head", -10, -5)
                    )
            );

        // The picture is found by its full name, such as "waffle_tail", but the node is called
        // just "tail" to match the clips. The added 30 cancels the -30 of the Pup node: the tail
        // lies at (21, 22) within Pup and so at (21, -8) within the dog.
        Node Limb(string part, float x = 0, float y = 0) =>
            Part($"{name}_{part}").Named(part).Jointed(x, y).At(x, y + 30);
    }

    // Over the blocks that it passes.
    private static Node Part(string picture) =>
        BoardKit.Sprite(picture, $"walkers/{picture}", SortingLayers.BlockLayer, order: 2);

    /// <summary>
    /// Makes keys a quarter of a swing apart with the values 0, by, 0, -by and so on, ending on 0
    /// so that a loop closes without a jump. Swing(1.6f, 4, 12) gives 17 keys, 0.1 seconds apart.
    /// The eases slow the part down towards each extreme and speed it up towards the middle. As a
    /// divisor, times has to be at least 1.
    /// </summary>
    private static Key<float>[] Swing(float length, int times, float by) =>
        [
            .. Enumerable
                .Range(0, 4 * times + 1)
                .Select(i => new Key<float>(
                    i * length / (4 * times),
                    by * MathF.Sin(i * MathF.PI / 2),
                    i % 2 == 1 ? Ease.OutSine : Ease.InSine
                )),
        ];
}
