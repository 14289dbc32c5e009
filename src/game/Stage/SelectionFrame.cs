using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>The frame round the selected cell. It pulses gently while it is shown.</summary>
public sealed class SelectionFrame : Component
{
    public const string NodeName = "selection";

    private static readonly AnimatorState s_pulse = BoardKit.Looping(
        new Clip(1.2f).Scale("", (0, 1), (0.6f, 1.08f), (1.2f, 1))
    );

    public SpriteRenderer Renderer => Node.Require<SpriteRenderer>();

    public static Node Build() =>
        BoardKit
            .Sprite(NodeName, "hints/selection", SortingLayers.BelowUI)
            .With(new SelectionFrame(), new Animator(s_pulse))
            .Inactive();
}
