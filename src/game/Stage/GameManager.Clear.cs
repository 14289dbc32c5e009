namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    /// <summary>The coins of a clear: a fixed amount, and more for every move that is left.</summary>
    public void CalculateClearCoinReward()
    {
        var constants = LogicDataManager.Constants;
        ClearRewardCoin =
            constants.ClearRewardCoin + constants.ClearRewardCoinPerMove * clearConditionChecker.RemainMoves;
    }
}
