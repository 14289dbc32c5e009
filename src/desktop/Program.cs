/*
 * Defines the command line and hands each command to the code that does the work. The root command
 * plays the game through Launcher; "serve" runs HeadlessServer and "editor" opens the stage
 * editor. Options are read only inside the actions, after parsing has succeeded, and
 * CommandLineRunner turns expected failures into a message and exit code 1.
 */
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
        // Null when the option is absent, which makes Launcher.Play start a server of its own.
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = "The address of the game server",
            CustomParser = parsed =>
            {
                // The "or" joins two patterns, so both schemes still depend on TryCreate. A bare
                // "localhost:5000" is refused, because it parses with "localhost" as its scheme.
                if (
                    Uri.TryCreate(parsed.Tokens[0].Value, UriKind.Absolute, out var url)
                    && url.Scheme is "http" or "https"
                )
                    return url;
                parsed.AddError("--server needs an http or https address.");
                return null;
            },
        };

        var fps = new Option<bool>("--fps") { Description = "Shows the frames per second in a corner" };

        // A plain Command, unlike RootCommand, brings no help option, so each command here adds
        // its own.
        var play = new Command("play", "Starts Mellowtail") { data, server, fps, new HelpOption() };
        play.SetAction(line => Launcher.Play(line.GetRequiredValue(data), line.GetValue(server), line.GetValue(fps)));
        play.Add(ServeCommand());
        play.Add(EditorCommand());
        return CommandLineRunner.Run(play, args);
    }

    private static Command EditorCommand()
    {
        // Separate from the "--data" of play: it has the same name but defaults to a subfolder of
        // the default data folder.
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The editor's working folder, filled with the game's stages when it has none",
            DefaultValueFactory = _ => Path.Join(DataFolder.DefaultPath, Launcher.EditorFolder),
        };
        var editor = new Command("editor", "Opens the stage editor, with no server and no login")
        {
            data,
            new HelpOption(),
        };
        editor.SetAction(line => Launcher.Edit(line.GetRequiredValue(data)));
        return editor;
    }

    private static Command ServeCommand()
    {
        var port = new Option<int>("--port")
        {
            HelpName = "N",
            Description = "The port to listen on; a free one by default",
            Validators =
            {
                parsed =>
                {
                    // 0 passes, as it is also the value when the option is left out, and asks for
                    // a free port.
                    if (parsed.GetValueOrDefault<int>() is < 0 or > 65535)
                        parsed.AddError("--port needs a number from 0 to 65535.");
                },
            },
        };
        // This default is the folder that Launcher.Play gives its own server under the default
        // data folder, so both use the same database.
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder for the server's database",
            DefaultValueFactory = _ => Path.Join(DataFolder.DefaultPath, Launcher.ServerFolder),
        };
        var anyAddress = new Option<bool>("--any-address")
        {
            Description = "Listens on every network address, not only this computer's own; put TLS in front",
        };

        var serve = new Command("serve", "Runs the game server alone, without a window")
        {
            port,
            data,
            anyAddress,
            new HelpOption(),
        };
        // The flag is negated: without "--any-address" the server listens on loopback only. The
        // returned number becomes the exit code.
        serve.SetAction(line =>
            HeadlessServer.Run(line.GetRequiredValue(data), line.GetValue(port), !line.GetValue(anyAddress))
        );
        return serve;
    }
}
