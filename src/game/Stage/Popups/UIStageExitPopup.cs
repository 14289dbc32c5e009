namespace Mellowtail.Stage;

/// <summary>The stage's pause and exit popup.</summary>
public sealed class UIStageExitPopup : UIPopup
{
    /// <summary>Whether it was opened for a lost stage rather than for a pause.</summary>
    public bool IsFail { get; private set; }

    public override UIType GetUIType() => UIType.kStageExitPopup;

    public void SetInfo(bool isFail) => IsFail = isFail;
}
