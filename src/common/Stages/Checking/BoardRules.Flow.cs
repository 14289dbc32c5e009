namespace Mellowtail.Stages;

internal sealed partial class BoardRules
{
    private readonly BoardFlow m_openingFlow = new(board, cleared: false);
    private readonly BoardFlow m_clearedFlow = new(board, cleared: true);

    private void CheckFlow()
    {
        CheckHoles();
        CheckRings();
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

    /// <summary>Pieces would chase a hole round a ring that nothing refills.</summary>
    private void CheckRings()
    {
        var unfed = m_cells.Except(m_clearedFlow.Downstream(SpawnPoints));
        foreach (
            var at in unfed.Where(at => m_clearedFlow.Downstream(m_clearedFlow.StepsFrom(at)).Contains(at)).Take(1)
        )
            Require(at, false, "gravity runs in a ring here, and no spawn point feeds it");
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
