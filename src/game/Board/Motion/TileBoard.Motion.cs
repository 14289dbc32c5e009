namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private readonly HashSet<TileMover> ActionTiles = [];

    /// <summary>The seconds that a piece takes to fall one cell, and to appear.</summary>
    public float moveTimePerCell { get; private init; }

    /// <summary>The delay given to every motion that is queued now.</summary>
    public float insertTime { get; set; }

    /// <summary>Whether any piece or tube still has a motion queued or running.</summary>
    public bool NowAction() => ActionTiles.Count > 0;

    public void AddActionTile(TileMover mover) => ActionTiles.Add(mover);

    public void RemoveActionTile(TileMover mover) => ActionTiles.Remove(mover);
}
