namespace Mellowtail.Board;

/// <summary>A chain of cells that pieces slide along.</summary>
/// <param name="path">Cell indices. A drop path begins at its downstream end, a wind path at its upstream end.</param>
/// <param name="weight">How many of its steps are not straight. Lighter paths are served first.</param>
public sealed record DropPath(List<int> path, int weight = 0)
{
    public bool Covers(DropPath other) => other.path.TrueForAll(path.Contains);
}
