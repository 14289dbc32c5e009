using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    private const float ReadyItemLineClearUnitPerSec = 2000;
    private const float ReadyItemLineClearDestroyStartTimeAfterDogRun = 0.15f;
    private const float ReadyItemHammerTimer = 1;

    /// <summary>How long the HUD shows a ready item's banner before it strikes.</summary>
    private const float ReadyItemBannerTime = 0.75f;

    /// <summary>How far before its line the stampede sets out.</summary>
    private const float LineClearRunUp = 450;

    /// <summary>How far beyond its start the stampede runs before it is switched off.</summary>
    private const float LineClearRunLength = 4000;

    /// <summary>The pause after the last sweep before its marks are cleared.</summary>
    private const float LineClearSettleTime = 0.455f;

    /// <summary>How long the double-up is shown before play begins.</summary>
    private const float DoubleUpShowTime = 3.3f;

    private const int HammerStrikes = 3;

    /// <summary>The pause between the waves of a hammer's strike.</summary>
    private const float HammerDestroyWaitTime = 0.2f;

    /// <summary>
    /// Plays the ready items that were chosen for this start, line clear, hammer and double-up in that order, and
    /// refills the board once after them. The board is left to the pre-play sequence.
    /// </summary>
    public IEnumerator<Wait> ReadyItemProcess()
    {
        // Each step runs on the board that it strikes, so that it ends with that board should the stage be left.
        if (CurrentTileBoard is not { } board)
            yield break;

        var dropNeeded = false;
        if (LineClearItemState != ReadyItemState.None)
        {
            dropNeeded = true;
            yield return board.StartRoutine(CheckReadyItemLineClear(LineClearItemState == ReadyItemState.PowerUpUse));
        }

        if (HammerItemState != ReadyItemState.None && board.IsAlive())
        {
            dropNeeded = true;
            yield return board.StartRoutine(CheckReadyItemHammer(HammerItemState == ReadyItemState.PowerUpUse));
        }

        if (DoubleUpItemState != ReadyItemState.None && board.IsAlive())
        {
            Hud?.ShowReadyItemAnimation(ItemType.ReadyItemDoubleUp, DoubleUpItemState == ReadyItemState.PowerUpUse);
            CurrentStageUsingDoubleUpItemState = DoubleUpItemState;
            yield return Wait.Seconds(DoubleUpShowTime);
        }

        if (dropNeeded && board.IsAlive())
            yield return board.StartRoutine(board.FillDropTiles(false, false, false, false, true));
    }

    /// <summary>
    /// The dogs sweep the three lines that the stage names: plain, the lines round its first slot; powered up, three rows
    /// and then three columns.
    /// </summary>
    public IEnumerator<Wait> CheckReadyItemLineClear(bool isPowerUpMode)
    {
        if (CurrentTileBoard is not { } board || CurrentStageSpec is not { } spec)
            yield break;

        if (Hud is { } hud)
        {
            hud.ShowReadyItemAnimation(ItemType.ReadyItemLineClear, isPowerUpMode);
            yield return Wait.Seconds(ReadyItemBannerTime);
        }

        var (first, second) = ((int)spec.ReadyItemLineClearFirstSlot, (int)spec.ReadyItemLineClearSecondSlot);
        if (!isPowerUpMode)
        {
            if (first % 100 == 0)
                yield break;

            yield return board.StartRoutine(SweepLines(board, first % 100, isHorizontal: first >= 100));
        }
        else
        {
            var row = (first < 100 ? second : first) % 100;
            var column = (first < 100 ? first : second) % 100;
            if (row == 0 || column == 0)
                yield break;

            yield return board.StartRoutine(SweepLines(board, row, isHorizontal: true));
            board.UncheckMatchResult();
            yield return board.StartRoutine(SweepLines(board, column, isHorizontal: false));
        }

        yield return Wait.Seconds(LineClearSettleTime);
        board.UncheckMatchResult();
        board.RestoreDestroyWaitTime();
    }

    /// <summary>Three random spots of 2 x 2 are struck one after another; powered up, a spot of 3 x 3 after them.</summary>
    public IEnumerator<Wait> CheckReadyItemHammer(bool isPowerUp)
    {
        if (CurrentTileBoard is not { } board)
            yield break;

        if (Hud is { } hud)
        {
            hud.ShowReadyItemAnimation(ItemType.ReadyItemHammer, isPowerUp);
            yield return Wait.Seconds(ReadyItemBannerTime);
        }

        // Every spot is chosen before the first strike, so that spots may overlap.
        var spots = Enumerable.Range(0, HammerStrikes).Select(_ => board.FindHammerTarget(false)).ToList();
        foreach (var spot in spots)
            EffectManager.Current.ShowEffect(EffectType.ReadyItem_Hammer_22_Highlight, spot.Node);
        var bigSpot = isPowerUp ? board.FindHammerTarget(true) : null;
        if (bigSpot != null)
            EffectManager.Current.ShowEffect(EffectType.ReadyItem_Hammer_33_Highlight, bigSpot.Node);

        yield return Wait.Seconds(ReadyItemHammerTimer);
        board.OverrideDestroyWaitTime(HammerDestroyWaitTime);
        foreach (var spot in spots)
        {
            yield return board.StartRoutine(Strike(board, spot, EffectType.ReadyItem_Hammer_22_Explosion, false));
            board.UncheckMatchResult();
        }
        if (bigSpot != null)
            yield return board.StartRoutine(Strike(board, bigSpot, EffectType.ReadyItem_Hammer_33_Explosion, true));

        board.RestoreDestroyWaitTime();
    }

    /// <summary>Sends the dogs along three lines around a centre, and plays what they take.</summary>
    private IEnumerator<Wait> SweepLines(TileBoard board, int centerValue, bool isHorizontal)
    {
        // A row is run from the left, a column from the top.
        var (start, way, angle) = isHorizontal
            ? (board.PositionOf(board.MatchStartX, centerValue), new Vector2(1, 0), 0f)
            : (board.PositionOf(centerValue, board.MatchEndY), new Vector2(0, -1), -90f);
        var from = board.Node.ToWorld(start - way * LineClearRunUp);
        if (EffectManager.Current.ShowEffect(EffectType.ReadyItem_LineClear, from) is { } dogs)
        {
            dogs.Rotation = angle;
            dogs.TweenWorldPosition(from + way * LineClearRunLength, ReadyItemLineClearUnitPerSec)
                .BySpeed()
                .Eased(Ease.Linear)
                .OnComplete(() => dogs.Get<Disabler>()?.Disable());
        }

        board.DestroyReadyItemLineClear(centerValue, isHorizontal, 0);
        yield return Wait.Seconds(ReadyItemLineClearDestroyStartTimeAfterDogRun);
        yield return board.StartRoutine(board.DestroyProcess());
    }

    private IEnumerator<Wait> Strike(TileBoard board, Cell spot, EffectType explosion, bool isBig)
    {
        board.HammerTargetDestroy(spot, isBig);
        EffectManager.Current.ShowEffect(explosion, spot.Node);
        ShakeStageBuilder(0);
        yield return board.StartRoutine(board.DestroyProcess());
    }
}
