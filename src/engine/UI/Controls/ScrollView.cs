namespace Mellowtail.Engine;

/// <summary>
/// Moves a content node within its parent, the viewport, by drag and wheel. The content is placed from the viewport's
/// top left; give the viewport a <see cref="Mask"/> and something that takes hits.
/// </summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical)
    : Component,
        IDragHandler,
        IWheelHandler,
        ILateUpdatable
{
    private const float Friction = 3.5f;
    private const float RestingSpeed = 8;

    private float m_distance;
    private float m_velocity;
    private float m_previousDistance;
    private (float Pointer, float Distance)? m_grip;

    /// <summary>Raised whenever the content moves: dragged, coasting or set by code.</summary>
    public event Action? ValueChanged;

    public Node Content { get; } = content;
    public Axis Axis { get; } = axis;

    /// <summary>Units scrolled by one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 70;

    /// <summary>1 is the top of a vertical view and 0 its bottom; 0 is the left of a horizontal one.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Math.Clamp(m_distance / Range, 0, 1) : 0);
        set => Distance = FromStart(value) * Range;
    }

    /// <summary>How many units of the content have been scrolled past. Setting it stops any coasting.</summary>
    public float Distance
    {
        get => m_distance;
        set
        {
            m_velocity = 0;
            MoveTo(value);
        }
    }

    /// <summary>The viewport's share of the content's length, up to 1.</summary>
    public float VisibleFraction => Range > 0 ? ViewLength / Axis.Of(Content.Size) : 1;

    private Node Viewport => Content.Parent!;
    private float ViewLength => Axis.Of(Viewport.Size);
    private float Range => Math.Max(Axis.Of(Content.Size) - ViewLength, 0);

    void IDragHandler.OnDragBegin(Vector2 pressPoint) =>
        (m_grip, m_velocity, m_previousDistance) = ((Along(pressPoint), m_distance), 0, m_distance);

    void IDragHandler.OnDrag(Vector2 point)
    {
        if (m_grip is var (pointer, distance))
            MoveTo(distance + Along(point) - pointer);
    }

    void IDragHandler.OnDragEnd() => m_grip = null;

    void IWheelHandler.OnWheel(float notches) => Distance -= notches * WheelStep;

    void ILateUpdatable.LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (m_grip is null)
        {
            m_velocity = Math.Abs(m_velocity) < RestingSpeed ? 0 : m_velocity * MathF.Exp(-Friction * seconds);
            MoveTo(m_distance + m_velocity * seconds);
        }
        else if (seconds > 0)
        {
            m_velocity = float.Lerp(m_velocity, (m_distance - m_previousDistance) / seconds, 0.4f);
        }
        m_previousDistance = m_distance;
    }

    // Hung by its leading edge, the content stays put when layout resizes it or the viewport later in the frame.
    protected override void OnEnable()
    {
        var (size, anchors, edge) = (Content.Size, Content.Anchors, FromStart(0));
        Content.Pivot = Axis.Set(Content.Pivot, edge);
        Content.Anchors = new Rect(Axis.Set(anchors.Min, edge), Axis.Set(anchors.Max, edge));
        Content.Size = size;
        MoveTo(m_distance);
    }

    protected override void OnDisable() => (m_grip, m_velocity) = (null, 0);

    private float FromStart(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;

    private float Along(Vector2 screenPoint)
    {
        var point = Viewport.FromScreen(screenPoint);
        return Axis == Axis.Vertical ? point.Y : -point.X;
    }

    private void MoveTo(float distance)
    {
        var previous = m_distance;
        m_distance = float.IsNaN(distance) ? 0 : Math.Clamp(distance, 0, Range);

        var (view, own) = (Viewport.Rect, Content.Rect);
        Content.Position =
            Axis == Axis.Vertical
                ? Content.Position with
                {
                    Y = view.Top - own.Top + m_distance,
                }
                : Content.Position with
                {
                    X = view.Left - own.Left - m_distance,
                };
        if (m_distance != previous)
            ValueChanged?.Invoke();
    }
}
