using System.Runtime;
using Mellowtail.App;
using SDL;
using static SDL.SDL3;

namespace Mellowtail.Desktop;

/// <summary>The native window: it shows a world, and sends it the mouse and the keyboard.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private readonly SDL_Window* m_window;

    /// <exception cref="DesktopException">There is no display.</exception>
    public GameWindow(bool waitsForDisplay = true)
    {
        // Frames come at a steady pace, and a full collection that stops the game would drop several of them.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        SDL_SetAppMetadata(GameApp.Name, null, null);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With this extension a quick click arrives twice under window managers that grab clicks to raise a window.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Probing for a Wayland display that is not there prints a complaint of the library's own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DesktopException("There is no display to open the game's window on.");

        var size = OpeningSize();
        m_window = SDL_CreateWindow(
            GameApp.Name,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        if (m_window == null)
            throw DesktopException.FromSdl("The game's window could not be opened");
        SDL_SetWindowMinimumSize(m_window, Screen.Width / 4, Screen.Height / 4);

        // SDL tries each of its renderers in turn, ending with the software one.
        Device = new SdlDevice(SDL_CreateRenderer(m_window, (byte*)null));
        SDL_SetRenderVSync(Device.Renderer, waitsForDisplay ? 1 : 0);
        Log.Info($"Drawing with {SDL_GetRendererName(Device.Renderer)} on {SDL_GetCurrentVideoDriver()}.");
    }

    public SdlDevice Device { get; }

    /// <summary>Set by the window's close button, or by the game; <see cref="Run"/> then returns.</summary>
    public bool IsClosing { get; set; }

    public bool IsMinimized { get; private set; }

    /// <summary>Runs and draws frames at the world's target rate until the window is closed.</summary>
    /// <param name="step">Runs one frame of so many seconds.</param>
    public void Run(World world, Action<float> step)
    {
        using var painter = new Painter(Device);
        var pacer = new FramePacer();
        for (var isFirst = true; ; isFirst = false)
        {
            PumpEvents(world);
            if (IsClosing)
                return;

            step(pacer.BeginFrame());
            painter.Draw(world);
            if (isFirst)
                StartupTime.Report();
            pacer.Rest(world.Services.Platform.TargetFrameRate);
        }
    }

    public void SetIcon(Picture picture)
    {
        const int side = 128;
        var scale = side / Math.Max(picture.Size.X, picture.Size.Y);
        var icon = Bitmap.Paint(
            side,
            side,
            canvas =>
            {
                canvas.Translate((side - picture.Size.X * scale) / 2, (side - picture.Size.Y * scale) / 2);
                canvas.Scale(scale);
                picture.Paint(canvas);
            }
        );
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Stride);
            SDL_SetWindowIcon(m_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Device.Dispose();
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    // Where windows are measured in pixels, a HiDPI display asks for a larger one; it must still fit the desktop.
    private static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, new Letterbox(new Vector2(desktop.w, desktop.h)).PixelsPerUnit);
        return Vector2.Round(Screen.Size * scale);
    }
}
