/*
 * Checks the shape, texture part and colour of the quads that a picture becomes. Most tests go
 * through Show, which centres a 100 by 40 image on the 1334 by 750 screen, so it covers 617 to 717
 * across and 355 to 395 down. The expected rectangles are measured from there, in output pixels
 * that count downwards. The sprite tests spawn their nodes in the world and read the same Device.
 */
using SkiaSharp;

namespace Mellowtail.Engine.Tests.Drawing;

public sealed class PictureModeTests : WorldTest
{
    /// <summary>
    /// FilledUp at 0.25 keeps the lowest 10 of 40 pixels, so it starts at 355 + 30 = 385 and takes
    /// its texture from 1 - 0.25 = 0.75 down.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Fill, 617, 355, 100, 40, 1, 1)]
    [InlineData(ImageMode.Fit, 647, 355, 40, 40, 1, 1)]
    [InlineData(ImageMode.FilledAcross, 617, 355, 25, 40, 0.25f, 1)]
    [InlineData(ImageMode.FilledUp, 617, 385, 100, 10, 1, 0.25f)]
    public void AModeCoversItsPartOfTheRectangle(ImageMode mode, int x, int y, int width, int height, float u, float v)
    {
        var quad = Assert.Single(Show(new Image(Square(20)) { Mode = mode, FillAmount = 0.25f }));

        Assert.Equal(new Rect(x, y, width, height), quad.Bounds);
        Assert.Equal(new Rect(0, 1 - v, u, v), quad.TexturePart);
    }

    [Fact]
    public void SlicesKeepTheirBordersAndMeetWithoutGaps()
    {
        var quads = Show(new Image(Square(20, new Insets(2, 4, 6, 8))));

        // The insets read left 2, top 4, right 6, bottom 8. The first slice is the bottom left
        // corner, 2 by 8, and the ninth the top right one, 6 by 4.
        Assert.Equal(new Rect(617, 387, 2, 8), quads[0].Bounds);
        Assert.Equal(new Rect(711, 355, 6, 4), quads[8].Bounds);
        // The areas add up to the whole rectangle, which a gap or an overlap would upset.
        Assert.Equal(100 * 40, quads.Sum(quad => quad.Bounds.Width * quad.Bounds.Height));
        Assert.Equal(1, Device.BatchCount);
    }

    [Fact]
    public void TilesAreCutOffAtTheEdge()
    {
        var quads = Show(new Image(Square(40)) { Mode = ImageMode.Tiled });

        // Tiles of 40 fill 100 as 40 + 40 + 20, and the last shows half of its texture rather than
        // being squeezed.
        Assert.Equal([(40, 1), (40, 1), (20, 0.5f)], quads.Select(quad => (quad.Bounds.Width, quad.TexturePart.Width)));
    }

    [Fact]
    public void ARoundFillSweepsClockwiseFromTheTop()
    {
        var quads = Show(new Image(Square(20)) { Mode = ImageMode.FilledRound, FillAmount = 0.25f });

        Assert.Equal(2, quads.Length);
        // A quarter turn covers the top right quarter, 50 by 20. The line from the centre to the
        // corner cuts it into two pieces, each with that whole quarter as its bounds.
        Assert.All(quads, quad => Assert.Equal(new Rect(667, 355, 50, 20), quad.Bounds));
    }

    [Fact]
    public void ASpriteIsTintedFlippedGreyedAndAddedWithItsAncestorsOpacity()
    {
        var red = new Picture("red", new(8), canvas => canvas.Clear(SKColors.Red));
        var sprite = new SpriteRenderer(red)
        {
            Color = new(0, 1, 0, 0.5f),
            FlipX = true,
            GrayScale = true,
            Blend = BlendMode.Additive,
        };
        // The parent's own renderers have no picture and add no quad, yet its alpha still reaches
        // the child.
        Spawn(new SpriteRenderer(), new Image()).Holding(new Node().With(sprite)).Alpha = 0.5f;
        // An alpha above 1 counts as 1, so the opacity is 0.5 * 1 * 0.5 = 0.25.
        sprite.Node.Alpha = 7;

        Draw();

        var quad = Assert.Single(Device.Quads);
        Assert.Equal((new Color(0, 1, 0, 0.25f), BlendMode.Additive), (quad.Color, quad.Batch.Blend));
        Assert.Equal(1, quad.Corners.MinBy(corner => corner.Position.X).TextureCoordinate.X);
        // Grey is worked into the texture itself, while the tint stays in the quad's colour. Pure
        // red at the usual weight of 0.299 gives 76, or 0x4C.
        Assert.Equal(Color.Rgb(0x4C4C4C), quad.Texture[4, 4]);
    }

    [Fact]
    public void ATurnedPictureFarLargerThanTheScreenIsCutToItAndStillCoversIt()
    {
        // The sides become 100 * 40 = 4000 long, so even turned by 30 degrees the picture reaches
        // past each corner of the screen.
        Spawn(new SpriteRenderer(Square(100))).Also(node => (node.Rotation, node.Scale) = (30, new Vector2(40)));

        Draw();

        var screen = Device.ScreenArea;
        var corners = Device.Quads.SelectMany(quad => quad.Corners).ToArray();
        Assert.All(
            corners,
            corner =>
            {
                Assert.InRange(corner.Position.X, screen.X, screen.X + screen.Width);
                Assert.InRange(corner.Position.Y, screen.Y, screen.Y + screen.Height);
                Assert.InRange(corner.TextureCoordinate.X, 0, 1);
                Assert.InRange(corner.TextureCoordinate.Y, 0, 1);
            }
        );
        // Corners inside the screen alone would also suit a picture cut too small; the summed area
        // shows that it is still covered.
        Assert.Equal(screen.Width * screen.Height, Device.Quads.Sum(quad => AreaOf(quad.Corners)), 1);
    }

    // The shoelace formula, for a quad whose last corner may repeat its third.
    private static float AreaOf(IReadOnlyList<Vertex> corners) =>
        MathF.Abs(
            Enumerable
                .Range(0, corners.Count)
                .Sum(i =>
                {
                    // The remainder joins the last corner back to the first. A repeated corner
                    // adds a.X * a.Y - a.X * a.Y = 0, so triangles come out right too.
                    var (a, b) = (corners[i].Position, corners[(i + 1) % corners.Count].Position);
                    return a.X * b.Y - b.X * a.Y;
                })
        ) / 2;

    private Quad[] Show(Image image)
    {
        OnCanvas(new Node().Sized(100, 40).With(image));
        Draw();
        return Device.Quads;
    }
}
