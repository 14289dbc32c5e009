namespace Mellowtail.MainScene;

/// <summary>
/// Keeps a tab's inner panel on the middle of the screen, wherever the tab's own area lies in its menu, so that a
/// tall panel has the whole height of the screen to itself.
/// </summary>
public sealed class ScreenCentered : Component, ILateUpdatable
{
    protected override void OnEnable() => Center();

    void ILateUpdatable.LateUpdate() => Center();

    private void Center()
    {
        var canvas = Node.GetInParents<Canvas>();
        if (canvas is null || canvas.Node == Node)
            return;
        var shift = canvas.Node.WorldRect.Center - Node.WorldRect.Center;
        if (shift.LengthSquared() < 0.01f)
            return;
        Node.Offset += shift / Node.WorldScale;
    }
}
