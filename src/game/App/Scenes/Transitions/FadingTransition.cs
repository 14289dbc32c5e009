using Mellowtail.Stage;

namespace Mellowtail.App;

/// <summary>A cover that fades in and out. A stage starts to play when one of these has uncovered it.</summary>
public abstract class FadingTransition : SceneTransition
{
    private const float Duration = 0.5f;

    public sealed override void PlayAnimation()
    {
        Dress();
        StartRoutine(Fade(from: 0, to: 1, done: null));
    }

    public sealed override void EndAnimation(Action AnimationDone) =>
        StartRoutine(
            Fade(
                from: 1,
                to: 0,
                done: () =>
                {
                    if (SceneManager.Current.CurrentScene == SceneType.kGame)
                        GameManager.Current.SetGameState(GameState.LoadingComplete);
                    AnimationDone();
                }
            )
        );

    /// <summary>Picks what this change shows.</summary>
    protected abstract void Dress();

    private IEnumerator<Wait> Fade(float from, float to, Action? done)
    {
        isAnimating = true;
        for (Node.Alpha = from; Node.Alpha != to; )
        {
            Node.Alpha += (to - from) * Time.Delta / Duration;
            yield return Wait.NextFrame;
        }
        isAnimating = false;
        done?.Invoke();
    }
}
