namespace Mellowtail.Stage;

/// <summary>The screen after a clear that counts the gold and the star into the player's totals.</summary>
public sealed class UIStageResult : UIBase
{
    public override UIType GetUIType() => UIType.kStageResult;

    public void SetCoin(int clearCoin, int bonusCoin) => throw new NotImplementedException();
}
