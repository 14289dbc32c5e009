namespace Mellowtail.App;

/// <summary>Passes the events at the ends of the open and close animations on to a popup or a panel.</summary>
public sealed class UIPopupAnimationAction(Action onOpenEnd, Action onCloseEnd) : Component
{
    public void OnOpenEnd() => onOpenEnd();

    public void OnCloseEnd() => onCloseEnd();
}
