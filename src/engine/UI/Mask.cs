namespace Mellowtail.Engine;

/// <summary>Clips the drawing and the hits of everything below its node to the node's rectangle.</summary>
public sealed class Mask : Component;
