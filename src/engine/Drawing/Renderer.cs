namespace Mellowtail.Engine;

/// <summary>Something that is drawn: by sorting layer, then by order, then by its place in the hierarchy.</summary>
public abstract class Renderer : Component
{
    private protected Renderer() { }

    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; }
    public bool GrayScale { get; set; }

    /// <summary>Null takes the layer of the nearest <see cref="RenderGroup"/>, and adds the order to that group's.</summary>
    public SortingLayer? SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    internal abstract void Draw(DrawList list);
}
