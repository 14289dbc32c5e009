/*
 * Turns the chosen quality into the platform's target frame rate; setting currentQuality changes
 * nothing until ApplyFramerate is called.
 */
namespace Mellowtail.App;

public sealed class QualityManager : TMonoSingleton<QualityManager>
{
    public Quality currentQuality { get; set; } = Quality.High;

    public void ApplyFramerate() =>
        World.Platform.TargetFrameRate = currentQuality switch
        {
            Quality.Low => 30,
            Quality.High => 60,
            _ => 45,
        };
}
