namespace Mellowtail.Engine;

public partial class Headless
{
    /// <summary>Sends events and runs the frame that receives them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            World.Input.Send(inputEvent);
        Step();
    }

    /// <summary>Clicks the middle of a node. Whatever lies on top there gets the click, as it would for a player.</summary>
    public void Click(Node node) => Click(node.ScreenRect().Center);

    public void Click(Vector2 screenPoint)
    {
        Send(new InputEvent.PointerButton(screenPoint, IsDown: true));
        Send(new InputEvent.PointerButton(screenPoint, IsDown: false));
    }

    /// <summary>Presses, moves in a straight line over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Send(new InputEvent.PointerButton(from, IsDown: true));
        for (var frame = 1; frame <= frames; frame++)
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)frame / frames)));
        Send(new InputEvent.PointerButton(to, IsDown: false));
    }

    /// <summary>Taps a key, down and up within one frame.</summary>
    public void Press(KeyCode key) =>
        Send(new InputEvent.Keystroke(key, IsDown: true), new InputEvent.Keystroke(key, IsDown: false));

    public void Type(string text) => Send(new InputEvent.TextTyped(text));
}
