namespace Mellowtail.Engine;

/// <summary>A component that is told, while enabled, when the game goes to the background and when it returns.</summary>
public interface IAppPauseListener
{
    void OnAppPause(bool paused);
}
