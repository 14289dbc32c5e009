namespace Mellowtail.Engine;

/// <summary>
/// A sheet of UI. The outermost canvas of a tree takes its reference size and stays in front of its camera, wherever in
/// the world that goes; a canvas inside another only sorts.
/// </summary>
public sealed class Canvas : RenderGroup
{
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    public bool IsOutermost => Node.Parent?.GetInParents<Canvas>() is null;

    internal void FollowCamera()
    {
        if (!IsOutermost)
            return;

        var camera = Camera.IfAlive() ?? Camera.Main;
        Node.Size = ReferenceResolution;
        Node.Scale = new Vector2(camera is null ? 1 : 2 * camera.Size / ReferenceResolution.Y);
        Node.WorldPosition = camera?.Node.WorldPosition ?? Vector2.Zero;
    }

    protected override void OnEnable() => FollowCamera();
}
