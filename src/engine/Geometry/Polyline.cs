namespace Mellowtail.Engine;

internal readonly struct Polyline(Vector2[] points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point at a fraction of the length. Beyond either end the line runs straight on.</summary>
    public Vector2 At(float fraction)
    {
        if (fraction == 1 || Length == 0)
            return points[^1];

        var distance = fraction * Length;
        for (var i = 1; i < points.Length; i++)
        {
            var segment = Vector2.Distance(points[i - 1], points[i]);
            if (segment > 0 && (distance <= segment || i == points.Length - 1))
                return Vector2.Lerp(points[i - 1], points[i], distance / segment);
            distance -= segment;
        }
        return points[^1];
    }
}
