namespace Mellowtail.App;

/// <summary>
/// Hides the title of the popup or panel that a panel opens over, while the panel is shown: the two pills would
/// otherwise sit one on the other, since a smaller panel's title lands just under its owner's.
/// </summary>
public sealed class OwnerTitleCover : Component
{
    private Node? m_hidden;

    protected override void OnEnable()
    {
        for (var owner = Node.Parent; owner is not null; owner = owner.Parent)
        {
            if (owner.Get<UIPopup>() is null && owner.Get<UIPopupInPopup>() is null)
                continue;
            var title = owner.Find("Frame/Title");
            if (title is null || !title.ActiveSelf)
                continue;
            title.SetActive(false);
            m_hidden = title;
            return;
        }
    }

    protected override void OnDisable()
    {
        if (m_hidden.IsAlive())
            m_hidden.SetActive(true);
        m_hidden = null;
    }
}
