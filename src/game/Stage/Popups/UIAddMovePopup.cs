namespace Mellowtail.Stage;

/// <summary>The continue offer when the moves have run out.</summary>
public sealed class UIAddMovePopup : UIPopup
{
    public override UIType GetUIType() => UIType.kAddMovePopup;

    public void SetInfo(int continueCount) => throw new NotImplementedException();
}
