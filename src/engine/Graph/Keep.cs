namespace Mellowtail.Engine;

/// <summary>What stays as it is when a node changes parent.</summary>
public enum Keep
{
    LocalPlacement,
    WorldPlacement,
}
