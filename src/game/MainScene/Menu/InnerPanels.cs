namespace Mellowtail.MainScene;

internal static class InnerPanels
{
    /// <summary>Makes a tab's inner panel as large as the screen, so that its dim covers the menu's tabs as well.</summary>
    public static Node Covering(this Node panel) =>
        panel
            .Anchored(Anchor.Center)
            .Sized(Engine.Screen.Size.X, Engine.Screen.Size.Y)
            .With(new RenderGroup { SortingOrder = PanelOrder }, new ScreenCentered());

    // Above the menu's own tabs and close button, which are drawn after its panels.
    private const int PanelOrder = 50;
}
