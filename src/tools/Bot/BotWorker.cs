using System.Diagnostics;
using System.Text.Json;

namespace Mellowtail.Tools;

/// <summary>
/// The game keeps one world to a process, so the games of a round are dealt out to processes of their own. Each plays
/// its games one after another and reports each as a line; one that falls silent is stuck inside a frame.
/// </summary>
internal static class BotWorker
{
    private const string StartLine = "start ";
    private const string ResultLine = "result ";
    private const string GestureLine = "gesture";
    private const int ErrorLinesKept = 20;

    /// <summary>Far longer than any one gesture takes to play out, the slowest settling included.</summary>
    private static readonly TimeSpan s_silence = TimeSpan.FromMinutes(1);

    public static List<(int Stage, int Seed)> ParseGames(string games) =>
        [
            .. games
                .Split(',')
                .Select(game => game.Split(':'))
                .Select(parts => (int.Parse(parts[0]), int.Parse(parts[1]))),
        ];

    /// <summary>Plays games in this process, reporting each on the standard output.</summary>
    public static int Run(string list, bool random, List<(int Stage, int Seed)> games)
    {
        var stages = BotStage.Load(list, int.MinValue, int.MaxValue).ToDictionary(stage => stage.Number);
        var isFirst = true;
        foreach (var (number, seed) in games)
        {
            Console.WriteLine($"{StartLine}{number} {seed}");
            var result = new BotGame(stages[number], seed, random, () => Console.WriteLine(GestureLine)).Play() with
            {
                ColdStart = isFirst,
            };
            isFirst = false;
            Console.WriteLine(ResultLine + JsonSerializer.Serialize(result));
        }
        return 0;
    }

    /// <summary>Deals the games out to worker processes and gathers their results.</summary>
    public static List<BotResult> Fan(string list, bool random, List<(int Stage, int Seed)> games, int workers)
    {
        var names = BotStage
            .Load(list, int.MinValue, int.MaxValue)
            .ToDictionary(stage => stage.Number, stage => stage.Name);
        var shares = Enumerable
            .Range(0, Math.Min(workers, games.Count))
            .Select(worker => games.Where((_, i) => i % workers == worker).ToList())
            .ToList();
        var results = new List<BotResult>();
        Parallel.ForEach(
            shares,
            new ParallelOptions { MaxDegreeOfParallelism = shares.Count },
            share =>
            {
                var played = PlayShare(list, random, share, names);
                lock (results)
                    results.AddRange(played);
            }
        );
        return results;
    }

    /// <summary>Plays a share of the games, starting the worker again after one that had to be stopped.</summary>
    private static List<BotResult> PlayShare(
        string list,
        bool random,
        List<(int Stage, int Seed)> share,
        Dictionary<int, string> names
    )
    {
        var results = new List<BotResult>();
        var left = new Queue<(int Stage, int Seed)>(share);
        while (left.Count > 0)
        {
            var errors = new Queue<string>();
            using var worker = Start(list, random, left, errors);
            while (left.Count > 0)
            {
                var line = ReadLine(worker);
                if (line is null)
                {
                    var (stage, seed) = left.Dequeue();
                    var silent = !worker.HasExited;
                    results.Add(
                        new BotResult(names[stage], seed)
                        {
                            Fault = silent ? BotFault.Hang : BotFault.Exception,
                            Message = silent
                                ? $"a frame never ended: the game was silent for {s_silence.TotalSeconds} s"
                                : $"the worker died: {Tail(errors)}",
                        }
                    );
                    if (silent)
                        worker.Kill(entireProcessTree: true);
                    break;
                }
                if (line.StartsWith(ResultLine, StringComparison.Ordinal))
                {
                    results.Add(JsonSerializer.Deserialize<BotResult>(line[ResultLine.Length..])!);
                    left.Dequeue();
                }
            }
            worker.WaitForExit();
        }
        return results;
    }

    private static Process Start(
        string list,
        bool random,
        IEnumerable<(int Stage, int Seed)> games,
        Queue<string> errors
    )
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (
            var argument in (string[])
                [
                    // The tools run through the dotnet host, or as a program of their own.
                    .. IsHost(Environment.ProcessPath!) ? (string[])[typeof(BotWorker).Assembly.Location] : [],
                    "bot",
                    "--list",
                    list,
                    "--games",
                    string.Join(',', games.Select(game => $"{game.Stage}:{game.Seed}")),
                    .. random ? (string[])["--random"] : [],
                ]
        )
            start.ArgumentList.Add(argument);
        var worker = Process.Start(start)!;
        // Drained as it comes, or a worker that logs much would block on a full pipe.
        worker.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.Enqueue(line.Data ?? "");
                if (errors.Count > ErrorLinesKept)
                    errors.Dequeue();
            }
        };
        worker.BeginErrorReadLine();
        return worker;
    }

    private static bool IsHost(string program) =>
        Path.GetFileNameWithoutExtension(program).Equals("dotnet", StringComparison.OrdinalIgnoreCase);

    private static string Tail(Queue<string> errors)
    {
        lock (errors)
            return string.Join('\n', errors).Trim();
    }

    /// <returns>Null when the worker has ended, or has said nothing for too long.</returns>
    private static string? ReadLine(Process worker)
    {
        var line = worker.StandardOutput.ReadLineAsync();
        return line.Wait(s_silence) ? line.Result : null;
    }
}
