/*
 * Carries a move with a power block from the slide of the pieces to the refill of the board.
 * PowerBlockSwapMatchProcess is a coroutine: it waits for the slide, resolves the ordinary chains,
 * classifies the pair, and then either hands over to SwapBack and stops or fires the power. Firing
 * marks pieces with wave numbers and queues effects on the board, so it has to come before
 * DestroyProcess, and FillDropTiles comes last. FirePowerSwap maps each match type to its method,
 * while the pair methods themselves call CountPair for the goals.
 */
using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>Two bombs swell together this long before they go off.</summary>
    private const float BombBombWindUp = 1;

    /// <summary>Two rainbows circle each other this long before they sweep the board.</summary>
    private const float RainbowRainbowWindUp = 1.8f;

    /// <summary>
    /// Both shake values go to ShakeStageBuilder once the wind-up is over, just before the pair
    /// fires.
    /// </summary>
    private const int BombBombShake = 2;
    private const int RainbowRainbowShake = 5;

    /// <summary>
    /// A swap with a power block, or a second tap on one: plays the swap's own matches, fires the power block or the
    /// pair, and settles the board. A swap that fires nothing goes back and costs no move.
    /// </summary>
    /// <param name="tileAX">Where the first selected piece has gone.</param>
    /// <param name="tileBX">Where it came from; the same cell for a second tap.</param>
    public IEnumerator<Wait> PowerBlockSwapMatchProcess(
        int tileAX,
        int tileAY,
        int tileBX,
        int tileBY,
        List<TileChain> swaps
    )
    {
        var game = GameManager.Current;
        spreadBlockWasDestroyed = false;
        game.SetGameState(GameState.Processing);
        // After a second tap both pairs of coordinates name one cell, so a and b are the same
        // piece, and partner below is that piece too.
        var (a, b) = (GetTileAt(tileAX, tileAY), GetTileAt(tileBX, tileBY));
        // The dragged one slides onto its partner, which waits where it stood.
        if (a != b && a?.IsPowerBlock() == true && b?.IsPowerBlock() == true)
            b.TileMover.Reset();
        yield return Yielders.WaitForSeconds(swapTime);

        // The dragged piece is the target if it is a power block that was not just made; otherwise
        // b is taken untested. A bomb dragged onto a plain piece gives target a, a plain piece
        // dragged onto a bomb gives target b. The choice is made before the chains run, so a power
        // block that they create does not change it.
        var (target, partner) = a is { MatchResult: not MatchResult.JustMade } && a.IsPowerBlock() ? (a, b) : (b, a);
        var hasFillingTile =
            (target != null && HasFillingTileForSwap(target.X, target.Y))
            || (partner != null && HasFillingTileForSwap(partner.X, partner.Y));
        foreach (var chain in swaps)
        {
            // The chain is retyped before the test below reads its matchType, so a chain that has
            // already lost a piece is judged as JustDestroy and not by its earlier type.
            if (chain.SomeTileDestroyed(this))
            {
                chain.matchType = MatchResult.JustDestroy;
                chain.SetAllTileMatchType();
            }

            // The order of the MatchResult values matters here. Types below PowerMatch are
            // destroyed, PowerMatch itself and those from PowerPowerMatchEnd up become items, and
            // those strictly between are left for the power code below.
            if (chain.matchType < MatchResult.PowerMatch)
                DestroyTileChain(chain);
            else if (chain.matchType is MatchResult.PowerMatch or >= MatchResult.PowerPowerMatchEnd)
                TileChainToItem(chain);
        }

        var matchType = PowerBlockMatches.GetPowerBlockMatchType(a, b);
        if (matchType == MatchResult.Fail || target is null)
        {
            // The refusal leaves before MoveForward and has to hand input back itself, as nothing
            // after it runs.
            SwapBack(a, b, tileAX, tileAY, tileBX, tileBY);
            SoundManager.Current.PlayFX(SoundType.in_match_fail);
            game.SetGameState(GameState.InputWait);
            yield break;
        }

        target.MatchResult = MatchResult.DestroyByPowerBlock;
        // This uses the target's cell before the exchange below, so the under layer is cleared
        // where the first choice stands, even if the rainbow is its partner.
        DestroyUnderLayerTile(hasFillingTile, target.X, target.Y, 0);
        // The rainbow pair methods expect the rainbow as the target. A plane dragged onto a
        // rainbow starts as target a, so the two change places, and partnerColor is then read from
        // the plane.
        if (
            matchType is MatchResult.RainbowPlaneMatch or MatchResult.RainbowLineMatch or MatchResult.RainbowBombMatch
            && target.TileType != TileType.Rainbow
            && partner != null
        )
            (target, partner) = (partner, target);
        // Relies on every pair type standing at or after PlanePlaneMatch in the enum.
        // FirePowerSwap receives the partner's colour but not the partner, so both halves are
        // marked for wave 0 here.
        if (matchType >= MatchResult.PlanePlaneMatch)
        {
            foreach (var piece in (Tile?[])[a, b])
            {
                if (piece != null)
                    (piece.MatchResult, piece.MatchSequenceID) = (MatchResult.DestroyByPowerBlock, 0);
            }
            SoundManager.Current.PlayFX(SoundType.in_power_merged);
        }
        game.MoveForward();

        var partnerColor = partner?.TileColor ?? TileColor.None;
        switch (matchType)
        {
            // The two pairs with a wind-up are handled here because they must wait between the
            // effect and the firing, which only the coroutine can do.
            case MatchResult.BombBombMatch:
                SoundManager.Current.PlayFX(SoundType.in_merged_bomb_bomb);
                EffectManager.Current.ShowEffect(EffectType.BombBomb, target.Node);
                yield return Yielders.WaitForSeconds(BombBombWindUp);
                game.ShakeStageBuilder(BombBombShake);
                UseBombBombPowerBlock(target, hasFillingTile);
                break;
            case MatchResult.RainbowRainbowMatch:
                SoundManager.Current.PlayFX(SoundType.in_merged_rainbow_rainbow);
                EffectManager.Current.ShowEffect(EffectType.RainbowRainbow, target.Node);
                a?.RainbowAddon?.SetActive(false);
                b?.RainbowAddon?.SetActive(false);
                yield return Yielders.WaitForSeconds(RainbowRainbowWindUp);
                game.ShakeStageBuilder(RainbowRainbowShake);
                UseRainbowRainbowPowerBlock(target, hasFillingTile);
                break;
            default:
                FirePowerSwap(matchType, target, partnerColor, hasFillingTile);
                break;
        }

        yield return StartRoutine(DestroyProcess());
        // UseRainbowRainbowPowerBlock shortens the pause between waves to RingPause. It is
        // restored only after DestroyProcess, or the rings would lose their quick pace.
        if (destroyWaitTimeIsOverrided)
            RestoreDestroyWaitTime();
        yield return StartRoutine(FillDropTiles(false, true, true, true, false));
    }

    /// <summary>Fires what a power swap makes, in the first wave. Two power blocks of no pair fire nothing.</summary>
    private void FirePowerSwap(MatchResult matchType, Tile target, TileColor partnerColor, bool hasFillingTile)
    {
        // Powers that reach further count on from this: a plane's target is marked for wave + 1,
        // so it goes in wave 1.
        const int Wave = 0;
        switch (matchType)
        {
            case MatchResult.PlaneUse or MatchResult.PlaneMatch:
                UsePlanePowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.VerticalLineUse or MatchResult.VerticalLineMatch:
                UseVerticalLinePowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.HorizontalLineUse or MatchResult.HorizontalLineMatch:
                UseHorizontalLinePowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.BombUse or MatchResult.BombMatch:
                UseBombPowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.RainbowMatch:
                UseRainbowPowerBlock(target, partnerColor, Wave, hasFillingTile);
                break;
            case MatchResult.PlanePlaneMatch:
                UsePlanePlanePowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.PlaneHorizontalLineMatch:
                UsePlaneHorizontalPowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.PlaneVerticalLineMatch:
                UsePlaneVerticalPowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.LineLineMatch:
                UseLineLinePowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.PlaneBombMatch:
                UsePlaneBombPowerBlock(target, Wave, hasFillingTile);
                break;
            case MatchResult.LineBombMatch:
                UseLineBombPowerBlock(target, hasFillingTile);
                break;
            // The three rainbow pairs fall back on GetRandomColor when partnerColor is None, so a
            // partner without a colour still gives the rainbow one to look for.
            case MatchResult.RainbowPlaneMatch:
                UseRainbowPlanePowerBlock(target, partnerColor, Wave, hasFillingTile);
                break;
            case MatchResult.RainbowLineMatch:
                UseRainbowLinePowerBlock(target, partnerColor, Wave, hasFillingTile);
                break;
            case MatchResult.RainbowBombMatch:
                UseRainbowBombPowerBlock(target, partnerColor, Wave, hasFillingTile);
                break;
        }
    }

    /// <summary>Takes both pieces of a refused swap back to where they came from, the motion starting at once.</summary>
    private void SwapBack(Tile? a, Tile? b, int ax, int ay, int bx, int by)
    {
        // A second tap moved nothing, so there is nothing to take back.
        if (a == b)
            return;

        // Raised once before both moves, so the two pieces get the same time and stay in step. The
        // grid is swapped at once, while the movers only animate the nodes.
        insertTime += moveTimePerCell;
        SwapTile(ax, ay, bx, by);
        a?.TileMover.Play(
            new TimeActionLocalMove(PositionOf(ax, ay), PositionOf(bx, by), moveTimePerCell, a.Node),
            insertTime
        );
        b?.TileMover.Play(
            new TimeActionLocalMove(PositionOf(bx, by), PositionOf(ax, ay), moveTimePerCell, b.Node),
            insertTime
        );
    }

    /// <summary>Counts a pair for the goals that ask for it, or for any pair.</summary>
    private static void CountPair(PowerBlockClearConditionColor pair)
    {
        var game = GameManager.Current;
        // The pair travels in the colour argument through a cast, so its numeric value is what the
        // goal is matched by.
        if (game.clearConditionChecker.NeedThisPowerPower(pair))
            game.AddMatchedTile(TileType.PowerBlockInClearCondition, (TileColor)pair);
    }
}
