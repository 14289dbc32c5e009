using System.CommandLine;
using System.CommandLine.Help;

namespace Mellowtail.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder for the player's files",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = "The address of the game server",
            CustomParser = parsed =>
            {
                if (
                    Uri.TryCreate(parsed.Tokens[0].Value, UriKind.Absolute, out var url)
                    && url.Scheme is "http" or "https"
                )
                    return url;
                parsed.AddError("--server needs an http or https address.");
                return null;
            },
        };

        var play = new Command("play", "Starts Mellowtail") { data, server, new HelpOption() };
        play.SetAction(line => Launcher.Play(line.GetRequiredValue(data), line.GetValue(server)));
        return CommandLineRunner.Run(play, args);
    }
}
