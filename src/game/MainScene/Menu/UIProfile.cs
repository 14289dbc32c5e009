namespace Mellowtail.MainScene;

/// <summary>Where the player chooses a nickname and a picture: in the nickname script, and in the options.</summary>
public sealed class UIProfile : UIPopupInPopup
{
    public static Node Build() => new Node(nameof(UIProfile)).With(new UIProfile());

    public void SetInfo(bool isFirstInput) => throw new NotImplementedException();

    public override bool OnBackPressed() => throw new NotImplementedException();
}
