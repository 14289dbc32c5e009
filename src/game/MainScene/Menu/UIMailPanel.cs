namespace Mellowtail.MainScene;

/// <summary>The mail tab of the main menu.</summary>
public sealed class UIMailPanel : Component
{
    public static Node Build() => new Node(nameof(UIMailPanel)).With(new UIMailPanel());

    public void SetInfo() => throw new NotImplementedException();

    public void UpdateMailItems() => throw new NotImplementedException();

    public void UpdateCheckExpire() => throw new NotImplementedException();

    /// <summary>Offers the back key to the receive popup; true when that popup was shown and took it.</summary>
    public bool OnBackPressed() => throw new NotImplementedException();
}
