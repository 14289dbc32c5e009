namespace Mellowtail.Engine;

/// <summary>A value that slides through evenly spaced points.</summary>
internal sealed class Contour(params float[] points)
{
    /// <summary>The first point at 0, and the last from 1 on.</summary>
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index + 1 < points.Length ? float.Lerp(points[index], points[index + 1], position - index) : points[^1];
    }
}
