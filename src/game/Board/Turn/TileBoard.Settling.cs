using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const float PraiseTime = 0.8f;
    private const float RandomBoxOpeningTime = 0.5f;

    /// <summary>
    /// Settles the board after a move or an item: refills, resolves the cascades, lets the board's objects take their
    /// turn, and decides what the stage does next. Whatever changes the board sends it back to the refill.
    /// </summary>
    /// <param name="isFinalMatch">The end-of-stage bonus, which only refills.</param>
    /// <param name="needConveyorBeltProcess">The belts move once.</param>
    /// <param name="needPraiseCheck">A long move earns its praise.</param>
    /// <param name="needSpreadBlock">A spreading block grows once, unless one was destroyed in this move.</param>
    /// <param name="isReadyItemProcess">The caller decides the state that follows.</param>
    public IEnumerator<Wait> FillDropTiles(
        bool isFinalMatch,
        bool needConveyorBeltProcess,
        bool needPraiseCheck,
        bool needSpreadBlock,
        bool isReadyItemProcess
    )
    {
        var game = GameManager.Current;
        while (true)
        {
            yield return StartRoutine(Refill());
            if (isFinalMatch)
                break;

            if (TileBoardMatchProcess())
            {
                yield return StartRoutine(DestroyProcess());
                continue;
            }

            if (needPraiseCheck)
            {
                needPraiseCheck = false;
                if (game.ComboFinish())
                    yield return Yielders.WaitForSeconds(PraiseTime);
            }

            if (AreaLockClearCountDict.Count > 0)
            {
                yield return StartRoutine(RemoveAreaLockProcess());
                if (someAreaLockBroken)
                {
                    someAreaLockBroken = false;
                    MakeAllPaths();
                    continue;
                }
            }

            if (needConveyorBeltProcess)
            {
                needConveyorBeltProcess = false;
                yield return StartRoutine(ConveyorBeltProcess());
                MakeAllPaths();
                continue;
            }

            if (HasMissionWays)
            {
                yield return StartRoutine(MissionWayProcess());
                if (missionWayObjectMoved)
                {
                    if (missionWayObjectCleared)
                        yield return StartRoutine(DestroyProcess());
                    MakeAllPaths();
                    continue;
                }
            }

            if (DestroyedRandomBoxList.Count > 0)
            {
                CreateRandomBoxBlocks();
                yield return Yielders.WaitForSeconds(RandomBoxOpeningTime);
                MakeAllPaths();
                continue;
            }

            if (game.IsAllCleared())
            {
                if (game.ComboFinish())
                    yield return Yielders.WaitForSeconds(PraiseTime);
                game.SetGameState(GameState.StageClear);
                yield break;
            }

            switch (game.CheckTriggerQueue())
            {
                case 2:
                    game.SetGameState(GameState.BoardClear);
                    yield break;
                case 1:
                    game.SetGameState(GameState.PartClear);
                    yield break;
            }

            yield return StartRoutine(CheckPossibleSwaps());
            if (m_swapCheck == SwapCheck.Shuffled)
                continue;
            if (m_swapCheck == SwapCheck.Over)
                yield break;

            if (HasMissionWays)
            {
                yield return StartRoutine(CreateNewMissionWayObjectToEmptyWay());
                yield return StartRoutine(CheckPossibleSwaps());
                if (m_swapCheck == SwapCheck.Shuffled)
                    continue;
                if (m_swapCheck == SwapCheck.Over)
                    yield break;
            }

            if (needSpreadBlock && !spreadBlockWasDestroyed)
            {
                needSpreadBlock = false;
                SpreadBlockProcess();
                yield return StartRoutine(CheckPossibleSwaps());
                if (m_swapCheck == SwapCheck.Shuffled)
                    continue;
                if (m_swapCheck == SwapCheck.Over)
                    yield break;
            }

            yield return StartRoutine(SkillManager.Current.CheckActiveSkill());
            if (SkillManager.Current.LastSkillActivated)
                continue;
            break;
        }

        // Moves are counted after the skills, so that one which adds moves on the last move saves the stage.
        if (!isFinalMatch && game.IsGameOver())
        {
            game.SetGameState(GameState.MoveCountZero);
            yield break;
        }

        if (!isFinalMatch)
        {
            MakePlaneTargetList();
            if (!isReadyItemProcess)
                game.SetGameState(GameState.InputWait);
        }
        shuffleCount = 0;
    }

    /// <summary>What the last check for a possible swap came to.</summary>
    private SwapCheck m_swapCheck;

    private enum SwapCheck
    {
        Passed,
        Shuffled,
        Over,
    }

    /// <summary>Shuffles a board without a possible swap, or gives the stage up when it has been shuffled enough.</summary>
    private IEnumerator<Wait> CheckPossibleSwaps()
    {
        m_swapCheck = SwapCheck.Passed;
        if (DetectPossibleSwaps())
            yield break;

        if (shuffleCount < MaximumShuffleCount)
        {
            m_swapCheck = SwapCheck.Shuffled;
            yield return StartRoutine(Shuffle());
            yield break;
        }

        m_swapCheck = SwapCheck.Over;
        GameManager.Current.SetGameState(GameState.ShuffleOver);
    }
}
