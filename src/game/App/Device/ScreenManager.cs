using StageEditor;

namespace Mellowtail.App;

/// <summary>Fits canvases and cameras to the screen's shape. In the stage editor it does nothing and its values stay 0.</summary>
public sealed class ScreenManager : TMonoSingleton<ScreenManager>
{
    private ScreenMetrics m_metrics;

    public float ResoultionX => m_metrics.Resolution.X;
    public float ResoultionY => m_metrics.Resolution.Y;
    public float cameraSize => m_metrics.Resolution.Y / 2;
    public float SafeAreaXMargin => m_metrics.SafeAreaMargin.X;
    public float SafeAreaYMargin => m_metrics.SafeAreaMargin.Y;

    /// <summary>Applies the settings to the active canvases and cameras.</summary>
    public void setCheckOrientation()
    {
        if (EditorManager.Instance != null)
            return;

        UIManager.Current.SetReferenceResolution(ResoultionX, ResoultionY);
        foreach (var camera in World.Scene.FindAll<Camera>())
            camera.Size = cameraSize;
    }

    protected override void Initialize()
    {
        if (EditorManager.Instance is null)
            m_metrics = ScreenMetrics.Of(Screen.Size, Screen.SafeArea);
        setCheckOrientation();
    }
}
