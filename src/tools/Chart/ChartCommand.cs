/*
 * Declares the "chart" subcommand, which turns the tables of two bot rounds into one PNG. Create
 * only sets up the arguments and the action; reading, drawing and saving happen when the command
 * is invoked, and both tables are read before anything is drawn.
 */
using System.CommandLine;

namespace Mellowtail.Tools;

/// <summary>Draws the bot's tables of a blind and a goal-minded round side by side, stage by stage.</summary>
internal static class ChartCommand
{
    public static Command Create()
    {
        var blind = new Argument<FileInfo>("blind")
        {
            Description = "The table of a blind round (bot --random --table)",
        };
        var minded = new Argument<FileInfo>("goal-minded")
        {
            Description = "The table of a goal-minded round (bot --table)",
        };
        var file = new Argument<FileInfo>("png") { Description = "The picture to write" };

        var command = new Command("chart", "Chart the win rates and the moves left of two bot rounds, by stage")
        {
            blind,
            minded,
            file,
        };
        // Draw takes two lists of the same type, so swapping them would still compile and would
        // only mislabel the curves.
        command.SetAction(line =>
            StageChart
                .Draw(
                    StageChart.Read(line.GetRequiredValue(blind).FullName),
                    StageChart.Read(line.GetRequiredValue(minded).FullName)
                )
                .SavePng(line.GetRequiredValue(file).FullName)
        );
        return command;
    }
}
