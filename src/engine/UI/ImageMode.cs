namespace Mellowtail.Engine;

public enum ImageMode
{
    /// <summary>Covers the rectangle: sliced when the picture has a border, otherwise stretched.</summary>
    Fill,

    /// <summary>As large as fits without changing its shape.</summary>
    Fit,

    Tiled,

    /// <summary>Shows <see cref="Image.FillAmount"/> of the picture, from the left.</summary>
    FilledAcross,

    /// <summary>Shows <see cref="Image.FillAmount"/> of the picture, from the bottom.</summary>
    FilledUp,

    /// <summary>Shows <see cref="Image.FillAmount"/> of the picture, clockwise from the top.</summary>
    FilledRound,
}
