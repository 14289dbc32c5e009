namespace Mellowtail.Engine;

/// <summary>A component that knows how much room its content needs.</summary>
internal interface IHasPreferredSize
{
    /// <summary>The height is the one needed at the node's present width.</summary>
    float PreferredLength(Axis axis);
}
