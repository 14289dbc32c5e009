/*
 * Calls the screen manager's setCheckOrientation when a loading scene's canvas starts.
 */
namespace Mellowtail.App;

public sealed class LoadingSceneCanvas : Component
{
    protected override void OnStart() => ScreenManager.Current.setCheckOrientation();
}
