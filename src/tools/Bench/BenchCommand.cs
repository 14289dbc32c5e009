/*
 * Measures in two processes. MeasureAll starts this same program again on a virtual display with
 * HereOption, and that child runs FrameBench and prints its figures. The parent reads them back
 * from the child's last output line, adds start-up time, peak memory and the server's figures, and
 * prints everything against the limits.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Mellowtail.App;
using Mellowtail.Desktop;
using VQClient.Logic;

namespace Mellowtail.Tools;

internal static class BenchCommand
{
    private const string HereOption = "--this-display";

    public static Command Create()
    {
        var here = new Option<bool>(HereOption) { Description = "Measure only the frames, on the current display" };
        var command = new Command("bench", "Measure speed and memory in the real window, on a virtual display")
        {
            here,
        };
        command.SetAction(line => Print(line.GetValue(here) ? FrameBench.Measure() : MeasureAll()));
        return command;
    }

    public static double PeakMegabytes(Process process)
    {
        // Process caches its figures, so without a refresh an earlier reading could come back. The
        // shift drops the fraction: 400.5 MiB is returned as 400.
        process.Refresh();
        return process.PeakWorkingSet64 >> 20;
    }

    private static Dictionary<string, double> MeasureAll()
    {
        using var display = new VirtualDisplay();
        using var frames = display.Start("dotnet", typeof(BenchCommand).Assembly.Location, "bench", HereOption);
        // Errors are drained while the output is read; otherwise a child that filled the error
        // pipe would block, and both processes would wait forever.
        var errors = frames.StandardError.ReadToEndAsync();
        var lastLine = frames.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        frames.WaitForExit();
        if (frames.ExitCode != 0)
            throw new IOException($"The frames could not be measured: {errors.Result}");
        var figures = JsonSerializer.Deserialize<Dictionary<string, double>>(lastLine)!;

        using var game = new GameProcess(display);
        // The game logs its start-up time after this prefix. Waiting for the login scene next
        // makes the peak memory below include showing it.
        figures["start_ms"] = double.Parse(game.WaitForLog(StartupTime.Prefix));
        game.WaitForLog(SceneManager.ShownLogEntry(SceneType.kLogin));
        // Keeps the larger of two peaks, the child's while playing stages and the game's at login.
        figures["peak_rss_mb"] = Math.Max(figures["peak_rss_mb"], PeakMegabytes(game.Process));
        foreach (var (name, value) in ServerBench.Measure())
            figures[name] = value;
        return figures;
    }

    private static void Print(Dictionary<string, double> figures)
    {
        // Most limits are fixed, but the median frame is judged against the bare replay time of
        // the same run: 0.8 ms bare allows 1.2 ms.
        var limits = new Dictionary<string, double>
        {
            ["frame_p50_ms"] = 1.5 * figures["bare_p50_ms"],
            ["frame_p99_ms"] = 16.7,
            ["logic_p99_ms"] = 2,
            ["idle_alloc_bytes"] = 0,
            ["start_ms"] = 1500,
            ["peak_rss_mb"] = 400,
            ["server_p99_ms"] = 20,
            // The other players' pace while a hundred loops guess passwords as fast as they are answered. Those loops
            // take their share of this machine, as any hundred busy players would; what must not happen is that the
            // others wait on the password work, which once took them past a second.
            ["server_guessed_p50_ms"] = 100,
            ["stage_load_ms"] = 300,
            ["first_use_max_ms"] = 50,
            ["stages_50_vs_5_pct"] = 10,
        };
        var floors = new Dictionary<string, double> { ["server_rps"] = 500 };

        Console.WriteLine($"{"", -22}{"measured", 10}{"limit", 10}");
        // Goes through the figures rather than the limits, so the child's shorter set prints
        // without gaps, and a figure with neither limit nor floor gets no verdict.
        foreach (var (name, value) in figures)
        {
            var verdict =
                limits.TryGetValue(name, out var limit) ? $"{limit, 10:0.##}  {(value <= limit ? "ok" : "OVER")}"
                : floors.TryGetValue(name, out var floor) ? $"{floor, 10:0.##}  {(value >= floor ? "ok" : "UNDER")}"
                : "";
            Console.WriteLine($"{name, -22}{value, 10:0.##}{verdict}");
        }
        // Must stay the last line written, as MeasureAll parses exactly that line of the child's
        // output.
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
