/*
 * Draws a picture into the node's rectangle in the way that Mode selects. Draw reads the
 * rectangle, colour and fill amount at each call, so changes to them need no further step. The two
 * straight fills share DrawFilled, and the other modes each map to one call on the draw list.
 */
namespace Mellowtail.Engine;

/// <summary>A picture in a rectangle. Without a picture it draws nothing but can still take hits.</summary>
public sealed class Image(Picture? picture = null) : Graphic, IPictureHolder
{
    public Picture? Picture { get; set; } = picture;
    public ImageMode Mode { get; set; }

    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, so it is caught first.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Gives the node the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture != null)
            Node.Size = Picture.Size;
    }

    internal override void Draw(DrawList list)
    {
        if (Picture is not { } picture)
            return;

        var area = Node.Rect;
        switch (Mode)
        {
            case ImageMode.Fill:
                list.AddPicture(picture, area, Color);
                break;
            case ImageMode.Fit:
                // The smaller ratio fits both ways: 100 x 50 in 200 x 200 has room (2, 4) and is
                // drawn at 200 x 100.
                var room = area.Size / picture.Size;
                list.AddPicture(picture, Rect.Around(area.Center, picture.Size * Math.Min(room.X, room.Y)), Color);
                break;
            case ImageMode.Tiled:
                list.AddTiled(picture, area, Color);
                break;
            case ImageMode.FilledRound:
                list.AddSector(picture, area, FillAmount, Color);
                break;
            default:
                DrawFilled(list, picture, area, Mode == ImageMode.FilledUp ? new(1, FillAmount) : new(FillAmount, 1));
                break;
        }
    }

    private void DrawFilled(DrawList list, Picture picture, Rect area, Vector2 amount)
    {
        var shown = area with { Max = area.At(amount) };
        if (picture.Border != default)
        {
            // A sliced bar grows with its round end on, instead of being cut off.
            list.AddPicture(picture, shown, Color);
            return;
        }

        // Detail follows the whole area, since the picture is scaled to that. The quad and its
        // picture part shrink by the same amount, which cuts the picture instead of squeezing it.
        list.Use(picture, DrawList.DetailFor(picture, area.Size));
        list.AddQuad(shown, new Rect(Vector2.Zero, amount), Color);
    }
}
