/*
 * Builds the node of a portal gate, with the entry and the exit sprite together under one "Gate"
 * node that the clips squash and wobble. Build does not choose between the two, so SetPortal has
 * to be called on the view afterwards.
 */
namespace Mellowtail.Board;

/// <summary>The gate at either end of a belt or way portal. Unturned, it stands on its cell's bottom edge.</summary>
public sealed class ConveyorBeltPortalView : Component
{
    /// <summary>
    /// The Action trigger takes the idle loop over to the half-second wobble. Both clips find their
    /// target by the name "Gate", which Build has to give it.
    /// </summary>
    private static readonly AnimatorState[] s_states =
    [
        BoardKit
            .Looping(
                new Clip(1.6f).Squash("Gate", (0, Vector2.One), (0.8f, new Vector2(1, 1.12f)), (1.6f, Vector2.One))
            )
            .On(AnimatorHash.Action, AnimatorHash.Action),
        BoardKit.Once(AnimatorHash.Action, new Clip(0.5f).Wobble("Gate", 0.2f)),
    ];

    private readonly Node PortalIN = BoardKit.Sprite(
        nameof(PortalIN),
        "belts/portal_in",
        SortingLayers.OverLayer,
        order: 2
    );
    private readonly Node PortalOut = BoardKit.Sprite(
        nameof(PortalOut),
        "belts/portal_out",
        SortingLayers.OverLayer,
        order: 2
    );

    public static Node Build()
    {
        var view = new ConveyorBeltPortalView();
        return new Node("ConveyorBeltPortal")
            .With(view, new Animator(s_states))
            .Holding(new Node("Gate").Holding(view.PortalIN, view.PortalOut).Jointed(0, -38));
    }

    public void SetPortal(bool isIN)
    {
        PortalIN.SetActive(isIN);
        PortalOut.SetActive(!isIN);
    }
}
