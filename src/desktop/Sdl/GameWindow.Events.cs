/*
 * Turns SDL events into the world's input events. Run calls PumpEvents once before each frame; it
 * first brings text input in line with the focused field, then drains the queue. Translate handles
 * mouse, keyboard and text, and whatever it answers with null is checked for window state changes
 * and quitting. Positions pass through the letterbox and the pixel density in both directions.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mellowtail.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Remembered so that a drag leaving the window is not taken for the pointer going away.
    /// </summary>
    private bool m_isButtonDown;
    private TextInput? m_focus;

    /// <summary>Hands the waiting events to the world. While the window is minimised it sleeps instead of returning.</summary>
    public void PumpEvents(World world)
    {
        FollowFocus(World.Input.Focus);
        SDL_Event happened;
        // IsMinimized is read again on each pass, so a minimise event turns polling into waiting
        // within the same call, and a restore turns it back.
        while (!IsClosing && (IsMinimized ? SDL_WaitEvent(&happened) : SDL_PollEvent(&happened)))
        {
            if (Translate(happened) is { } input)
                World.Input.Send(input);
            else if (
                happened.Type is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED
            )
                SetMinimized(world, happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
            else if (happened.Type == SDL_EVENT_QUIT)
                IsClosing = true;
        }
    }

    // Typed text is sent, and an input method shows its window, only while a field has the keyboard.
    private void FollowFocus(TextInput? field)
    {
        if (field == m_focus)
            return;

        m_focus = field;
        // Stops even when another field follows, so that input starts afresh with the new field's
        // area.
        SDL_StopTextInput(m_window);
        if (field is null)
            return;

        var screenArea = field.Node.ScreenRect();
        // SDL wants window coordinates, not pixels: at density 2, a field at pixel 300 is at 150.
        var (pixels, density) = (
            new Letterbox(Device.OutputSize).ToPixels(screenArea),
            SDL_GetWindowPixelDensity(m_window)
        );
        var area = new SDL_Rect
        {
            x = (int)(pixels.X / density),
            y = (int)(pixels.Y / density),
            w = (int)(pixels.Width / density),
            h = (int)(pixels.Height / density),
        };
        SDL_SetTextInputArea(m_window, &area, 0);
        SDL_StartTextInput(m_window);
    }

    private void SetMinimized(World world, bool isMinimized)
    {
        // Preferences are saved here because no frame, and so no per-frame save, runs while
        // PumpEvents sleeps.
        IsMinimized = world.Services.Audio.IsPaused = isMinimized;
        world.SetPaused(isMinimized);
        world.Services.Preferences.Save();
    }

    private InputEvent? Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                return new InputEvent.PointerMoved(ToScreen(happened.motion.x, happened.motion.y));
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !m_isButtonDown:
                // Moves the pointer to (-1, -1), off the top left corner of the screen.
                return new InputEvent.PointerMoved(-Vector2.One);
            // The condition covers both patterns, so other buttons yield null and leave
            // m_isButtonDown alone.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                m_isButtonDown = happened.button.down;
                return new InputEvent.PointerButton(ToScreen(happened.button.x, happened.button.y), m_isButtonDown);
            case SDL_EVENT_MOUSE_WHEEL:
                return new InputEvent.Wheel(happened.wheel.y);
            // A key that KeyMap does not know fails the condition and ends in the default case.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Translate(happened.key.key) is { } key:
                return new InputEvent.Keystroke(key, happened.key.down);
            case SDL_EVENT_TEXT_INPUT:
                return new InputEvent.TextTyped(happened.text.GetText() ?? "");
            case SDL_EVENT_TEXT_EDITING:
                return new InputEvent.TextComposed(happened.edit.GetText() ?? "");
            default:
                return null;
        }
    }

    /// <summary>
    /// The reverse of the conversion in FollowFocus: mouse positions come in window coordinates and
    /// are multiplied into pixels before the letterbox maps them.
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new Letterbox(Device.OutputSize).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_window));
}
