using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>A walker that has been struck leaves once its last steps have been seen.</summary>
    private const float WalkerLeaveTime = 1.4f;

    /// <summary>More than the clip that plays a walker out takes.</summary>
    private const float WalkerBowSlack = 1;

    /// <summary>The unravelling of a ribbon group is followed by this much more of a pause.</summary>
    private const float RibbonPause = 0.5f;

    private readonly List<Tile> m_leavingWalkers = [];

    /// <summary>Whether the present destruction pass has removed a block yet.</summary>
    private bool m_removedInPass;

    /// <summary>The last destruction wave that has been marked in this turn.</summary>
    public int maxMatchSequence { get; set; }

    /// <summary>The effects of the present destruction wave, which the next wave switches off.</summary>
    public List<Node> ManagedEffectDuringSequence { get; } = [];

    /// <summary>The usual pause after a wave that removed a block.</summary>
    public const float NormalDestroyPause = 0.5f;

    /// <summary>The pause after a wave that removed a block.</summary>
    public float defaultDestroyWaitTime { get; private set; } = NormalDestroyPause;

    /// <summary>A sweep has shortened the pause; whoever set it puts it back.</summary>
    public bool destroyWaitTimeIsOverrided { get; private set; }

    /// <summary>Plays the coming waves at another pace, until <see cref="RestoreDestroyWaitTime"/>.</summary>
    public void OverrideDestroyWaitTime(float pause) =>
        (defaultDestroyWaitTime, destroyWaitTimeIsOverrided) = (pause, true);

    public void RestoreDestroyWaitTime() =>
        (defaultDestroyWaitTime, destroyWaitTimeIsOverrided) = (NormalDestroyPause, false);

    /// <summary>
    /// Marks a block for a destruction wave, unless it was made in this turn. A motion, such as the slide into a new power
    /// block, starts at once.
    /// </summary>
    public void DestroyTile(int x, int y, MatchResult matchResult, int overrideSequence, TimeAction? motion = null)
    {
        if (GetTileAt(x, y) is not { MatchResult: not MatchResult.JustMade } block)
            return;

        (block.MatchResult, block.MatchSequenceID) = (matchResult, overrideSequence);
        if (motion != null)
            block.TileMover.Play(motion);
    }

    /// <summary>
    /// What destroying the block of a cell does to its floor: a filling tile spreads to it, and a floor that breaks is
    /// marked for the same wave.
    /// </summary>
    /// <param name="hasFillingTile">The match or the power that destroys it touched a filling tile.</param>
    public void DestroyUnderLayerTile(bool hasFillingTile, int x, int y, int destroySequence)
    {
        if (!IsValidMatchArea(x, y) || !IsValidCell(x, y) || IsShieldedByCover(x, y))
            return;

        maxMatchSequence = Math.Max(maxMatchSequence, destroySequence);
        var (block, floor) = (BlockLayer[x, y], TileLayer[x, y]);
        if (hasFillingTile)
        {
            if (floor is null && (block is null || block.IsEffectToTileLayer))
            {
                floor = CreateTile(TileType.FillingTile, x, y);
                (floor.MatchResult, floor.MatchSequenceID) = (MatchResult.JustMade, destroySequence);
                SoundManager.Current.PlayFX(SoundType.in_mission_grass);
            }
            else if (floor is { MatchResult: MatchResult.JustMade } && floor.MatchSequenceID > destroySequence)
                floor.MatchSequenceID = destroySequence;
        }

        if (block is { IsEffectToTileLayer: true } && floor is { CanDestroy: true } && !HasFixedOverlayer(x, y))
            (floor.MatchResult, floor.MatchSequenceID) = (MatchResult.JustDestroy, destroySequence);
    }

    /// <summary>Whether a hit on the cell reaches a filling tile, so that the tile spreads from it.</summary>
    public bool HasFillingTile(int x, int y) =>
        IsValidCell(x, y)
        && BlockLayer[x, y] is null or { IsEffectToTileLayer: true }
        && !IsShieldedByCover(x, y)
        && hasFillingTileAt(x, y);

    public bool HasFillingTileForSwap(int x, int y) => hasFillingTileAt(x, y);

    public bool HasSideDestroyOverlayer(int x, int y) =>
        IsOnBoard(x, y) && OverLayer[x, y] is { IsDestroyBySide: true };

    public bool HasSideDestroyByRainbowOverlayer(int x, int y) =>
        IsOnBoard(x, y) && OverLayer[x, y] is { IsDestroyByRainbowSide: true };

    /// <summary>Lets the marked pieces hit their neighbours: the obstacles among these break in the same wave.</summary>
    public void FillSideDestroy()
    {
        for (var x = MatchStartX; x <= MatchEndX; x++)
        for (var y = MatchStartY; y <= MatchEndY; y++)
        {
            if (
                BlockLayer[x, y] is not { } block
                || HasFixedOverlayer(x, y)
                || block.TileType == TileType.MissionObject
                || block.IsAbsorbDestroy
            )
                continue;

            var side = block.MatchResult switch
            {
                MatchResult.DestroyByRainbow => MatchResult.SideDestroyByRainbow,
                MatchResult.JustDestroy or MatchResult.JustMade => MatchResult.SideDestroy,
                MatchResult.DestroyByPowerBlock => MatchResult.SideDestroyByPowerBlock,
                _ => MatchResult.Fail,
            };
            if (side != MatchResult.Fail)
                FillSideTileMatchResult(x, y, side, block.MatchSequenceID);
        }
    }

    /// <summary>
    /// Side-hits the four neighbours. A stronger mark stays; of two equal ones the earlier wave does.
    /// </summary>
    public void FillSideTileMatchResult(int centerX, int centerY, MatchResult sideResult, int destroySequence)
    {
        foreach (var side in s_sidesToSearch)
        {
            if (GetBlockInMatchArea(centerX + side.Step.X, centerY + side.Step.Y) is not { } neighbour)
                continue;

            if (
                neighbour.MatchResult < sideResult
                || (neighbour.MatchResult == sideResult && neighbour.MatchSequenceID > destroySequence)
            )
                (neighbour.MatchResult, neighbour.MatchSequenceID) = (sideResult, destroySequence);
        }
    }

    /// <summary>
    /// Plays the marks of this turn, one wave after another: its walls break, its effects show, its pieces take their
    /// hits, and the board pauses before the next wave.
    /// </summary>
    public IEnumerator<Wait> DestroyProcess()
    {
        m_removedInPass = false;
        FillSideDestroy();
        UncheckFillTiles();
        for (var wave = 0; wave <= maxMatchSequence; wave++)
        {
            foreach (var kept in ManagedEffectDuringSequence)
                kept.SetActive(false);
            ManagedEffectDuringSequence.Clear();

            BreakWallsOf(wave);
            var wait = ShowEffectsOf(wave);
            var blocks = BlocksOfWave(wave);
            var floors = PiecesOf(TileLayer)
                .Where(floor =>
                    floor.MatchSequenceID == wave
                    && floor.MatchResult is MatchResult.JustMade or MatchResult.JustDestroy
                )
                .ToList();

            foreach (var block in blocks)
                wait = Math.Max(wait, HitBlock(block));
            foreach (var floor in floors)
                HitFloor(floor);

            if (blocks.Count == 0)
                continue;

            GameManager.Current.IncreaseCombo();
            yield return Yielders.WaitForSeconds(wait);
        }

        // A walker that has arrived takes its bow before play goes on.
        if (m_leavingWalkers.Count > 0)
        {
            var bowEnds = Time.Now + WalkerLeaveTime + WalkerBowSlack;
            while (Time.Now < bowEnds && m_leavingWalkers.Exists(walker => walker.Node.ActiveSelf))
                yield return Wait.NextFrame;
            m_leavingWalkers.Clear();
        }

        wallDestroyList.Clear();
        if (needUpdateDropLine)
        {
            needUpdateDropLine = false;
            MakeAllPaths();
        }
        CollectBelowTileObjects();
    }

    /// <summary>A cover that takes hits in its block's place.</summary>
    private bool IsShieldedByCover(int x, int y) => HasFixedOverlayer(x, y) && OverLayer[x, y]!.TileCount > 0;

    private List<Tile> BlocksOfWave(int wave)
    {
        List<Tile> blocks = [];
        for (var x = 0; x < XSize; x++)
        for (var y = 0; y < YSize; y++)
        {
            if (BlockLayer[x, y] is { } block && block.MatchSequenceID == wave && IsTakenBy(block))
                blocks.Add(block);
        }
        return blocks;

        bool IsTakenBy(Tile block) =>
            block.MatchResult switch
            {
                MatchResult.DestroyByRainbow or MatchResult.DestroyByPowerBlock or MatchResult.JustDestroy => true,
                MatchResult.SideDestroyByRainbow => block.IsDestroyByRainbowSide
                    || HasSideDestroyByRainbowOverlayer(block.X, block.Y),
                MatchResult.SideDestroy => block.IsDestroyBySide || HasSideDestroyOverlayer(block.X, block.Y),
                MatchResult.SideDestroyByPowerBlock => block.IsDestroyByPowerSide,
                _ => false,
            };
    }

    /// <returns>The pause that the hit asks of its wave.</returns>
    private float HitBlock(Tile block)
    {
        var (x, y) = (block.X, block.Y);
        if (IsAreaLocked(x, y))
            return 0;

        switch (block.TileType)
        {
            case TileType.MissionWayObject when !block.reachToDestination:
                block.missionWayObjectMoveCount++;
                block.missionWayObject?.SetMoveCount(block.missionWayObjectMoveCount);
                return 0;
            case TileType.MultiBlock:
                HitMultiBlock(block);
                return 0;
            // An opened box waits for the board to settle, and has been counted once already.
            case TileType.RandomBox when block.alreadyChecked:
                return 0;
        }

        if (!block.CanDestroy)
            return 0;
        if (HasFixedOverlayer(x, y))
        {
            HitCover(block);
            return 0;
        }
        if (block.TileType == TileType.MissionObject && Cells[x, y].CellType != CellType.EndPoint)
            return 0;

        // A plain piece sounds the pass that removes it, the first one of the pass as well.
        if (block.DecreaseLife(m_removedInPass ? MatchCount : MatchCount + 1))
        {
            block.RefreshSprite();
            return 0;
        }

        if (!block.CanDrop)
            needUpdateDropLine = true;
        // A walker that arrives is collected for the goal alone: no lock ever counts it.
        if (block.TileType != TileType.MissionWayObject)
            AreaLockCheckProcess(block);
        switch (block.TileType)
        {
            case TileType.Normal:
                SkillManager.Current.AddNormalBlock(block);
                break;
            case TileType.LinkedRibbon:
                return block.alreadyDelayDestroyed ? 0 : DestroyRibbonBlocks(block, block.linkIndex) + RibbonPause;
            case TileType.RandomBox:
                OpenRandomBox(block);
                return 0;
            case TileType.SpreadBlock:
                spreadBlockWasDestroyed = true;
                break;
        }

        CountForGoals(block);
        if (!m_removedInPass)
        {
            m_removedInPass = true;
            MatchCount++;
        }
        if (block.TileType == TileType.MissionWayObject)
        {
            block.DelayedDestroy(WalkerLeaveTime);
            m_leavingWalkers.Add(block);
        }
        else
            block.Destroy();
        RemoveTileAt(x, y);
        GameManager.Current.tileSpawnChecker.RemoveSpawn(block.TileType, block.TileColor);
        return 0;
    }

    /// <summary>A cover takes the hit meant for its block; a chain over an obstacle yields only to a power block.</summary>
    private void HitCover(Tile block)
    {
        var cover = OverLayer[block.X, block.Y]!;
        if (
            block.TileType != TileType.Normal
            && cover.IsDestroyByPowerBlockOverlayer
            && block.MatchResult != MatchResult.DestroyByPowerBlock
        )
            return;

        if (cover.DecreaseLife(0))
        {
            cover.RefreshSprite();
            return;
        }

        CountAlways(cover);
        needUpdateDropLine = true;
        cover.Destroy();
        OverLayer[block.X, block.Y] = null;
        if (block.TileType != TileType.HideObject)
            return;

        CountForGoals(block);
        block.Destroy();
        RemoveTileAt(block.X, block.Y);
    }

    private void OpenRandomBox(Tile box)
    {
        if (box.alreadyChecked)
            return;

        box.alreadyChecked = true;
        box.SpriteRenderer.Enabled = false;
        if (EffectManager.Current.ShowEffect(EffectType.RandomBoxLoopEffect, box.Node) is { } loop)
            loop.Get<TargetFollower>()?.target = box.Node;
        CountForGoals(box);
        DestroyedRandomBoxList.Add(box);
    }

    private void HitFloor(Tile floor)
    {
        if (floor.MatchResult == MatchResult.JustMade)
        {
            GrowFillingTile(floor);
            return;
        }

        if (floor.DecreaseLife(0))
        {
            floor.RefreshSprite();
            return;
        }

        floor.Destroy();
        TileLayer[floor.X, floor.Y] = null;
        GameManager.Current.AddMatchedTile(floor);
    }

    /// <summary>Counts a piece for the goals, and for the totals that triggers wait for, while a goal needs it.</summary>
    private void CountForGoals(Tile piece)
    {
        if (!GameManager.Current.NeedThisTile(piece))
            return;

        CreateFlyingTileToUI(piece);
        GameManager.Current.AddMatchedTile(piece);
    }

    /// <summary>
    /// Counts a broken cover for the totals that triggers wait for, whether or not a goal still needs it; only a
    /// needed one is shown reaching the goal panel.
    /// </summary>
    private void CountAlways(Tile cover)
    {
        if (GameManager.Current.NeedThisTile(cover))
            CreateFlyingTileToUI(cover);
        GameManager.Current.AddMatchedTile(cover);
    }
}
