using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>From the tap until the item strikes, while its effect winds up.</summary>
    private const float IngameItemTime = 0.65f;

    private const float CrossWaveSpeed = 2000;

    /// <summary>How far a wave that nothing stops flies from the middle.</summary>
    private const float CrossWaveReach = 4000;

    /// <summary>The arms of a cross, each with the side of its cells that faces the middle.</summary>
    private static readonly (Direction Way, Wall FacingMiddle, TileType OwnMissile)[] s_crossArms =
    [
        (Direction.Down, Wall.Up, TileType.VerticalMissile),
        (Direction.Up, Wall.Down, TileType.VerticalMissile),
        (Direction.Left, Wall.Right, TileType.HorizontalMissile),
        (Direction.Right, Wall.Left, TileType.HorizontalMissile),
    ];

    /// <summary>The drawing places of what an armed item lifts, so that they can be put back.</summary>
    private readonly Dictionary<Renderer, (SortingLayer? Layer, int Order)> m_liftedRenderers = [];

    /// <summary>Lifts what an armed item may aim at, so that taps find it and the player sees it.</summary>
    public void ChangeLayerForItem(GameState gameState)
    {
        if (
            gameState
            is not (
                GameState.UsingIngameItemOneClear
                or GameState.UsingIngameItemCrossClear
                or GameState.UsingIngameItemSwap
            )
        )
            return;

        // Another item may have been armed before this one, and its targets are not this one's.
        ResetLayer();
        for (var x = MatchStartX; x <= MatchEndX; x++)
        for (var y = MatchStartY; y <= MatchEndY; y++)
        {
            if (BlockLayer[x, y] is not { } block)
                continue;

            if (gameState == GameState.UsingIngameItemSwap)
            {
                Lift(Cells[x, y].Node);
                if (!IsAreaLocked(x, y) && !HasFixedOverlayer(x, y) && block.CanSwap)
                    Lift(block.Node);
                continue;
            }

            if (!block.CanDestroy || IsAreaLocked(x, y))
                continue;

            Lift(Cells[x, y].Node);
            Lift(block.Node);
            if (
                OverLayer[x, y] is { } cover
                && (
                    cover.TileType == TileType.ChainBlock
                    || (cover.TileType == TileType.HoldBlock && gameState == GameState.UsingIngameItemCrossClear)
                )
            )
                Lift(cover.Node);
            if (TileLayer[x, y] is { TileType: TileType.ObstacleTile } floor)
                Lift(floor.Node);
        }

        if (gameState != GameState.UsingIngameItemSwap)
        {
            foreach (var multiBlock in MultiBlockParent.Children)
                Lift(multiBlock);
        }
    }

    /// <summary>Puts every cell and piece back where taps and drawing normally find them.</summary>
    public void ResetLayer()
    {
        Utility.SetLayer(CellParent, ObjectLayers.Cell);
        foreach (var parent in (Node[])[BlockLayerParent, OverLayerParent, TileLayerParent, MultiBlockParent])
            Utility.SetLayer(parent, ObjectLayers.TileBoard);

        foreach (var (renderer, (layer, order)) in m_liftedRenderers)
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        m_liftedRenderers.Clear();
    }

    /// <summary>Whether the swap item may take the piece of a cell.</summary>
    public bool IsMovableBlock(int x, int y) =>
        IsValidMatchArea(x, y)
        // A lock holds its pieces where they are.
        && !IsAreaLocked(x, y)
        && BlockLayer[x, y] is { CanSwap: true }
        && !HasFixedOverlayer(x, y);

    /// <summary>The one clear or the cross clear, on the cell that the player chose.</summary>
    public IEnumerator<Wait> IngameItemProcess(GameState gameState, int x, int y)
    {
        // Only the two clearing items come here; anything else leaves the state as it was, so input stays open.
        if (gameState is not (GameState.UsingIngameItemOneClear or GameState.UsingIngameItemCrossClear))
            yield break;

        GameManager.Current.SetGameState(GameState.Processing);
        ResetLayer();
        MatchCount = 0;
        var isCross = gameState == GameState.UsingIngameItemCrossClear;

        var target = BlockLayer[x, y];
        var place = target?.Node.WorldPosition ?? Cells[x, y].Node.WorldPosition;
        EffectManager.Current.ShowEffect(
            isCross ? EffectType.IngameItem_CrossClear : EffectType.IngameItem_OneClear,
            place
        );
        SoundManager.Current.PlayFX(isCross ? SoundType.in_internal_item_hammer : SoundType.in_internal_item_catpunch);
        yield return Yielders.WaitForSeconds(IngameItemTime);
        GameManager.Current.ShakeStageBuilder(0);

        var hasFillingTile = isCross && HasFillingTile(x, y);
        if (BlockLayer[x, y] is { } powerBlock && powerBlock.IsPowerBlock())
            UsePowerBlock(powerBlock, 0);
        DestroyUnderLayerTile(false, x, y, 0);
        DestroyTile(x, y, MatchResult.DestroyByPowerBlock, 0);
        if (isCross && BlockLayer[x, y] is { } centre)
            UseIngameItemCrossClear(centre, 0, hasFillingTile);
        else if (isCross)
            CrossWave(x, y, 0, hasFillingTile);

        yield return StartRoutine(DestroyProcess());
        yield return StartRoutine(FillDropTiles(false, false, true, false, false));
    }

    /// <summary>Exchanges the pieces of two neighbouring cells, whether or not that makes a line.</summary>
    public IEnumerator<Wait> IngameItemSwapProcess(Cell cellA, Cell cellB)
    {
        GameManager.Current.SetGameState(GameState.Processing);
        ResetLayer();
        MatchCount = 0;
        var gloves = EffectManager.Current.ShowEffect(EffectType.IngameItem_Swap, cellA.Node);
        SoundManager.Current.PlayFX(SoundType.in_internal_item_gloves);
        yield return Yielders.WaitForSeconds(IngameItemTime);

        SwapTile(cellA.X, cellA.Y, cellB.X, cellB.Y);
        foreach (var (from, to) in (ReadOnlySpan<(Cell, Cell)>)[(cellB, cellA), (cellA, cellB)])
        {
            if (BlockLayer[to.X, to.Y] is not { } piece)
                continue;

            piece.Initialize(to.X, to.Y);
            piece.TileMover.Play(
                new TimeActionLocalMove(PositionOf(from.X, from.Y), PositionOf(to.X, to.Y), moveTimePerCell, piece.Node)
            );
        }
        gloves?.TweenWorldPosition(cellB.Node.WorldPosition, moveTimePerCell);
        yield return Yielders.WaitForSeconds(moveTimePerCell);

        yield return StartRoutine(FillDropTiles(false, false, true, false, false));
    }

    /// <summary>
    /// Sends a wave from a piece along its row and column, which takes what it passes until a nut stops it, and fires
    /// the power blocks that it meets a wave later; a missile that lies along the wave's path is only destroyed.
    /// </summary>
    /// <param name="powerBlock">The piece at the middle, of whatever kind.</param>
    public void UseIngameItemCrossClear(Tile powerBlock, int destroySequence, bool hasFillingTile)
    {
        powerBlock.MatchSequenceID = destroySequence;
        CrossWave(powerBlock.X, powerBlock.Y, destroySequence, hasFillingTile);
    }

    private void CrossWave(int centerX, int centerY, int sequence, bool hasFillingTile)
    {
        hasFillingTile |= HasFillingTile(centerX, centerY);
        var middle = PositionOf(centerX, centerY);
        List<Tile> powerBlocks = [];
        foreach (var (way, facingMiddle, ownMissile) in s_crossArms)
        {
            var (filling, end) = (hasFillingTile, middle + new Vector2(way.Step.X, way.Step.Y) * CrossWaveReach);
            var (x, y) = (centerX + way.Step.X, centerY + way.Step.Y);
            for (; IsValidMatchArea(x, y); (x, y) = (x + way.Step.X, y + way.Step.Y))
            {
                if (IsAreaLocked(x, y))
                    continue;

                DestroyWall(x, y, facingMiddle, sequence);
                DestroyUnderLayerTile(filling, x, y, sequence);
                filling |= HasFillingTile(x, y);
                if (GetTileAt(x, y) is not { CanDestroy: true, WasDestroyedBySomething: false } block)
                    continue;

                var isHeld = HasFixedOverlayer(x, y);
                if (block.IsPowerBlock() && !isHeld && block.TileType != ownMissile)
                    powerBlocks.Add(block);
                DestroyTile(x, y, MatchResult.DestroyByPowerBlock, sequence);
                if (block.IsBlockingLinePowerBlock && !isHeld)
                {
                    end = PositionOf(block);
                    break;
                }
            }

            AddMissileEffectData(
                middle,
                end,
                way,
                sequence,
                disableImmediately: false,
                EffectType.IngameItem_CrossClearWave,
                CrossWaveSpeed,
                playSound: true
            );
        }

        FireAll(powerBlocks, sequence + 1);
    }

    /// <summary>Lifts a node and its children onto the layer of what an armed item may aim at.</summary>
    private void Lift(Node node)
    {
        Utility.SetLayer(node, GameManager.TopmostLayer);
        foreach (var renderer in node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (
                renderer.SortingLayer is not { } layer
                || !m_liftedRenderers.TryAdd(renderer, (layer, renderer.SortingOrder))
            )
                continue;

            // Keeps the order of the board's own layers within the one above them.
            (renderer.SortingLayer, renderer.SortingOrder) = (
                SortingLayers.Topmost,
                layer.Rank * 100 + renderer.SortingOrder
            );
        }
    }
}
