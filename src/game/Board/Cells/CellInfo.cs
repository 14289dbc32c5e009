namespace Mellowtail.Board;

/// <summary>A cell as the stage editor holds it.</summary>
public sealed class CellInfo
{
    public CellType CellType { get; set; }
    public Direction Direction { get; set; }

    /// <summary><see cref="Stages.Wall"/> bits.</summary>
    public int Wall { get; set; }
    public PortalInfo? PortalInfo { get; set; }
    public int SpawnTableIndex { get; set; }
}
