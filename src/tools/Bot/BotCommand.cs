/*
 * Defines the "bot" command, which works in one of two roles. Normally it loads the chosen stages,
 * plans a game for each stage and seed, hands the plan to BotWorker.Fan and turns the results into
 * a table, a list of failures and a JSON summary. When the hidden games option is filled in, it
 * only plays the games named there and returns the worker's exit code. Bad ranges and empty
 * selections throw before any game is planned.
 */
using System.CommandLine;
using System.Text.Json;

namespace Mellowtail.Tools;

/// <summary>Plays stages headless through the real game, many at once, and reports what it won and what went wrong.</summary>
internal static class BotCommand
{
    public static Command Create()
    {
        var stages = new Option<string>("--stages")
        {
            Description = "The stages to play: A-B, or A alone; all of the list without it",
            DefaultValueFactory = _ => "",
        };
        var runs = new Option<int>("--runs") { Description = "Games of each stage", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of each stage's first game; the next ones count up",
            DefaultValueFactory = _ => 1,
        };
        var random = new Option<bool>("--random") { Description = "Play blindly: random swaps, taps and drags" };
        var list = new Option<string>("--list")
        {
            Description = "The stage list",
            DefaultValueFactory = _ => BotStage.Normal,
        }.AcceptOnlyFromAmong(BotStage.Normal, BotStage.Jigsaw, BotStage.Samples);
        var workers = new Option<int>("--workers")
        {
            Description = "Processes to play in, one game at a time each",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var table = new Option<string>("--table")
        {
            Description = "Also write the per-stage table to this file, as comma-separated values",
            DefaultValueFactory = _ => "",
        };
        // Hidden from the help, because it switches the command into its worker role.
        var games = new Option<string>("--games") { Hidden = true };

        var command = new Command("bot", "Play stages headless, check the board whenever it waits, and report")
        {
            stages,
            runs,
            seed,
            random,
            list,
            workers,
            table,
            games,
        };
        command.SetAction(line =>
        {
            var (listName, isRandom) = (line.GetRequiredValue(list), line.GetValue(random));
            // A worker must return here: going on would plan a whole round of its own and print a
            // second report.
            if (line.GetValue(games) is { Length: > 0 } assigned)
                return BotWorker.Run(listName, isRandom, BotWorker.ParseGames(assigned));

            var (first, last) = ParseRange(line.GetRequiredValue(stages));
            var round = BotStage.Load(listName, first, last);
            if (round.Count == 0)
                throw new InvalidDataException($"The {listName} list has no stage from {first} to {last}.");

            // Each stage gets the same run of seeds: with --seed 5 and --runs 3, every stage is
            // played with 5, 6 and 7. A failure can thus be repeated from its stage and seed
            // alone, given the same list and style.
            var planned = (
                from stage in round
                from run in Enumerable.Range(0, line.GetValue(runs))
                select (stage.Number, line.GetValue(seed) + run)
            ).ToList();
            // Zero or a negative number of workers counts as one.
            var results = BotWorker.Fan(listName, isRandom, planned, Math.Max(1, line.GetValue(workers)));
            return Report(round, results, listName, isRandom, line.GetRequiredValue(table));
        });
        return command;
    }

    /// <summary>
    /// Both ends are inclusive. "3-7" gives (3, 7), and "5" gives (5, 5) because its only part is
    /// both first and last. An empty text takes in every number. "1-2-3" has too many parts, and
    /// "-5" splits into an empty part and "5", so both are refused.
    /// </summary>
    private static (int First, int Last) ParseRange(string range)
    {
        if (range == "")
            return (int.MinValue, int.MaxValue);
        var ends = range.Split('-');
        if (ends.Length > 2 || !Array.TrueForAll(ends, end => int.TryParse(end, out _)))
            throw new InvalidDataException($"--stages takes A-B or A, not \"{range}\".");
        return (int.Parse(ends[0]), int.Parse(ends[^1]));
    }

    /// <summary>
    /// Prints the table, the failures and the summary in that order, and returns the process's exit
    /// code.
    /// </summary>
    private static int Report(List<BotStage> round, List<BotResult> results, string list, bool random, string table)
    {
        var rows = round.Select(stage => BotTableRow.Of(stage, results)).ToList();
        Console.WriteLine(BotTableRow.Header);
        foreach (var row in rows)
            Console.WriteLine(row.Line());
        if (table != "")
            File.WriteAllLines(table, [BotTableRow.CsvHeader, .. rows.Select(row => row.Csv())]);

        var failures = results.Where(result => result.Fault != BotFault.None).ToList();
        foreach (var failure in failures)
        {
            // A result knows its stage by name, but --stages takes a number. Single throws unless
            // exactly one stage of the round bears the name, so names must be unique within a
            // list.
            var number = round.Single(stage => stage.Name == failure.Stage).Number;
            Console.WriteLine(
                $"{failure.Fault.ToString().ToUpperInvariant()} in stage {failure.Stage}, seed {failure.Seed}: {failure.Message}"
            );
            // The list and the style must be repeated along with the seed, since either would
            // change the game. A fault in stage 12 with seed 7 gives "--stages 12 --runs 1 --seed
            // 7".
            Console.WriteLine(
                $"    again: ./tool bot --list {list} --stages {number} --runs 1 --seed {failure.Seed}{(random ? " --random" : "")}"
            );
        }

        // Serialized without indentation, so the summary is one line and the last that the report
        // prints. A stage without any result also counts as never won.
        var summary = new Dictionary<string, object>
        {
            ["games"] = results.Count,
            ["wins"] = results.Count(result => result.Won),
            ["stages_never_won"] = round
                .Where(stage => !results.Any(result => result.Stage == stage.Name && result.Won))
                .Select(stage => stage.Name)
                .ToList(),
            ["hangs"] = failures.Count(result => result.Fault == BotFault.Hang),
            ["violations"] = failures.Count(result => result.Fault == BotFault.Violation),
            ["exceptions"] = failures.Count(result => result.Fault == BotFault.Exception),
            ["speed"] = BotResult.SpeedOf(results),
        };
        Console.WriteLine(JsonSerializer.Serialize(summary));
        // Only faults fail the command. Stages that were never won are reported but leave the exit
        // code at 0.
        return failures.Count == 0 ? 0 : 1;
    }
}
