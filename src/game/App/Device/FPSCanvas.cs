namespace Mellowtail.App;

/// <summary>The frames per second against the target, in a corner over every scene. For looking into the game's pace.</summary>
public sealed class FPSCanvas : Component, IUpdatable
{
    private const float RefreshSeconds = 0.2f;

    private Label m_fpsText = null!;
    private float m_fps;

    public static Node Build()
    {
        var overlay = new FPSCanvas();
        return SceneKit
            .Sheet(nameof(FPSCanvas), SortingLayers.Ad)
            .With(overlay)
            .Holding(
                Kit.Text("", TextStyle.OnArt with { Size = 24 })
                    .Docked(Anchor.BottomLeft, 16, 10)
                    .As(out overlay.m_fpsText)
            );
    }

    void IUpdatable.Update()
    {
        if (Time.UnscaledDelta > 0)
            m_fps = 1 / Time.UnscaledDelta;
    }

    // Kept from the start, since the first scene loads before this would start.
    protected override void OnWake() => Node.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(Refresh());

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            m_fpsText.Text = $"{m_fps:F1} / {World.Platform.TargetFrameRate}";
            yield return Yielders.WaitForSeconds(RefreshSeconds);
        }
    }
}
