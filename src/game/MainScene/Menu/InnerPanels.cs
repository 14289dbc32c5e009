namespace Mellowtail.MainScene;

internal static class InnerPanels
{
    /// <summary>Makes a tab's inner panel as large as the screen, so that its dim covers the menu's tabs as well.</summary>
    public static Node Covering(this Node panel) =>
        panel.Anchored(Anchor.Center).Sized(Engine.Screen.Size.X, Engine.Screen.Size.Y);
}
