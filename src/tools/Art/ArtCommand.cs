/*
 * Defines the art command, which writes pictures chosen by name prefix to one PNG. Create only
 * describes the arguments; the action runs when the command is invoked, and passes the matching
 * pictures to ContactSheet.
 */
using System.CommandLine;
using Mellowtail.Content;

namespace Mellowtail.Tools;

internal static class ArtCommand
{
    public static Command Create()
    {
        var prefix = new Argument<string>("prefix") { Description = "How the pictures' names begin, such as ui/" };
        var file = new Argument<FileInfo>("png") { Description = "The file to write" };
        var scale = new Option<float>("--scale") { Description = "Pixels to a unit", DefaultValueFactory = _ => 1 };
        var dark = new Option<bool>("--dark") { Description = "Draw on the board's floor colour" };

        var command = new Command("art", "Draw a contact sheet of pictures") { prefix, file, scale, dark };
        command.SetAction(line =>
        {
            var library = new ArtLibrary(ContentFolder.Locate().Art);
            var names = library.Names.Where(name => name.StartsWith(line.GetRequiredValue(prefix))).ToList();
            // An empty selection stops here, since a sheet with nothing placed on it would have a
            // height of zero.
            if (names.Count == 0)
                throw new InvalidDataException($"No picture's name begins with \"{line.GetValue(prefix)}\".");

            // Each name came from this same library, which is why Find's result is taken as
            // non-null.
            ContactSheet
                .Draw(names.Select(name => library.Find(name)!), line.GetValue(scale), line.GetValue(dark))
                .SavePng(line.GetRequiredValue(file).FullName);
        });
        return command;
    }
}
