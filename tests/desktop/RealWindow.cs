using Mellowtail.App;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Desktop.Tests;

/// <summary>The real game in a window of its default size, played through the X server's own mouse and keyboard.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly Letterbox s_letterbox = new(new Vector2(1334, 750));

    // Time for a popup to open or close, and for the next of a chain to come.
    private static readonly TimeSpan s_popupPause = TimeSpan.FromSeconds(0.6);

    private readonly VirtualDisplay m_display = new();

    public RealWindow(Action<string>? prepare = null) => Game = new GameProcess(m_display, prepare);

    public GameProcess Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        m_display.Dispose();
    }

    /// <summary>Waits for a scene and puts the window where the screen's pixels are the window's.</summary>
    public void WaitForScene(SceneType scene)
    {
        Game.WaitForLog(SceneManager.ShownLogEntry(scene));
        var window = Xdotool($"search --name ^{GameApp.Name}$").Trim().Split('\n')[0];
        Xdotool($"windowmove --sync {window} 0 0");
    }

    public void Click(Vector2 screenPoint)
    {
        var pixel = Pixel(screenPoint);
        Xdotool($"mousemove {pixel.X} {pixel.Y} click 1");
    }

    /// <summary>Moves the pointer without pressing, as out of the way of what is to be looked at.</summary>
    public void Hover(Vector2 screenPoint)
    {
        var pixel = Pixel(screenPoint);
        Xdotool($"mousemove {pixel.X} {pixel.Y}");
    }

    /// <summary>Presses on one point, moves in steps to another and lets go, as a finger would.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var (start, end) = (Pixel(from), Pixel(to));
        var steps = string.Join(
            " ",
            Enumerable
                .Range(1, 5)
                .Select(step => Vector2.Round(Vector2.Lerp(start, end, step / 5f)))
                .Select(point => $"mousemove {point.X} {point.Y} sleep 0.03")
        );
        Xdotool($"mousemove {start.X} {start.Y} sleep 0.05 mousedown 1 sleep 0.05 {steps} mouseup 1");
    }

    /// <summary>What the window shows now, pixel for pixel.</summary>
    public Bitmap Capture() => m_display.Capture(1334, 750);

    /// <summary>How often the game has shown a scene since it last started.</summary>
    public int TimesShown(SceneType scene) => Game.LogText.Split(SceneManager.ShownLogEntry(scene)).Length - 1;

    public void Press(string key) => Xdotool($"key {key}");

    /// <summary>
    /// Clicks until something comes of it: a click can come before the window has taken in the last change, and a
    /// player would click again. A click that opens something for the next to use is repeated with it.
    /// </summary>
    public void ClickUntil(Vector2 screenPoint, Func<bool> hasWorked, Vector2? then = null, TimeSpan? pause = null)
    {
        var wait = pause ?? TimeSpan.FromSeconds(0.7);
        for (var tried = 0; !hasWorked(); tried++)
        {
            Assert.True(tried < 100, $"Nothing came of clicking {screenPoint}:\n{Game.LogText}");
            Click(screenPoint);
            Thread.Sleep(wait);
            if (then is { } next && !hasWorked())
            {
                Click(next);
                Thread.Sleep(wait);
            }
        }
    }

    /// <summary>
    /// Takes away what an arrival in the home opens by Escape alone, as a click on a notice would follow its shortcut.
    /// Once all is gone, Escape asks whether to quit, and the answer is to keep playing.
    /// </summary>
    public void ClearArrival(Vector2 keepPlaying, int popups = 12)
    {
        for (var press = 0; press < popups; press++)
        {
            Press("Escape");
            Thread.Sleep(s_popupPause);
        }
        Press("Escape");
        Thread.Sleep(s_popupPause);
        Click(keepPlaying);
        Thread.Sleep(s_popupPause);
    }

    public static Vector2 Pixel(Vector2 screenPoint) =>
        Vector2.Round(Vector2.Transform(screenPoint, s_letterbox.ScreenToPixels));

    private string Xdotool(string commands)
    {
        using var process = m_display.Start("xdotool", commands.Split(' '));
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool {commands}: {process.StandardError.ReadToEnd()}");
        return output;
    }
}
