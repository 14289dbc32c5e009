namespace Mellowtail.Stages;

/// <summary>What the game's tables ask of the stages.</summary>
public sealed record StageDemands
{
    /// <summary>The most moves that end contents takes away from a stage.</summary>
    public int EndContentsMoveDecreaseMax { get; init; }

    /// <summary>The numbers of the normal stages that end contents plays again.</summary>
    public IReadOnlyCollection<int> EndContentsStages { get; init; } = [];

    /// <summary>The stage numbers that the jigsaw events name.</summary>
    public IReadOnlyCollection<int> JigsawStages { get; init; } = [];

    /// <summary>The cells, by index on the first board, where a tutorial has the player make a move.</summary>
    public IReadOnlyCollection<(int Stage, int CellIndex)> TaughtCells { get; init; } = [];
}
