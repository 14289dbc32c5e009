/*
 * Carries hover, press and drag state from one pointer event to the next. Input passes in the hit
 * node with Move, or sets UnderPointer alone, which reaches the hover handlers at the next
 * RefreshHover. Press and Release use the point and node already stored, so Move has to run before
 * them. Press picks its press and drag targets separately, so one gesture can click a button or
 * drag the list around it.
 */
namespace Mellowtail.Engine;

/// <summary>Turns the pointer's movements into calls on the nearest node, from the one hit upwards, that handles them.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In screen units from the press point, inclusive: a press at (0, 0) moved to (6, 8) has gone
    /// 10 and starts a drag.
    /// </summary>
    private const float DragThreshold = 10;

    private readonly List<Node> m_hovered = [];
    private Node? m_hoveredLeaf;
    private Node? m_pressed;
    private Node? m_dragged;
    private bool m_isDragging;
    private Vector2 m_point;
    private Vector2 m_pressPoint;

    public Node? UnderPointer { get; set; }

    public void Move(Vector2 point, Node? underPointer)
    {
        (m_point, UnderPointer) = (point, underPointer);
        RefreshHover();
        if (m_dragged is null)
            return;

        if (!m_isDragging && Vector2.Distance(point, m_pressPoint) >= DragThreshold)
        {
            m_isDragging = true;
            // Dragging a list by one of its buttons is not a click on that button.
            if (m_pressed != m_dragged)
                EndPress(isClick: false);
            Tell<IDragHandler>(m_dragged, handler => handler.OnDragBegin(m_pressPoint));
        }
        // The move that starts a drag also reports OnDrag, so the distance covered up to the
        // threshold is not lost.
        if (m_isDragging)
            Tell<IDragHandler>(m_dragged, handler => handler.OnDrag(m_point));
    }

    public void Press()
    {
        (m_pressed, m_dragged, m_pressPoint) = (Nearest<IPressHandler>(), Nearest<IDragHandler>(), m_point);
        Tell<IPressHandler>(m_pressed, static handler => handler.OnPress());
    }

    public void Release()
    {
        if (m_isDragging)
            Tell<IDragHandler>(m_dragged, static handler => handler.OnDragEnd());
        // After a drag has taken over the press, m_pressed is null and this tells nobody.
        EndPress(isClick: !m_isDragging && m_pressed == Nearest<IPressHandler>());
        (m_dragged, m_isDragging) = (null, false);
    }

    public void Turn(float notches) =>
        Tell<IWheelHandler>(Nearest<IWheelHandler>(), handler => handler.OnWheel(notches));

    public void RefreshHover()
    {
        var leaf = UnderPointer is { ActiveInHierarchy: true } ? UnderPointer : null;
        if (leaf == m_hoveredLeaf)
            return;

        m_hoveredLeaf = leaf;
        // Runs backwards because RemoveAt shifts the later items.
        for (var i = m_hovered.Count - 1; i >= 0; i--)
        {
            var node = m_hovered[i];
            if (leaf?.IsWithin(node) == true)
                continue;

            m_hovered.RemoveAt(i);
            Tell<IHoverHandler>(node, static handler => handler.OnPointerExit());
        }

        // Stops at the first ancestor already hovered: going from one child to its sibling, the
        // shared parent hears nothing.
        for (var node = leaf; node != null && !m_hovered.Contains(node); node = node.Parent)
        {
            m_hovered.Add(node);
            Tell<IHoverHandler>(node, static handler => handler.OnPointerEnter());
        }
    }

    private static void Tell<T>(Node? node, Action<T> call)
    {
        foreach (var component in node?.Components ?? [])
        {
            if (component.IsActiveAndEnabled && component is T handler)
                Guard.Run(handler, call);
        }
    }

    private void EndPress(bool isClick)
    {
        var pressed = m_pressed;
        // Cleared before the handler runs, so a press is ended only once.
        m_pressed = null;
        Tell<IPressHandler>(pressed, handler => handler.OnRelease(isClick));
    }

    private Node? Nearest<T>()
        where T : class
    {
        var node = UnderPointer;
        while (node != null && !node.Components.Any(component => component.IsActiveAndEnabled && component is T))
            node = node.Parent;
        return node;
    }
}
