namespace Mellowtail.Stage;

/// <summary>The overlay of both kinds of tutorial.</summary>
public sealed class UITutorial : UIBase
{
    public override UIType GetUIType() => UIType.kTutorial;
}
