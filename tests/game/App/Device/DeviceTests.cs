/*
 * Covers the device side of the app: the back key, pause callbacks, the frame rate overlay and the
 * measures taken from the screen. Tests of single managers run in a bare Headless world, those
 * that need scenes start a TestGame, and the ScreenMetrics tests only calculate. Times are
 * simulated, so counts of presses and frames come out exact.
 */
using Mellowtail.App;
using Mellowtail.Tools;
using StageEditor;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class DeviceTests
{
    [Fact]
    public void A_held_back_key_repeats_five_times_a_second_even_when_time_stands_or_a_handler_throws()
    {
        using var world = new Headless();
        SystemManager.Create().OnBackPressedCallback += () => throw new InvalidOperationException();
        Time.Scale = 0;

        // Each press throws, so the number of collected faults is the number of presses. Half a
        // second of holding gives presses at 0, 0.2 and 0.4 seconds, and the second after the
        // release adds none.
        var presses = world.CollectFaults(() =>
        {
            world.Send(new InputEvent.Keystroke(KeyCode.Escape, IsDown: true));
            world.RunFor(0.5f);
            world.Send(new InputEvent.Keystroke(KeyCode.Escape, IsDown: false));
            world.RunFor(1);
        });

        Assert.Equal(3, presses.Count);
    }

    [Fact]
    public void The_frame_rate_overlay_measures_frames_against_the_target_over_every_scene()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var overlay = World.Scene.Add(FPSCanvas.Build());
        var text = overlay.GetInChildren<Label>()!;
        game.RunFor(0.25f);
        Assert.Equal("60.0 / 60", text.Text);

        // Eight frames of 1/30 second last about 0.27 seconds, enough for the overlay to take a
        // new reading without the earlier fast frames.
        for (var frame = 0; frame < 8; frame++)
            game.Step(1 / 30f);
        Assert.Equal("30.0 / 60", text.Text);

        game.GoTo(SceneType.kMain);
        Assert.True(overlay.IsAlive());
    }

    [Fact]
    public void Pause_callbacks_are_called_once_each_in_the_order_of_their_first_setting()
    {
        using var world = new Headless();
        var calls = new List<string>();
        Action<bool> first = paused => calls.Add($"first {paused}");
        // Setting first again neither adds a second call nor moves it behind the other callback.
        foreach (var callback in new[] { first, paused => calls.Add($"second {paused}"), first })
            SystemManager.Create().SetAppPauseCallback(callback);

        world.World.SetPaused(true);
        world.World.SetPaused(false);

        Assert.Equal(["first True", "second True", "first False", "second False"], calls);
    }

    /// <summary>
    /// Up to the 1334 by 750 shape the width stays 1334 and the height follows: 1334 * 1536 / 2048
    /// = 1000.5. On wider screens the height stays 750: 750 * 2340 / 1080 = 1625. At 2400 by 1080
    /// neither side is kept, and the canvas ratio is about 2.17 where the screen's is 2.22.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 1334, 750)]
    [InlineData(1920, 1080, 1334, 750.375)]
    [InlineData(2048, 1536, 1334, 1000.5)]
    [InlineData(2340, 1080, 1625, 750)]
    [InlineData(2400, 1080, 1588.08, 732.1)]
    public void The_canvas_follows_the_shape_of_the_screen(int width, int height, double across, double down)
    {
        var screen = new Vector2(width, height);
        var resolution = ScreenMetrics.Of(screen, new Rect(Vector2.Zero, screen)).Resolution;

        Assert.Equal(across, resolution.X, tolerance: 0.01);
        Assert.Equal(down, resolution.Y, tolerance: 0.01);
    }

    [Fact]
    public void The_safe_margin_is_the_larger_inset_in_canvas_units()
    {
        var screen = new Vector2(2436, 1125);
        // The insets are 132 left, 30 right, 60 at the top and none at the bottom. One pixel is
        // 750 / 1125 = 2/3 of a unit, so the larger of each pair gives 88 and 40.
        var margin = ScreenMetrics
            .Of(screen, new Rect(new Vector2(132, 0), screen - new Vector2(30, 60)))
            .SafeAreaMargin;

        Assert.Equal((88, 40), (Math.Round(margin.X, 2), Math.Round(margin.Y, 2)));
    }

    [Fact]
    public void Under_the_editor_a_scene_change_leaves_cameras_and_canvases_their_size()
    {
        using var game = TestGame.In(SceneType.kLogin);
        // The running manager has to go first, so that the one created below starts with the
        // editor already present.
        ScreenManager.Current.Node.Destroy();
        EditorManager.Create();
        Assert.Equal(0, ScreenManager.Create().cameraSize);

        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
        // The checks sit inside the condition so that they run again and again during the
        // transition, not just at its end.
        game.RunUntil(() =>
        {
            Assert.Equal(375, Camera.Main!.Size);
            Assert.All(World.Scene.FindAll<Canvas>(), canvas => Assert.Equal(Screen.Size, canvas.ReferenceResolution));
            return SceneManager.Current.IsSceneLoadedCompletly;
        });
    }
}
