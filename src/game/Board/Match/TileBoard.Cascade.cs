using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>
    /// Marks every match of the play window for the next destruction pass, and turns the best-placed piece of each long
    /// match into its power block.
    /// </summary>
    /// <returns>Whether anything was marked.</returns>
    public bool TileBoardMatchProcess()
    {
        UncheckMatchResult();
        var chains = new List<TileChain>();
        for (var x = MatchStartX; x <= MatchEndX; x++)
        for (var y = MatchStartY; y <= MatchEndY; y++)
        {
            if (
                FindTileChain(BlockLayer[x, y]) is { } chain
                && (IsThreeLine(chain.matchType) || MakesPower(chain.matchType))
            )
                chains.Add(chain);
        }

        var resolved = false;
        List<TileChain> threeLines = [];
        foreach (var chain in chains.OrderByDescending(chain => chain.matchType).ThenBy(chain => chain.ChainPriority))
        {
            // A chained piece never becomes a power block; another piece of its line will.
            var core = chain.GetCoreTile();
            if (MakesPower(chain.matchType) && HasFixedOverlayer(core.X, core.Y))
                continue;

            if (chain.SomeTileDestroyed(this))
                chain.matchType = MatchResult.JustDestroy;
            chain.SetAllTileMatchType();
            if (chain.matchType == MatchResult.JustDestroy)
                DestroyTileChain(chain);
            else
                TileChainToItem(chain);
            if (IsThreeLine(chain.matchType))
                threeLines.Add(chain);
            resolved = true;
        }

        // The later chains of a three-line destroy it, unless all of them were squares that could make nothing.
        foreach (var chain in threeLines.Where(chain => chain.tileList.Exists(tile => IsThreeLine(tile.MatchResult))))
            DestroyTileChain(chain);

        return CollectMissionObjects() || resolved;
    }

    /// <summary>Clears the marks and waves of every piece of every layer.</summary>
    public void UncheckMatchResult()
    {
        foreach (var tile in PiecesOf(BlockLayer).Concat(PiecesOf(OverLayer)).Concat(PiecesOf(TileLayer)))
            (tile.MatchResult, tile.MatchSequenceID) = (MatchResult.Fail, 0);
    }

    /// <summary>Marks the pieces of a plain match, and what lies under them, for the first wave.</summary>
    public void DestroyTileChain(TileChain tileChain)
    {
        var spreadsFilling = HasFillingTileInChain(tileChain);
        foreach (var tile in tileChain.tileList)
        {
            if (BlockLayer[tile.X, tile.Y] != tile || tile.MatchResult > MatchResult.Horizontal3Match)
                continue;

            DestroyTile(tile.X, tile.Y, MatchResult.JustDestroy, 0);
            DestroyUnderLayerTile(spreadsFilling, tile.X, tile.Y, 0);
        }
    }

    /// <summary>
    /// Turns the core of a long match into its power block; the other pieces slide into it and go in the first wave.
    /// </summary>
    public void TileChainToItem(TileChain tileChain)
    {
        if (PowerBlockMade(tileChain.matchType) is not { } power)
            return;

        var core = tileChain.GetCoreTile();
        var spreadsFilling = HasFillingTileInChain(tileChain);
        SkillManager.Current.AddNormalBlock(core);
        foreach (var tile in tileChain.tileList.Where(tile => tile != core))
        {
            var (x, y) = (tile.X, tile.Y);
            if (HasFixedOverlayer(x, y))
            {
                DestroyTile(x, y, MatchResult.JustDestroy, 0);
                if (OverLayer[x, y]!.TileCount <= 1)
                    DestroyUnderLayerTile(spreadsFilling, x, y, 0);
                continue;
            }

            var slide = new TimeActionLocalMove(tile.Node.Position, PositionOf(core), moveTimePerCell, tile.Node);
            DestroyTile(x, y, MatchResult.JustDestroy, 0, slide);
            DestroyUnderLayerTile(spreadsFilling, x, y, 0);
        }

        DestroyUnderLayerTile(spreadsFilling, core.X, core.Y, 0);
        AreaLockCheckProcess(core);
        if (GameManager.Current.NeedThisTile(core))
        {
            CreateFlyingTileToUI(core);
            GameManager.Current.AddMatchedTile(core);
        }

        core.TileType = power;
        GameManager.Current.AddPowerblockCreation(power);
        core.SetSprite(TileSpriteManager.Current.GetSprite(power, TileColor.None, core.TileCount));
        core.MatchResult = MatchResult.JustMade;
        core.SetAddon();
        EffectManager.Current.ShowEffect(EffectType.Fusion, core.Node);
        SoundManager.Current.PlayFX(SoundType.in_power_created);
    }

    public bool HasFillingTileInChain(TileChain tileChain) =>
        tileChain.tileList.Exists(tile => hasFillingTileAt(tile.X, tile.Y));

    private static bool IsThreeLine(MatchResult type) =>
        type is MatchResult.Vertical3Match or MatchResult.Horizontal3Match;

    private static bool MakesPower(MatchResult type) => PowerBlockMade(type) != null;

    /// <summary>What a long match makes. A vertical four makes a horizontal missile, which sweeps across it.</summary>
    private static TileType? PowerBlockMade(MatchResult type) =>
        type switch
        {
            MatchResult.SquareMatch => TileType.Plane,
            MatchResult.Vertical4Match => TileType.HorizontalMissile,
            MatchResult.Horizontal4Match => TileType.VerticalMissile,
            MatchResult.CrossMatch => TileType.Bomb,
            MatchResult.Vertical5Match or MatchResult.Horizontal5Match => TileType.Rainbow,
            _ => null,
        };

    /// <summary>
    /// Sends out the mission objects that stand at an exit, while a goal needs them. An exit that is locked or chained
    /// holds its object, or every pass would send it out again.
    /// </summary>
    private bool CollectMissionObjects()
    {
        if (!GameManager.Current.NeedThisTile(TileType.MissionObject, TileColor.None))
            return false;

        var sentOut = false;
        foreach (var cell in Cells)
        {
            var (x, y) = (cell.X, cell.Y);
            if (
                cell.CellType != CellType.EndPoint
                || BlockLayer[x, y] is not { TileType: TileType.MissionObject }
                || IsAreaLocked(x, y)
                || HasFixedOverlayer(x, y)
            )
                continue;

            DestroyTile(x, y, MatchResult.JustDestroy, 0);
            sentOut = true;
        }
        return sentOut;
    }
}
