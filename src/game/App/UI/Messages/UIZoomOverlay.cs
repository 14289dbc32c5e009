namespace Mellowtail.App;

/// <summary>The effect that covers the screen while one screen gives way to another. It stays until <see cref="PlayEnd"/>.</summary>
public sealed class UIZoomOverlay : Component
{
    private readonly DisableAfterTime m_disableAfterTime = new(Kit.PawZoomSeconds) { IsManualStarter = true };
    private Animator m_targetAnimator = null!;

    public static Node Build()
    {
        var overlay = new UIZoomOverlay();
        return SceneKit
            .Sheet(nameof(UIZoomOverlay), SortingLayers.OverPopup)
            .With(new Image { TakesHits = true }, overlay, overlay.m_disableAfterTime)
            .Holding(Kit.PawZoom().As(out overlay.m_targetAnimator));
    }

    public void PlayEnd()
    {
        m_targetAnimator.Play(AnimatorHash.End);
        m_disableAfterTime.StartTimer();
    }
}
