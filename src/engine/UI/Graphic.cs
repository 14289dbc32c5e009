namespace Mellowtail.Engine;

/// <summary>A renderer that fills its node's rectangle.</summary>
public abstract class Graphic : Renderer
{
    private protected Graphic() { }

    /// <summary>Whether the pointer hits the rectangle, however transparent, instead of what lies under it.</summary>
    public bool TakesHits { get; set; }
}
