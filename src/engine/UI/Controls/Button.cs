/*
 * Passes on the clicks that Control lets through as an event.
 */
namespace Mellowtail.Engine;

public sealed class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
