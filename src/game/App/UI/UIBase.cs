namespace Mellowtail.App;

/// <summary>The base of screens, which open and close at once and do not stack.</summary>
public abstract class UIBase : Component, IUI
{
    public abstract UIType GetUIType();

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public virtual void Open() => Node.SetActive(true);

    public virtual void Close() => Node.SetActive(false);

    /// <summary>Shows the screen in front of its siblings.</summary>
    public virtual void Display()
    {
        Node.SetAsLastSibling();
        Node.SetActive(true);
    }

    public virtual bool IsActive() => Node.ActiveSelf;

    public virtual bool IsAnimating() => false;

    public virtual bool OnBackPressed()
    {
        if (!IsActive())
            return false;

        Close();
        return true;
    }
}
