/*
 * Builds the node trees and animations of an area lock: one badge, which carries the icon and the
 * count, and a trellis for each locked cell. The clips address nodes by name, so "Badge" and
 * "Trellis" in the states must match the names given in the two build methods. When a lock opens,
 * the board plays Destroy on every animator in its group together, so the badge and the covers are
 * timed against each other.
 */
namespace Mellowtail.Board;

public sealed partial class AreaLockTarget
{
    /// <summary>
    /// CreateLock raises a lock's whole group by ten for each step of its number, so the covers of
    /// lock 3 end up at 40.
    /// </summary>
    private const int CoverOrder = 10;

    /// <summary>Over the covers of every lock, whose order rises with their number.</summary>
    private const int BadgeOrder = 500;

    private static readonly AnimatorState[] s_states =
    [
        BoardKit.Looping(new Clip(3).Rotate("Badge", (0, -2), (1.5f, 2), (3, -2))),
        BoardKit.Once(AnimatorHash.Action, new Clip(0.3f).Wobble("Badge", 0.16f)),
        new(
            AnimatorHash.Destroy,
            new Clip(0.6f)
                .Rotate("Badge", (0, 0), (0.08f, 12), (0.16f, -12), (0.24f, 12), (0.32f, -12), (0.4f, 0))
                .Scale("Badge", (0, 1), (0.4f, 1.25f), (0.55f, 0, Ease.InQuad))
                .Event<AreaLockTarget>(
                    0.4f,
                    badge => EffectManager.Current.ShowEffect(EffectType.AreaLockExplosion, badge.Node)
                )
        ),
    ];

    /// <summary>
    /// The trellis holds still for 0.4 seconds while the badge shakes, then spins away. Its 0.95
    /// seconds must stay within the board's OpeningTime of 1 second, after which the group is
    /// destroyed.
    /// </summary>
    private static readonly AnimatorState[] s_coverStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Destroy,
            new Clip(0.95f)
                .Scale("Trellis", (0.4f, 1), (0.95f, 0.2f, Ease.InBack))
                .Rotate("Trellis", (0.5f, 0), (0.95f, 60, Ease.InQuad))
                .Fade("Trellis", (0.6f, 1), (0.95f, 0))
        ),
    ];

    private readonly Animator m_animator = new(s_states);
    private readonly Node targetSpriteRenderer = BoardKit.Sprite("Icon", null, SortingLayers.OverLayer, BadgeOrder);
    private readonly Node targetRemainCountText = BoardKit.Number(
        new TextStyle(28, Palette.Ink),
        SortingLayers.OverLayer,
        BadgeOrder,
        width: 42
    );

    public static Node Build()
    {
        var target = new AreaLockTarget();
        return new Node(nameof(AreaLockTarget))
            .With(target, target.m_animator)
            .Holding(
                BoardKit
                    .Sprite("Badge", "covers/lock_badge", SortingLayers.OverLayer, BadgeOrder)
                    .Holding(
                        target.targetSpriteRenderer.At(-19, -9).Scaled(0.52f),
                        target.targetRemainCountText.At(20, -9)
                    )
            );
    }

    /// <summary>What lies over each locked cell.</summary>
    public static Node BuildCover() =>
        new Node(nameof(AreaLock))
            .With(new Animator(s_coverStates))
            .Holding(BoardKit.Sprite("Trellis", "covers/lock_cover", SortingLayers.OverLayer, CoverOrder));
}
