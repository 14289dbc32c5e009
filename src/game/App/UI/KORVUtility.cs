namespace Mellowtail.App;

/// <summary>Small layout jobs of the UI.</summary>
public static class KORVUtility
{
    [Flags]
    public enum BoundCheck
    {
        vertical = 1,
        horizontal = 2,
    }

    /// <summary>Moves a rectangle back inside another. One that is too large ends up against the left or bottom edge.</summary>
    public static void SetBoundInRect(Node objectRect, Node baseRect, BoundCheck boundCheck)
    {
        var (inner, outer) = (objectRect.WorldRect, baseRect.WorldRect);
        var (fromMin, fromMax) = (outer.Min - inner.Min, outer.Max - inner.Max);
        objectRect.WorldPosition += new Vector2(
            boundCheck.HasFlag(BoundCheck.horizontal) ? Correction(fromMin.X, fromMax.X) : 0,
            boundCheck.HasFlag(BoundCheck.vertical) ? Correction(fromMin.Y, fromMax.Y) : 0
        );

        static float Correction(float fromMin, float fromMax) => fromMin > 0 ? fromMin : Math.Min(fromMax, 0);
    }

    /// <summary>Gives an image its picture's shape, no longer than <paramref name="ItemMaxSize"/> on either side.</summary>
    /// <param name="rate">When not 0, a plain multiple of the picture's size instead.</param>
    /// <param name="forceScale">Also enlarges a small picture to the maximum.</param>
    public static void SetImageNativeFixedSize(Image image, float ItemMaxSize, float rate = 0, bool forceScale = false)
    {
        if (image.Picture is not { Size: var size })
            return;

        var fit = ItemMaxSize / Math.Max(size.X, size.Y);
        image.Node.Size =
            size
            * (
                rate != 0 ? rate
                : forceScale ? fit
                : Math.Min(fit, 1)
            );
    }
}
