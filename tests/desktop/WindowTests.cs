using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 s_windowSize = new(1600, 1000);

    // More than the attendance, its reward and the notices of a first arrival, each given time to open.
    private const int ArrivalPopups = 12;
    private static readonly TimeSpan EscapePause = TimeSpan.FromSeconds(0.8);

    private readonly VirtualDisplay m_display = new();

    public void Dispose() => m_display.Dispose();

    [Fact]
    public void A_player_resizes_the_window_starts_the_game_and_quits_it_by_mouse_and_Escape()
    {
        var (guest, start, confirmQuit) = ButtonPlaces();
        // The terms were agreed to at an earlier start, so the join buttons come at once, and no tutorial holds the keys.
        using var game = new GameProcess(
            m_display,
            folder =>
            {
                var preferences = new Preferences(Path.Join(folder, "preferences.json"));
                preferences.SetInt(TermPanel.AgreedKey, 1);
                TestGame.MarkTutorialsSeen(preferences);
                TestGame.MarkSettledIn(preferences);
                preferences.Save();
            }
        );
        game.WaitForLog(SceneManager.ShownLogEntry(SceneType.kLogin));
        var window = Xdotool($"search --name ^{GameApp.Name}$").Trim();
        Assert.Contains("1334x750", Xdotool($"getwindowgeometry {window}"));

        Xdotool(
            $"windowmove {window} 0 0 windowsize --sync {window} {s_windowSize.X} {s_windowSize.Y} windowfocus --sync {window}"
        );
        ClickUntil(guest, () => false, tries: 1);
        ClickUntil(start, () => game.LogText.Contains(SceneManager.ShownLogEntry(SceneType.kMain)), then: guest);
        // The arrival's attendance and notices come first, and a click on a notice would follow its shortcut, so
        // Escape alone takes them away. From then on each Escape asks to quit or takes the question back.
        for (var press = 0; press < ArrivalPopups; press++)
        {
            Xdotool("key Escape");
            Thread.Sleep(EscapePause);
        }
        ClickUntil(confirmQuit, () => game.Process.HasExited, first: () => Xdotool("key Escape"));

        Assert.Equal(0, game.Process.ExitCode);
        Assert.DoesNotContain(" Error ", game.LogText);
        Assert.True(
            new Preferences(Path.Join(game.DataFolder, "preferences.json")).HasKey(StringBagStorage.LanguagePreference)
        );

        // A click can come before the window has taken in the last change, so it is repeated like a player's would be.
        // A click that opens something for the next to use is repeated with it.
        void ClickUntil(
            Vector2 screenPoint,
            Func<bool> hasWorked,
            int tries = 300,
            Vector2? then = null,
            Action? first = null
        )
        {
            for (var tried = 0; tried < tries && !hasWorked(); tried++)
            {
                Assert.True(tried < 299, $"Nothing came of clicking {screenPoint}:\n{game.LogText}");
                first?.Invoke();
                Click(screenPoint);
                if (then is { } next && !hasWorked())
                    Click(next);
            }
        }

        void Click(Vector2 screenPoint)
        {
            var pixel = Vector2.Round(Vector2.Transform(screenPoint, new Letterbox(s_windowSize).ScreenToPixels));
            Xdotool($"mousemove {pixel.X} {pixel.Y} click 1");
        }
    }

    private static (Vector2 Guest, Vector2 Start, Vector2 ConfirmQuit) ButtonPlaces()
    {
        var options = TestGame.Options();
        options.Preferences.SetInt(TermPanel.AgreedKey, 1);
        using var game = new TestGame(options);
        var screen = game.RunUntilLoginScreen();
        var guest = TestGame.Named(screen, "Guest").ScreenRect().Center;
        game.Click(TestGame.Named(screen, "Guest"));
        game.RunFor(0.5f);
        var start = TestGame.Named(TestGame.Named(screen, "GuestLoginPopup"), "Start").ScreenRect().Center;
        game.PressBack();
        game.RunFor(0.5f);
        game.PressBack();
        game.RunFor(0.5f);
        return (guest, start, World.Scene.Find("Ok")!.ScreenRect().Center);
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
