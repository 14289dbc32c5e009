namespace Mellowtail.App;

/// <summary>A panel inside a popup or a screen. It is not registered: its owner opens it and offers it the back key.</summary>
public class UIPopupInPopup : Component
{
    public virtual void Open()
    {
        // A panel that is still closing starts again.
        if (Node.Require<Animator>().CurrentState == AnimatorHash.PopupClose)
            Node.SetActive(false);
        Node.SetActive(true);
    }

    public virtual void Close() => Node.Require<Animator>().Play(AnimatorHash.PopupClose);

    public virtual void OnOpenEnd() { }

    public virtual void OnCloseEnd() => Node.SetActive(false);

    public virtual bool OnBackPressed()
    {
        if (!Node.ActiveSelf)
            return false;

        Close();
        return true;
    }
}
