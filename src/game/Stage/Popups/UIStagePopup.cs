namespace Mellowtail.Stage;

/// <summary>The popup through which every stage is entered, and retried after a loss.</summary>
public sealed class UIStagePopup : UIPopup
{
    public override UIType GetUIType() => UIType.kStagePopup;

    public void SetInfo(PlayType playType, int stage) => throw new NotImplementedException();
}
