/*
 * Mirrors the view's position in the handle at each late update, and turns a press or drag back
 * into a NormalizedPosition; the view alone holds the scroll state.
 */
namespace Mellowtail.Engine;

/// <summary>Shows a scroll view's position with a handle inside this node, and scrolls it when pressed or dragged.</summary>
public sealed class Scrollbar(ScrollView view, Node handle) : Component, IPressHandler, IDragHandler, ILateUpdatable
{
    private const float MinHandleLength = 40;

    private float TrackLength => view.Axis.Of(Node.Size);
    /// <summary>
    /// Keeps a short handle grabbable: a visible share of 0.1 on a track of 200 becomes 40 / 200 =
    /// 0.2.
    /// </summary>
    private float HandleFraction => Math.Min(Math.Max(view.VisibleFraction, MinHandleLength / TrackLength), 1);

    void IPressHandler.OnPress() => ScrollTo(World.Input.PointerPosition);

    void IPressHandler.OnRelease(bool isClick) { }

    void IDragHandler.OnDragBegin(Vector2 pressPoint) { }

    void IDragHandler.OnDrag(Vector2 point) => ScrollTo(point);

    void IDragHandler.OnDragEnd() { }

    void ILateUpdatable.LateUpdate()
    {
        var (start, length) = (view.NormalizedPosition * (1 - HandleFraction), HandleFraction);
        handle.Stretched(view.Axis == Axis.Vertical ? new Rect(0, start, 1, length) : new Rect(start, 0, length, 1));
        Node.Alpha = view.VisibleFraction < 1 ? 1 : 0;
    }

    private void ScrollTo(Vector2 screenPoint)
    {
        var along = view.Axis.Of(Node.FromScreen(screenPoint) - Node.Rect.Min) / TrackLength;
        // Centres the handle on the pointer. At a fraction of 1 it has no travel, and the division
        // would be by zero.
        if (HandleFraction < 1)
            view.NormalizedPosition = (along - HandleFraction / 2) / (1 - HandleFraction);
    }
}
