namespace Mellowtail.Stage;

/// <summary>The banner that shows a stage's goals as it starts.</summary>
public sealed class UIStartGoalPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kStartGoalPopup;

    public void InitializeClearCondition(IngameClearCondition totalClearCondition) =>
        throw new NotImplementedException();
}
