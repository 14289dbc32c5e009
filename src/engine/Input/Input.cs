namespace Mellowtail.Engine;

/// <summary>
/// The pointer and the keys, for polling. The UI sees the same events first but never uses them up, and a press that
/// is released within one frame still counts for that frame.
/// </summary>
public sealed class Input
{
    private readonly Queue<InputEvent> m_events = [];
    private readonly HashSet<KeyCode> m_heldKeys = [];
    private readonly HashSet<KeyCode> m_pressedKeys = [];
    private readonly PointerRouter m_router = new();
    private bool m_isButtonDown;

    /// <summary>In screen units. It starts off the screen.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>Where the latest press was made.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public bool PointerHeld => m_isButtonDown || PointerPressed;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text field that has the keyboard, if any.</summary>
    public TextInput? Focus { get; internal set; }

    public bool IsKeyHeld(KeyCode key) => m_heldKeys.Contains(key) || m_pressedKeys.Contains(key);

    public bool WasKeyPressed(KeyCode key) => m_pressedKeys.Contains(key);

    /// <summary>The topmost graphic that takes hits at a point of the screen.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        var queue = World.Current.RenderQueue;
        queue.Collect();
        return queue.HitTest(screenPoint);
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent inputEvent) => m_events.Enqueue(inputEvent);

    internal void Dispatch()
    {
        (PointerPressed, PointerReleased, Wheel) = (false, false, 0);
        m_pressedKeys.Clear();
        m_router.RefreshHover();
        while (m_events.TryDequeue(out var inputEvent))
            Apply(inputEvent);
    }

    /// <summary>Lets hovering follow controls that move, appear or vanish under a resting pointer.</summary>
    internal void NoteWhatIsShown(RenderQueue queue) => m_router.UnderPointer = queue.HitTest(PointerPosition)?.Node;

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMoved(var point):
                MoveTo(point);
                break;
            case InputEvent.PointerButton(var point, var isDown) when isDown != m_isButtonDown:
                MoveTo(point);
                SetButton(isDown);
                break;
            case InputEvent.Wheel(var notches):
                Wheel += notches;
                MoveTo(PointerPosition);
                m_router.Turn(notches);
                break;
            case InputEvent.Keystroke(var key, IsDown: true):
                if (m_heldKeys.Add(key))
                    m_pressedKeys.Add(key);
                Guard.Run(key, static pressed => World.Input.Focus?.Press(pressed));
                break;
            case InputEvent.Keystroke(var key, IsDown: false):
                m_heldKeys.Remove(key);
                break;
            case InputEvent.TextTyped(var text):
                Guard.Run(text, static typed => World.Input.Focus?.Insert(typed));
                break;
            case InputEvent.TextComposed(var text):
                Focus?.Compose(text);
                break;
        }
    }

    private void MoveTo(Vector2 point)
    {
        PointerPosition = point;
        m_router.Move(point, HitTest(point)?.Node);
    }

    private void SetButton(bool isDown)
    {
        m_isButtonDown = isDown;
        if (!isDown)
        {
            PointerReleased = true;
            m_router.Release();
            return;
        }

        (PointerPressed, PressPosition) = (true, PointerPosition);
        if (Focus is { } field && m_router.UnderPointer?.IsWithin(field.Node) != true)
            Guard.Run(field.EndEditing);
        m_router.Press();
    }
}
