using Mellowtail.Stage;

namespace Mellowtail.Board;

/// <summary>
/// Keeps a stage within the caps on how many pieces of a kind may be on the board, and may appear at all.
/// </summary>
public sealed class TileSpawnChecker
{
    private readonly Dictionary<int, Quota> m_inStage = [];
    private readonly Dictionary<int, Quota> m_inBoard = [];

    /// <summary>The kinds of which the next trigger has all that it needs.</summary>
    private readonly HashSet<int> haltList = [];

    public void Reset()
    {
        m_inStage.Clear();
        m_inBoard.Clear();
    }

    /// <summary>Takes the largest stage-wide cap that any board gives each kind.</summary>
    public void Initialize(StageSpec stageSpec)
    {
        foreach (var entry in stageSpec.TileBoardSpecList.SelectMany(board => board.TileSpawnInfos))
            Raise(m_inStage, entry, entry.MaxInGame);
    }

    /// <summary>Starts counting afresh against the caps of one board.</summary>
    public void InitializeBoardLimitation(TileBoardSpec tileBoardSpec)
    {
        haltList.Clear();
        m_inBoard.Clear();
        foreach (var entry in tileBoardSpec.TileSpawnInfos)
            Raise(m_inBoard, entry, entry.MaxInBoard);
    }

    /// <summary>
    /// Starts counting afresh against the caps of the board that comes into play, with the pieces that stand on it. The
    /// boards of a stage are all set up before play, and each counted its pieces under the caps of the first.
    /// </summary>
    public void InitializeBoardLimitation(TileBoardSpec tileBoardSpec, TileBoard tileBoard)
    {
        InitializeBoardLimitation(tileBoardSpec);
        foreach (var block in tileBoard.BlockLayer)
        {
            if (block != null)
                m_inBoard.GetValueOrDefault(ClearCondition.GetKey(block.TileType, block.TileColor))?.Count += 1;
        }
    }

    public bool HasStageLimitation(TileType tileType, TileColor tileColor) =>
        m_inStage.ContainsKey(ClearCondition.GetKey(tileType, tileColor));

    /// <summary>
    /// Whether the kind may appear now. Here alone both missiles are one kind, and power blocks have no colour.
    /// </summary>
    public bool CanSpawn(TileType tileType, TileColor tileColor)
    {
        var key = ClearCondition.GetKey(
            tileType == TileType.VerticalMissile ? TileType.HorizontalMissile : tileType,
            Tile.IsPowerBlock(tileType) ? TileColor.None : tileColor
        );
        return !haltList.Contains(key)
            && m_inStage.GetValueOrDefault(key) is not { IsUsedUp: true }
            && m_inBoard.GetValueOrDefault(key) is not { IsUsedUp: true };
    }

    public void AddSpawn(TileType tileType, TileColor tileColor)
    {
        var key = ClearCondition.GetKey(tileType, tileColor);
        m_inStage.GetValueOrDefault(key)?.Count += 1;
        m_inBoard.GetValueOrDefault(key)?.Count += 1;
    }

    /// <summary>A piece has been destroyed, which makes room on the board but not in the stage.</summary>
    public void RemoveSpawn(TileType tileType, TileColor tileColor)
    {
        var key = ClearCondition.GetKey(tileType, tileColor);
        if (m_inBoard.GetValueOrDefault(key) is { Count: > 0 } onBoard)
            onBoard.Count--;

        if (
            m_inStage.TryGetValue(key, out var inStage)
            && GameManager.Current.AwaitedCounts?.ClearConditionDict.TryGetValue(key, out var awaited) == true
            && awaited == inStage.Count
        )
            haltList.Add(key);
    }

    /// <summary>Takes back pieces that were counted, by their keys.</summary>
    public void DecreaseStageCount(Dictionary<int, int> countInStageCount)
    {
        foreach (var (key, amount) in countInStageCount)
            m_inStage[key].Count -= amount;
    }

    private static void Raise(Dictionary<int, Quota> quotas, TileSpawnInfo entry, int limit)
    {
        var key = ClearCondition.GetKey(entry.TileType, entry.TileColor);
        if (limit != 0 && !quotas.TryAdd(key, new Quota { Limit = limit }))
            quotas[key].Limit = Math.Max(quotas[key].Limit, limit);
    }

    private sealed class Quota
    {
        public int Limit { get; set; }
        public int Count { get; set; }
        public bool IsUsedUp => Count >= Limit;
    }
}
