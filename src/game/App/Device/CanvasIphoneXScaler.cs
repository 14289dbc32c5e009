namespace Mellowtail.App;

/// <summary>Moves its node clear of one of the screen's unsafe edges.</summary>
public sealed class CanvasIphoneXScaler(CanvasIphoneXScaler.iPhoneXAnchor anchor) : Component
{
    public enum iPhoneXAnchor
    {
        Top,
        Left,
        Right,
        Bottom,
    }

    protected override void OnStart() => UIManager.Current.CheckIphoneXTransform(Node, anchor);
}
