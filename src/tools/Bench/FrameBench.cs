using System.Diagnostics;
using Mellowtail.App;
using Mellowtail.Desktop;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>
/// Measures frames in the real window, without waiting for the display, while the bot plays the busiest stage; and
/// how long the stage takes to build once the server lets the player in.
/// </summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 1200;
    private const int IdleFrames = 240;

    public static Dictionary<string, double> Measure()
    {
        using var window = new GameWindow(waitsForDisplay: false);
        using var game = TestGame.In(SceneType.kMain);
        var device = new RecordingDevice(window.Device);
        using var painter = new Painter(device);

        var stage = new StageBench(game, () => Frame().Logic);
        var stageLoad = stage.Enter();
        var samples = Enumerable
            .Range(0, WarmUpFrames + MeasuredFrames)
            .Select(_ =>
            {
                stage.Play();
                return Frame();
            })
            .ToList()[WarmUpFrames..];

        // Idle is measured where a player waits longest, on the main screen.
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        while (SceneManager.Current is not { CurrentScene: SceneType.kMain, IsSceneLoadedCompletly: true })
            Frame();
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
            Frame();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        return new()
        {
            ["frame_p50_ms"] = Percentile(samples.Select(sample => sample.Whole), 50),
            ["frame_p99_ms"] = Percentile(samples.Select(sample => sample.Whole), 99),
            ["bare_p50_ms"] = Percentile(samples.Select(sample => sample.Bare), 50),
            ["logic_p99_ms"] = Percentile(samples.Select(sample => sample.Logic), 99),
            ["idle_alloc_bytes"] = Math.Ceiling((double)allocated / IdleFrames),
            ["peak_rss_mb"] = BenchCommand.PeakMegabytes(Process.GetCurrentProcess()),
            ["stage_load_ms"] = stageLoad,
        };

        (TimeSpan Logic, TimeSpan Whole, TimeSpan Bare) Frame()
        {
            var start = Stopwatch.GetTimestamp();
            window.PumpEvents(game.World);
            game.Step();
            var logic = Stopwatch.GetElapsedTime(start);
            painter.Draw(game.World);
            var whole = Stopwatch.GetElapsedTime(start);
            device.Replay();
            return (logic, whole, Stopwatch.GetElapsedTime(start) - whole);
        }
    }

    private static double Percentile(IEnumerable<TimeSpan> times, int percent) =>
        Math.Round(times.Order().ElementAt(MeasuredFrames * percent / 100).TotalMilliseconds, 2);
}
