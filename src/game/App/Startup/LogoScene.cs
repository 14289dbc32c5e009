/*
 * Builds the opening scene from the camera, an analytics node and a canvas whose ApplicationMain
 * fades the same logo node that the canvas holds.
 */
namespace Mellowtail.App;

internal static class LogoScene
{
    public const string Name = "LogoScene";

    public static Scene Recipe { get; } = new(SceneKit.MainCamera, BuildAnalytics, BuildStartUp);

    private static Node BuildAnalytics() => new Node("Analytics").With(new KORVFirebase(), new KORVGameAnalytics());

    private static Node BuildStartUp()
    {
        LocalizationManager.UseFontBeforeLanguage();
        // Starts at zero alpha, as the fade-in below is what brings it into view.
        var logo = new Node("Logo") { Alpha = 0 }.Holding(Kit.Picture("logo").At(0, 75), Kit.Wordmark().At(0, -170));
        var main = new ApplicationMain
        {
            Logos = [new(logo, Palette.Paper)],
            LogoFadeInTime = 0.35f,
            LogoShowTime = 0.85f,
            LogoFadeOutTime = 0.3f,
        };
        return new Node(nameof(ApplicationMain)).With(new Canvas(), main).Holding(logo);
    }
}
