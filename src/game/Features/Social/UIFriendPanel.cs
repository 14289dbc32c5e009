namespace Mellowtail.Features;

/// <summary>The friends tab of the main menu.</summary>
public sealed class UIFriendPanel : Component
{
    public static Node Build() => new Node(nameof(UIFriendPanel)).With(new UIFriendPanel());

    /// <summary>Friend invitations are waiting.</summary>
    public bool HasRecieveFriendInfos => throw new NotImplementedException();

    public void SetInfo() => throw new NotImplementedException();

    public void UpdateForAlert() => throw new NotImplementedException();
}
