namespace Mellowtail.Engine;

/// <summary>A track tied to the node that it drives.</summary>
internal interface IBoundTrack
{
    void CaptureRest();

    void Apply(float time);

    void RestoreRest();
}
