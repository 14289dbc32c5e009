namespace Mellowtail.MainScene;

/// <summary>The gift box, which grows through levels and opens for a reward.</summary>
public sealed class UIGiftBox : UIBase
{
    public override UIType GetUIType() => UIType.kGiftBox;

    public static Node Build() => new Node(nameof(UIGiftBox)).With(new UIGiftBox());

    public void SetInfo() => throw new NotImplementedException();
}
