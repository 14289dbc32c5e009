namespace Mellowtail.Stages;

/// <summary>What the game's tables ask of the stages.</summary>
public sealed record StageDemands
{
    /// <summary>The most moves that end contents takes away. The server may pick any normal stage for it.</summary>
    public int EndContentsMoveDecreaseMax { get; init; }

    /// <summary>The stage numbers that the jigsaw events name.</summary>
    public IReadOnlyCollection<int> JigsawStages { get; init; } = [];

    /// <summary>The cells, by index on the first board, that a tutorial's move relies on.</summary>
    public IReadOnlyCollection<(int Stage, int CellIndex)> TaughtCells { get; init; } = [];
}
