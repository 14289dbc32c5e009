/*
 * Builds a console command that runs one seeded Monkey for the requested number of actions and
 * returns 0, or 1 when a MonkeyFault stops it. Run wraps exceptions from the game in that type, so
 * one catch covers both a crash and a stuck state. Either way the report is printed before the
 * monkey is disposed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Mellowtail.Tools;

/// <summary>Lets the monkey loose on the game or the editor for as long as asked, and reports where it went.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var actions = new Option<int>("--actions")
        {
            Description = "How many clicks, drags and presses of Escape",
            DefaultValueFactory = _ => 10_000,
        };
        var seed = new Option<int>("--seed") { Description = "The seed of its choices", DefaultValueFactory = _ => 1 };
        var editor = new Option<bool>("--editor") { Description = "Roam the stage editor instead of the game" };
        var command = new Command("monkey", "Click, drag and press Escape at random, and stop at a fault or a dead end")
        {
            actions,
            seed,
            editor,
        };
        command.SetAction(line =>
        {
            var clock = Stopwatch.StartNew();
            using var monkey = new Monkey(line.GetValue(seed), line.GetValue(editor));
            try
            {
                // Progress comes at multiples of 1000 actions and goes to standard error, which
                // keeps it out of redirected results.
                monkey.Run(
                    line.GetValue(actions),
                    done => Console.Error.WriteLine($"{done} actions, {clock.Elapsed:hh\\:mm\\:ss}")
                );
            }
            catch (MonkeyFault fault)
            {
                Console.WriteLine(fault.Message);
                // A stuck state has no inner exception; a game fault carries the one that was
                // thrown.
                if (fault.InnerException is { } inner)
                    Console.WriteLine(inner);
                Report(monkey, clock.Elapsed);
                return 1;
            }
            Report(monkey, clock.Elapsed);
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Run counts a place before acting there and raises Actions afterwards, so a fault during
    /// action 501 can leave 500 actions and place counts that add up to 501.
    /// </summary>
    private static void Report(Monkey monkey, TimeSpan took)
    {
        Console.WriteLine(
            $"{monkey.Actions} actions in {took:hh\\:mm\\:ss}; {monkey.Restarts} restarts; {monkey.StagesWon} stages won for it"
        );
        Console.WriteLine($"{monkey.Places.Count} places:");
        foreach (var (place, count) in monkey.Places.OrderByDescending(pair => pair.Value))
            Console.WriteLine($"  {count, 7}  {place}");
    }
}
