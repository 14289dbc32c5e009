/*
 * Puts the options component on a node of its own, which the menu's option tab activates before
 * calling SetInfo.
 */
namespace Mellowtail.MainScene;

/// <summary>The options tab of the main menu.</summary>
public sealed class UIOption : Component
{
    public static Node Build() => new Node(nameof(UIOption)).With(new UIOption());

    public void SetInfo() => throw new NotImplementedException();

    public void SetProfile() => throw new NotImplementedException();

    public bool OnBackPressed() => throw new NotImplementedException();
}
