using Mellowtail.App;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Support;

public static class TestGameExtensions
{
    /// <summary>Options in which one built-in resource is replaced.</summary>
    public static HeadlessOptions Replacing(this HeadlessOptions options, string path, object resource)
    {
        var catalog = new ResourceCatalog(options.Resources.Art);
        catalog.Add(path, resource);
        catalog.Mount("", options.Resources.Find);
        return options with { Resources = catalog };
    }

    /// <summary>Runs until any popup has finished opening or closing, and its backdrop with it.</summary>
    public static void Settle(this TestGame game) => game.RunFor(Kit.CloseSeconds + 0.1f);

    /// <summary>Whether a click in the middle of a node would reach it.</summary>
    public static bool CanBeClicked(this Node node) =>
        World.Input.HitTest(node.ScreenRect().Center)?.Node.IsWithin(node) == true;
}
