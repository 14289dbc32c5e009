/*
 * Pins down where the painter puts the picture on the output and how sparingly it makes textures.
 * Each test places nodes, draws one or more frames and reads the recording Device. TexturesMade
 * keeps counting up over a test, while Textures holds those still alive, so comparing the two
 * shows what has been freed.
 */
namespace Mellowtail.Engine.Tests.Drawing;

public sealed class PainterTests : WorldTest
{
    /// <summary>
    /// The screen is 1334 by 750. An output of 2668 by 2000 fits it at twice the size, 1500 high,
    /// leaving bars of 250 above and below; 1534 by 750 fits it at its own size with bars of 100 at
    /// the sides.
    /// </summary>
    [Theory]
    [InlineData(2668, 2000, 0, 250, 2)]
    [InlineData(1534, 750, 100, 0, 1)]
    public void TheScreenIsLetterboxedAndRasterisedAtTheOutputsScale(int width, int height, int x, int y, int scale)
    {
        Device.OutputSize = new(width, height);
        OnCanvas(new Node().Sized(20, 20).Docked(Anchor.TopLeft).With(new Image(Square(20))));

        Draw();

        var quad = Assert.Single(Device.Quads);
        Assert.Equal(new PixelRect(x, y, 1334 * scale, 750 * scale), Device.ScreenArea);
        Assert.Equal((new Rect(x, y, 20 * scale, 20 * scale), 20 * scale), (quad.Bounds, quad.Texture.Width));
        // Output pixels count down from the top and screen units count up from the bottom, so the
        // picture's top left corner is (0, 750).
        AssertNear(new(0, 750), new Letterbox(Device.OutputSize).ToScreen(new(x, y)));
    }

    [Fact]
    public void MovingTurningAndFadingShareOneTextureAndOneBatch()
    {
        var picture = Square(20);
        for (var i = 0; i < 5; i++)
        {
            var node = Spawn(new SpriteRenderer(picture));
            node.TweenPosition(new(i * 30, 0), 1);
            node.TweenRotation(90, 1);
            node.TweenScale(2, 1);
            node.TweenAlpha(0.5f, 1);
        }

        StepAndDraw(60);

        // The five sprites share one Picture object, and growing to twice the size must not cost a
        // second texture.
        Assert.Equal((1, 1), (Device.TexturesMade, Device.BatchCount));
    }

    [Fact]
    public void AGrowingBeamIsNotRasterisedEveryFrame()
    {
        var beam = new SpriteRenderer(Square(20));
        Spawn(beam).TweenValue(20, 600, 1, length => beam.Size = new(length, 20)).Eased(Ease.Linear);

        StepAndDraw(60);

        Assert.InRange(Device.TexturesMade, 1, 15);
    }

    [Fact]
    public void ABurstOfGrownPicturesMakesDoWithTheirOldSizesAndIsRasterisedOverSeveralFrames()
    {
        var sprites = Enumerable.Range(0, 30).Select(_ => new SpriteRenderer(Square(100))).ToList();
        foreach (var sprite in sprites)
            Spawn(sprite);
        Draw();
        Assert.Equal(30, Device.TexturesMade);

        foreach (var sprite in sprites)
            sprite.Size = new(200, 200);
        Draw();
        // The first 30 textures are already counted, so this frame may make between 1 and 10 of
        // the larger ones; the other sprites are still drawn from their old textures.
        Assert.InRange(Device.TexturesMade, 31, 40);

        StepAndDraw(10);
        // The remaining sizes catch up within ten frames, each made just once: 30 + 30.
        Assert.Equal(60, Device.TexturesMade);
    }

    [Fact]
    public void PreparedPicturesAreRasterisedAFewAFrameAndNotAgainWhenShown()
    {
        var pictures = Enumerable.Range(0, 40).Select(_ => Square(100)).ToList();
        Resources.Prepare(pictures);
        Draw();
        Assert.InRange(Device.TexturesMade, 1, 20);

        StepAndDraw(10);
        Assert.Equal(40, Device.TexturesMade);
        Spawn(new SpriteRenderer(pictures[^1]));
        Draw();
        Assert.Equal(40, Device.TexturesMade);
    }

    [Fact]
    public void AResizedWindowIsRasterisedOnceItsSizeHasSettled()
    {
        Spawn(new SpriteRenderer(Square(20)));
        Draw();

        // The output has a new size in each of these frames, from 1.05 to 2 times the screen, so
        // it never settles until the loop is over.
        for (var step = 1; step <= 20; step++)
        {
            Device.OutputSize = Screen.Size * (1 + step / 20f);
            Draw();
        }
        StepAndDraw(30);

        // One texture was made for the first size and one for the last, 20 * 2 = 40 wide; the old
        // one is gone.
        Assert.Equal((2, 40), (Device.TexturesMade, Assert.Single(Device.Textures).Value.Width));
    }

    [Fact]
    public void OldTextIsFreedAtOnceAndUnusedPicturesWhenAskedFor()
    {
        var label = new Label("1") { Wraps = false };
        var (text, sprite) = (Spawn(label), Spawn(new SpriteRenderer(Square(20))));
        Draw();

        label.Text = "2";
        Draw();
        // Three were made, for the text 1, the square and the text 2, and the first text's has
        // been freed.
        Assert.Equal((3, 2), (Device.TexturesMade, Device.Textures.Count));

        text.Destroy();
        sprite.SetActive(false);
        Draw();
        // The destroyed label's texture goes without being asked for, but the hidden sprite's
        // picture stays until UnloadUnused.
        Assert.Single(Device.Textures);

        Resources.UnloadUnused();
        Draw();
        Assert.Empty(Device.Textures);
    }
}
