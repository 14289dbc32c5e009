/*
 * Lists what the login scene is built from, with the message popup included because
 * LoginSceneMaster opens it for server alerts.
 */
namespace Mellowtail.Net;

internal static class LoginScene
{
    public static Scene Recipe { get; } =
        new(
            SceneKit.MainCamera,
            () => SceneKit.Backdrop("scenes/title"),
            () => SceneKit.UIRoot(screens: [UILogin.Build()], popups: [UIMessagePopup.Build()]),
            AppTrackingAuthorization.Place,
            SceneKit.Master<LoginSceneMaster>
        );
}
