namespace Mellowtail.App;

/// <summary>The base of modal popups. Build one with <see cref="Kit.Popup(UIPopup, string, float, Node, Action?)"/>.</summary>
public abstract class UIPopup : Component, IUI
{
    protected Animator Animator => Node.Require<Animator>();

    // Read from the animator, so that it also holds for a popup with a closing sequence of its own.
    private bool IsInCloseState => Animator.CurrentState == AnimatorHash.PopupClose;

    public abstract UIType GetUIType();

    public virtual void Initialize() => Node.Require<Canvas>().Camera = UIManager.Camera;

    public void Dispose() { }

    public void Open()
    {
        SoundManager.Current.PlayFX(SoundType.ui_popup_move_open);
        // Left to run, the close animation would hide a popup that is on the stack again.
        if (Node.ActiveInHierarchy && IsInCloseState)
            EndClosing();

        OpenInit();
        UIManager.Current.OpenPopup(this);
        Node.SetActive(true);
    }

    public virtual void Close()
    {
        // Only the end of the close animation releases the blocker, and a hidden popup would never play it.
        var startsClosing = Node.ActiveInHierarchy && !IsInCloseState;
        if (startsClosing)
        {
            UIManager.Current.PopupTouchDisable();
            SoundManager.Current.PlayFX(SoundType.ui_popup_closed);
        }

        CloseAction();
        UIManager.Current.ClosePopup(this);
        if (startsClosing)
            Animator.Play(AnimatorHash.PopupClose);
    }

    public virtual void OnOpenEnd() { }

    public virtual void OnCloseEnd() => EndClosing();

    public virtual bool OnBackPressed()
    {
        Close();
        return true;
    }

    public bool IsActive() => Node.ActiveSelf;

    public bool IsAnimating() => Animator.CurrentState != AnimatorHash.Idle;

    /// <summary>Fills the popup, before it becomes visible.</summary>
    protected virtual void OpenInit() { }

    /// <summary>Called as the popup starts to close.</summary>
    protected virtual void CloseAction() { }

    protected override void OnDisable()
    {
        // Hidden by someone else in the middle of closing.
        if (IsInCloseState)
            EndClosing();
    }

    private void EndClosing()
    {
        Node.SetActive(false);
        UIManager.Instance?.PopupTouchEnable();
    }
}
