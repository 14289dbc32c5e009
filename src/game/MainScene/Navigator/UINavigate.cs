namespace Mellowtail.MainScene;

/// <summary>The strip of the home's areas, from which the player moves to another chapter's room.</summary>
public sealed class UINavigate : UIBase
{
    public override UIType GetUIType() => UIType.kNavigate;

    public static Node Build() => new Node(nameof(UINavigate)).With(new UINavigate());

    public void SetInit() => throw new NotImplementedException();
}
