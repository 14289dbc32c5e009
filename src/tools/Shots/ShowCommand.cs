/*
 * Opens one shot in a real window and steps its game by the seconds the window reports, until
 * either of them ends.
 */
using System.CommandLine;
using Mellowtail.Desktop;

namespace Mellowtail.Tools;

internal static class ShowCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("shot") { Description = "The name of a shot" };
        var language = Gallery.LanguageOption();

        var command = new Command("show", "Open one shot in the real window, to try it by hand") { name, language };
        command.SetAction(line =>
        {
            // Several names can begin alike, so the shortest wins: "shop" opens shop, not
            // shop_extended.
            var shot = Gallery.StartingWith(line.GetRequiredValue(name)).MinBy(match => match.Name.Length)!;
            using var window = new GameWindow();
            using var game = shot.Start(Gallery.Languages[line.GetRequiredValue(language)]);
            window.Run(
                game.World,
                seconds =>
                {
                    game.Step(seconds);
                    // The |= keeps a close that the window has already been asked for.
                    window.IsClosing |= game.Platform.HasQuit;
                }
            );
        });
        return command;
    }
}
