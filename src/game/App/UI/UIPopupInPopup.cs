namespace Mellowtail.App;

/// <summary>A panel inside a popup or a screen. It is not registered: its owner opens it and offers it the back key.</summary>
public class UIPopupInPopup : Component
{
    private bool IsInCloseState => Node.Require<Animator>().CurrentState == AnimatorHash.PopupClose;

    public virtual void Open()
    {
        // A panel that is still closing starts again.
        if (IsInCloseState)
            Node.SetActive(false);
        Node.SetActive(true);
    }

    public virtual void Close()
    {
        // A hidden animator would keep the state for an opening in this same frame.
        if (!Node.ActiveInHierarchy)
            Node.SetActive(false);
        else if (!IsInCloseState)
            Node.Require<Animator>().Play(AnimatorHash.PopupClose);
    }

    public virtual void OnOpenEnd() { }

    public virtual void OnCloseEnd() => Node.SetActive(false);

    public virtual bool OnBackPressed()
    {
        if (!Node.ActiveSelf)
            return false;

        Close();
        return true;
    }

    protected override void OnDisable()
    {
        // Its owner was hidden before the animation's end, and would bring it back on reopening.
        if (IsInCloseState)
            Node.SetActive(false);
    }
}
