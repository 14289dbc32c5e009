using Mellowtail.App;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 s_windowSize = new(1600, 1000);

    private readonly VirtualDisplay m_display = new();

    public void Dispose() => m_display.Dispose();

    [Fact]
    public void A_player_resizes_the_window_starts_the_game_and_quits_it_by_mouse_and_Escape()
    {
        var (start, confirmQuit) = ButtonPlaces();
        using var game = new GameProcess(m_display);
        game.WaitForLog(SceneManager.ShownLogEntry(SceneType.kLogin));
        var window = Xdotool($"search --name ^{GameApp.Name}$").Trim();
        Assert.Contains("1334x750", Xdotool($"getwindowgeometry {window}"));

        Xdotool(
            $"windowmove {window} 0 0 windowsize --sync {window} {s_windowSize.X} {s_windowSize.Y} windowfocus --sync {window}"
        );
        ClickUntil(start, () => game.LogText.Contains(SceneManager.ShownLogEntry(SceneType.kMain)));
        Xdotool("key Escape");
        ClickUntil(confirmQuit, () => game.Process.HasExited);

        Assert.Equal(0, game.Process.ExitCode);
        Assert.DoesNotContain(" Error ", game.LogText);
        Assert.True(
            new Preferences(Path.Join(game.DataFolder, "preferences.json")).HasKey(StringBagStorage.LanguagePreference)
        );

        // A click can come before the window has taken in the last change, so it is repeated like a player's would be.
        void ClickUntil(Vector2 screenPoint, Func<bool> hasWorked)
        {
            var pixel = Vector2.Round(Vector2.Transform(screenPoint, new Letterbox(s_windowSize).ScreenToPixels));
            for (var tries = 0; !hasWorked(); tries++)
            {
                Assert.True(tries < 300, $"Nothing came of clicking {pixel}:\n{game.LogText}");
                Xdotool($"mousemove {pixel.X} {pixel.Y} click 1");
            }
        }
    }

    private static (Vector2 Start, Vector2 ConfirmQuit) ButtonPlaces()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var start = World.Scene.Find("Start")!.ScreenRect().Center;
        game.PressBack();
        game.RunFor(0.5f);
        return (start, World.Scene.Find("Ok")!.ScreenRect().Center);
    }

    private string Xdotool(string commands)
    {
        using var process = m_display.Start("xdotool", commands.Split(' '));
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool {commands}: {process.StandardError.ReadToEnd()}");
        return output;
    }
}
