namespace Mellowtail.Engine;

/// <summary>A ribbon that follows its node through the world, narrowing and fading with age.</summary>
/// <param name="picture">Stretched along the ribbon, with its right edge at the node.</param>
public sealed class TrailRenderer(Picture picture) : Renderer, ILateUpdatable
{
    private const float MinStep = 2;

    private readonly List<(Vector2 Place, double Time)> m_points = [];

    public float Width { get; set; } = 20;

    /// <summary>How long the ribbon lingers.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>Forgets where the node has been, so that a jump leaves no streak.</summary>
    public void Clear() => m_points.Clear();

    void ILateUpdatable.LateUpdate()
    {
        while (m_points.Count > 0 && Time.Now - m_points[0].Time > Seconds)
            m_points.RemoveAt(0);

        var place = Node.WorldPosition;
        if (m_points.Count == 0 || Vector2.Distance(m_points[^1].Place, place) >= MinStep)
            m_points.Add((place, Time.Now));
    }

    internal override void Draw(DrawList list)
    {
        if (m_points.Count < 2)
            return;

        list.UseWorldSpace();
        list.Use(picture);
        var previous = CrossSection(0);
        for (var i = 1; i < m_points.Count; i++)
        {
            var next = CrossSection(i);
            list.AddCorners(previous.Left, next.Left, next.Right, previous.Right);
            previous = next;
        }
    }

    protected override void OnEnable() => Clear();

    private (Vertex Left, Vertex Right) CrossSection(int index)
    {
        var along = m_points[Math.Min(index + 1, m_points.Count - 1)].Place - m_points[Math.Max(index - 1, 0)].Place;
        var youth = Math.Clamp(1 - (float)(Time.Now - m_points[index].Time) / Seconds, 0, 1);
        var across = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), MinStep) * (Width * youth / 2);
        var (place, color) = (m_points[index].Place, Color.WithAlpha(Color.A * youth));
        return (new Vertex(place + across, color, new(youth, 0)), new Vertex(place - across, color, new(youth, 1)));
    }
}
