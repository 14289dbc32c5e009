namespace Mellowtail.App;

/// <summary>The root nodes that scenes have in common.</summary>
public static class SceneKit
{
    public static Node MainCamera() =>
        new Node("Main Camera").With(new Camera { IsMain = true, Background = Palette.Paper });

    public static Node Master<T>()
        where T : SceneMaster, new() => new Node(SceneMaster.NodeName).With(new T());

    /// <summary>A full-screen picture behind everything else.</summary>
    public static Node Backdrop(string picture) =>
        Sheet("Backdrop", SortingLayers.Background).With(new Image(Resources.Picture(picture)));

    public static Node TitleBackdrop() =>
        Backdrop("scenes/title").Holding(Kit.Wordmark().Anchored(Anchor.Top, 30, -120));

    /// <summary>The tree that the UI manager expects of a scene. The scene table says which of its UIs are registered.</summary>
    public static Node UIRoot(ReadOnlySpan<Node> screens, ReadOnlySpan<Node> popups) =>
        new Node(UIManager.RootName).Holding(
            Sheet("Canvas", SortingLayers.UI).Holding(screens),
            Sheet("CanvasPopup", SortingLayers.Popup)
                .Holding(Kit.Dim().Named("DisableTouchPopupBack").Inactive())
                .Holding(popups),
            Sheet("TopmostCanvas", SortingLayers.Blocker)
                .Holding(
                    Kit.Blocker().Named("AlphaTouchDisable").Inactive(),
                    Kit.Blocker()
                        .Named("PopupTouchDisable")
                        .With(new RenderGroup { SortingLayer = SortingLayers.OverMessage })
                        .Inactive(),
                    Kit.LoadingOverlay().Named("UILoaing").Inactive()
                )
        );

    /// <summary>A canvas that covers the screen.</summary>
    public static Node Sheet(string name, SortingLayer layer) =>
        new Node(name) { Size = Screen.Size }.With(new Canvas { SortingLayer = layer });
}
