namespace Mellowtail.Board;

/// <summary>One board of a stage.</summary>
public sealed partial class TileBoard : Component
{
    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public const int TempWidth = 76;

    /// <summary>The effects of the present destruction wave, which the next wave switches off.</summary>
    public List<Node> ManagedEffectDuringSequence { get; } = [];
}
