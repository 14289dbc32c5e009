namespace Mellowtail.Engine;

/// <summary>Draws a picture at its own size, by default centred on the node. Without a picture it draws nothing.</summary>
public sealed class SpriteRenderer(Picture? picture = null) : Renderer, IPictureHolder
{
    public Picture? Picture { get; set; } = picture;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Another size to draw it at. A picture with a border is sliced to it, any other is stretched.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the node, in fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>What the picture covers, in the node's space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size ?? Picture?.Size ?? Vector2.Zero;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect WorldBounds => Area.Transform(Node.WorldMatrix);

    internal override void Draw(DrawList list)
    {
        if (Picture is null)
            return;

        if (FlipX || FlipY)
            list.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * list.Transform;
        list.AddPicture(Picture, Area, Color);
    }
}
