/*
 * Covers and uncovers the screen with two animator states and a plain fill. Play raises
 * isAnimating until the UI manager reports the end of the animation, which is what SceneManager
 * waits for before it swaps scenes.
 */
namespace Mellowtail.App;

/// <summary>A paw that swells to cover the screen, for moves within the home.</summary>
public sealed class SceneTransitionZoomOverlay : SceneTransition
{
    private Animator m_animator = null!;
    private Node m_blackBackground = null!;

    public static Node Build()
    {
        var zoom = new SceneTransitionZoomOverlay();
        return Cover(
            zoom,
            Kit.Fill(Palette.Accent).As(out zoom.m_blackBackground).Inactive(),
            Kit.PawZoom().As(out zoom.m_animator)
        );
    }

    /// <summary>
    /// The fill appears only after the paw's animation has ended, and stays on while scenes are
    /// swapped.
    /// </summary>
    public override void PlayAnimation() => Play(AnimatorHash.Start, () => m_blackBackground.SetActive(true));

    public override void EndAnimation(Action AnimationDone)
    {
        // The fill goes first, or it would still hide the new scene behind the paw.
        m_blackBackground.SetActive(false);
        Play(AnimatorHash.End, AnimationDone);
    }

    private void Play(string state, Action done)
    {
        m_animator.Play(state);
        isAnimating = true;
        UIManager.Current.ActionEndAnimation(
            m_animator,
            () =>
            {
                isAnimating = false;
                done();
            }
        );
    }
}
