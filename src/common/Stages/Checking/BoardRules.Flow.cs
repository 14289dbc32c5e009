namespace Mellowtail.Stages;

internal sealed partial class BoardRules
{
    private readonly BoardFlow m_openingFlow = new(board, cleared: false);
    private readonly BoardFlow m_clearedFlow = new(board, cleared: true);

    private void CheckFlow()
    {
        CheckHoles();
        CheckUnfedCells();
        CheckMissionObjects();
    }

    /// <summary>Nothing falls before the first move, so a hole that would be filled looks like a fault.</summary>
    private void CheckHoles()
    {
        var fed = m_cells
            .Where(at => board.PieceAt(at) is { Type: not TileType.None, Falls: true } && !IsLockedOrCovered(at))
            .SelectMany(m_openingFlow.StepsFrom)
            .Union(SpawnPoints);
        foreach (var at in fed.Where(at => !IsLockedOrCovered(at)))
            Require(at, board.PieceAt(at).Type != TileType.None, "pieces flow into this cell, so it must start filled");
    }

    /// <summary>
    /// Once its piece has gone, a cell that no spawn point reaches stays a hole for the rest of the stage, and pieces
    /// would chase such a hole round a ring. A board without spawn points is meant never to refill.
    /// </summary>
    private void CheckUnfedCells()
    {
        var unfed = m_cells
            .Except(m_clearedFlow.Downstream(SpawnPoints))
            .Where(at => Directions.All.Contains(board.GravityAt(at)) && !board.PieceAt(at).IsPermanent)
            .ToList();
        var ring = unfed.FindIndex(at => m_clearedFlow.Downstream(m_clearedFlow.StepsFrom(at)).Contains(at));
        if (ring >= 0)
            Require(unfed[ring], false, "gravity runs in a ring here, and no spawn point feeds it");
        else if (unfed.Count > 0 && SpawnPoints.Any())
            Require(unfed[0], false, "no spawn point feeds this cell, so it stays empty once its piece has gone");
    }

    private void CheckMissionObjects()
    {
        bool Makes(int table) =>
            m_tables.GetValueOrDefault(table, []).Exists(entry => entry.TileType == (int)TileType.MissionObject);

        var sources = board
            .Find(Layer.Block, TileType.MissionObject)
            .Concat(board.Find(Layer.Block, TileType.RandomBox).Where(at => Makes(board.PieceAt(at).Count)))
            .Union(SpawnPoints.Where(at => Makes(board.TableAt(at))));
        foreach (var at in sources)
        {
            Require(
                at,
                m_clearedFlow
                    .Downstream([at])
                    .Any(end => board.TypeAt(end) == CellType.EndPoint && !IsLockedOrCovered(end)),
                "cake from here cannot reach an end point that is free of locks and covers"
            );
        }
    }
}
