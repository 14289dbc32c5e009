namespace Mellowtail.Engine;

/// <summary>Draws a picture at its own size, centred on the node. Without a picture it draws nothing.</summary>
public sealed class SpriteRenderer(Picture? picture = null) : Renderer, IPictureHolder
{
    public Picture? Picture { get; set; } = picture;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Another size to draw it at. A picture with a border is sliced to it, any other is stretched.</summary>
    public Vector2? Size { get; set; }

    public Rect WorldBounds => Area.Transform(Node.WorldMatrix);

    private Rect Area => Rect.Around(Vector2.Zero, Size ?? Picture?.Size ?? Vector2.Zero);

    internal override void Draw(DrawList list)
    {
        if (Picture is null)
            return;

        if (FlipX || FlipY)
            list.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * list.Transform;
        list.AddPicture(Picture, Area, Color);
    }
}
