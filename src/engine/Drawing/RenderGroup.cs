namespace Mellowtail.Engine;

/// <summary>Sets the sorting and the camera of everything on and below its node that has none of its own.</summary>
public class RenderGroup : Component
{
    /// <summary>Null keeps the layer of the group above, and adds the order to that group's.</summary>
    public SortingLayer? SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Null keeps the camera of the group above, or the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Rasterises the group's pictures this much finer, for a group that is shown enlarged for long.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Lets the group, such as an open drop-down list, reach beyond the masks that it lies in.</summary>
    public bool IgnoresMasks { get; set; }
}
