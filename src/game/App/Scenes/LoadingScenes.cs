/*
 * Pairs each name with its scene. SceneManager loads one by name once the transition has covered
 * the screen, and both carry a LoadingSceneCanvas on their root.
 */
namespace Mellowtail.App;

/// <summary>The near-empty scenes that stand between any two others.</summary>
internal static class LoadingScenes
{
    public const string WithTitleName = "LoadingScene";
    public const string WithoutTitleName = "LoadingSceneWithoutTitle";

    public static Scene WithTitle { get; } =
        new(SceneKit.MainCamera, () => SceneKit.TitleBackdrop().With(new LoadingSceneCanvas()));

    public static Scene WithoutTitle { get; } =
        new(SceneKit.MainCamera, () => new Node("Canvas").With(new Canvas(), new LoadingSceneCanvas()));
}
