namespace Mellowtail.Board;

public sealed partial class HintArea
{
    /// <summary>The halo breathes in step with the hinted piece's nudge.</summary>
    private static readonly AnimatorState s_breathing = BoardKit.Looping(
        new Clip(2 * HintMotionTime)
            .Fade("Glow", (0, 0.35f), (HintMotionTime, 1, Ease.InOutSine), (2 * HintMotionTime, 0.35f, Ease.InOutSine))
            .Fade("Rim", (0, 0.8f), (HintMotionTime, 1, Ease.InOutSine), (2 * HintMotionTime, 0.8f, Ease.InOutSine))
    );

    private readonly Node[] m_frames =
    [
        Frame("areaSprite1x1", "1x1"),
        Frame("areaSprite2x1", "2x1"),
        Frame("areaSprite3x1", "3x1"),
        Frame("areaSprite4x1", "4x1"),
        Frame("areaSprite5x1", "5x1"),
        Frame("areaSprite2x2", "2x2"),
        Frame("areaSpriteT", "t"),
        Frame("areaSpriteL", "l"),
    ];

    /// <summary>The hint frame, hidden until it has a swap to show.</summary>
    public static Node Build()
    {
        var hint = new HintArea();
        return new Node(nameof(HintArea)).With(hint).Holding(hint.m_frames).Inactive();
    }

    /// <summary>A wash under the pieces, and a halo and a rim over them.</summary>
    private static Node Frame(string name, string shape) =>
        new Node(name)
            .With(new Animator(s_breathing))
            .Holding(
                BoardKit.Sprite("Wash", $"hints/hint_{shape}_fill", SortingLayers.BlockLayer, order: -10),
                BoardKit.Sprite("Glow", $"hints/hint_{shape}_glow", SortingLayers.BelowUI),
                BoardKit.Sprite("Rim", $"hints/hint_{shape}", SortingLayers.BelowUI, order: 1)
            )
            .Inactive();
}
