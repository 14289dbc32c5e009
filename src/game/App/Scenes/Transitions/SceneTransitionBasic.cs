/*
 * Leaves isAnimating false, so SceneManager's wait has nothing to wait for, and EndAnimation calls
 * back synchronously.
 */
namespace Mellowtail.App;

/// <summary>A change with nothing to see.</summary>
public sealed class SceneTransitionBasic : SceneTransition
{
    public static Node Build() => Cover(new SceneTransitionBasic());

    public override void PlayAnimation() { }

    public override void EndAnimation(Action AnimationDone) => AnimationDone();
}
