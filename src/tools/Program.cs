/*
 * Builds one root command named tool, hangs the development commands and a help option on it, and
 * gives it to CommandLineRunner.Run with the raw arguments. What the runner returns becomes the
 * exit code of the process.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Mellowtail.Desktop;

namespace Mellowtail.Tools;

internal static class Program
{
    private static int Main(string[] args) =>
        CommandLineRunner.Run(
            new Command("tool", "Mellowtail's development tools")
            {
                ArtCommand.Create(),
                BenchCommand.Create(),
                BotCommand.Create(),
                ChartCommand.Create(),
                CheckCommand.Create(),
                JourneyCommand.Create(),
                MonkeyCommand.Create(),
                ShotsCommand.Create(),
                ShowCommand.Create(),
                SoundsCommand.Create(),
                StagesCommand.Create(),
                new HelpOption(),
            },
            args
        );
}
