using System.Diagnostics;
using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.Core;
using Mellowtail.Desktop;
using Mellowtail.MainScene;
using Mellowtail.Net;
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

    /// <summary>Stages played before memory is compared, and frames of each.</summary>
    private const int ShortRun = 5;
    private const int LongRun = 50;
    private const int RoundFrames = 120;

    /// <summary>The kind of furniture row that changes what stands in a place rather than being a piece itself.</summary>
    private const int StateChange = 2;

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
            .ToList();
        // Pictures and texts are rasterised when first shown, which happens mostly while the bot warms up.
        var firstUses = samples.Where(sample => sample.MadeTextures).Select(sample => sample.Whole).DefaultIfEmpty();
        samples = samples[WarmUpFrames..];

        // Idle is measured where a player waits longest, on the main screen, in the room with the most furniture.
        FurnishFullestRoom();
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        while (SceneManager.Current is not { CurrentScene: SceneType.kMain, IsSceneLoadedCompletly: true })
            Frame();
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            // The new room's chapter opens with its story, which the player skips, and the quests it offers.
            if (UIManager.Current.GetUI<UIQuest>(UIType.kQuest) is { IsSkipShown: true } story && story.IsActive())
                story.OnClickSkip();
            else if (frame % 60 == 59 && frame < WarmUpFrames / 2 && UIManager.Current.IsPopupOpened())
                game.PressBack();
            Frame();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
            Frame();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Whatever grows with every stage played, in the game or in the textures, shows between the 5th and the 50th.
        var memory = new Dictionary<int, double>();
        for (var round = 1; round <= LongRun; round++)
        {
            stage.Enter();
            for (var frame = 0; frame < RoundFrames; frame++)
            {
                stage.Play();
                Frame();
            }
            stage.Leave();
            if (round is ShortRun or LongRun)
                memory[round] = SettledMegabytes();
        }

        return new()
        {
            ["frame_p50_ms"] = Percentile(samples.Select(sample => sample.Whole), 50),
            ["frame_p99_ms"] = Percentile(samples.Select(sample => sample.Whole), 99),
            ["bare_p50_ms"] = Percentile(samples.Select(sample => sample.Bare), 50),
            ["logic_p99_ms"] = Percentile(samples.Select(sample => sample.Logic), 99),
            ["idle_alloc_bytes"] = Math.Ceiling((double)allocated / IdleFrames),
            ["peak_rss_mb"] = BenchCommand.PeakMegabytes(Process.GetCurrentProcess()),
            ["stage_load_ms"] = stageLoad,
            ["first_use_max_ms"] = Math.Round(firstUses.Max().TotalMilliseconds, 2),
            ["rss_5_stages_mb"] = Math.Round(memory[ShortRun]),
            ["rss_50_stages_mb"] = Math.Round(memory[LongRun]),
            ["stages_50_vs_5_pct"] = Math.Round((memory[LongRun] / memory[ShortRun] - 1) * 100, 1),
        };

        (TimeSpan Logic, TimeSpan Whole, TimeSpan Bare, bool MadeTextures) Frame()
        {
            var (start, textures) = (Stopwatch.GetTimestamp(), device.TexturesMade);
            window.PumpEvents(game.World);
            game.Step();
            var logic = Stopwatch.GetElapsedTime(start);
            painter.Draw(game.World);
            var whole = Stopwatch.GetElapsedTime(start);
            device.Replay();
            return (logic, whole, Stopwatch.GetElapsedTime(start) - whole, device.TexturesMade > textures);
        }
    }

    /// <summary>Takes the player to the room with the most places, and stands a piece in every one of them.</summary>
    private static void FurnishFullestRoom()
    {
        var room = RoomLayout.LoadAll(ContentFolder.Locate()).MaxBy(room => room.Groups.Count)!;
        var (player, housing) = (ClientDataManager.Current, LogicDataManager.Current.HousingDataStorage);
        player.PlayableChapter = player.CurrentChapter = room.Chapter;
        foreach (var group in room.Groups)
        {
            if (housing.GetGorupItemList(group.Id)?.FirstOrDefault(row => row.type != StateChange) is { } piece)
                player.AddSettingHousingItem(piece, state: 0, isQuest: false);
        }
    }

    /// <summary>The process's resident memory once the garbage is gone.</summary>
    private static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (double)(1 << 20);
    }

    private static double Percentile(IEnumerable<TimeSpan> times, int percent) =>
        Math.Round(times.Order().ElementAt(MeasuredFrames * percent / 100).TotalMilliseconds, 2);
}
