/*
 * Checks in what order things are drawn, through which camera and within which clip. Sprites,
 * canvases and render groups are spawned together, a frame is stepped and drawn, and the Device's
 * quads are read in drawing order. Indexes into Device.Quads therefore depend on the order in
 * which a test spawns its nodes.
 */
namespace Mellowtail.Engine.Tests.Drawing;

public sealed class SortingTests : WorldTest
{
    [Fact]
    public void SpritesAndUISortTogetherByLayerThenOrderThenHierarchy()
    {
        // Each square's side is its expected place in the order. Layer outweighs order, so Front
        // comes last even at -500 and Back first even at 500.
        Spawn(new SpriteRenderer(Square(7)) { SortingLayer = new("Front", 1), SortingOrder = -500 });
        Spawn(new SpriteRenderer(Square(6)) { SortingOrder = 11 });
        // The nested canvas sorts by its own order of -1, so panel 2 leaves its parent's place at
        // 10 and is drawn before panels 3 to 5.
        Spawn(new Canvas { SortingOrder = 10 })
            .Holding(Panel(3).Holding(Panel(4)), Panel(5), Panel(2).With(new Canvas { SortingOrder = -1 }));
        Spawn(new SpriteRenderer(Square(1)) { SortingLayer = new("Back", -1), SortingOrder = 500 });

        StepAndDraw();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Device.Quads.Select(quad => quad.Texture.Width));
    }

    [Fact]
    public void TheBoardCameraClipsItsPiecesButNotAFlightFromOneToTheHud()
    {
        var main = Spawn().At(40, 0).Add(new Camera { IsMain = true });
        var board = Spawn().At(1000, 0).Add(new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1) });
        var (piece, slot) = (Panel(10).At(1000, 100), Panel(20).Anchored(Anchor.TopLeft, 50, -50));
        // The board camera sees 667 units around x = 1000, so the panel at 500 is out of view and
        // adds no quad.
        Spawn(new RenderGroup { Camera = board }).Holding(piece, Panel(10).At(500, 0));
        OnCanvas(slot);
        var flight = Spawn(new SpriteRenderer(Square(4)));

        // The piece and the flight are seen by different cameras, so the position goes from the
        // board's world to the screen and from there into the main camera's world.
        flight.WorldPosition = main.ScreenToWorld(board.WorldToScreen(piece.WorldPosition));
        StepAndDraw();
        // In order these are the piece, cut to the right half, then the slot and the flight with
        // the full width.
        Assert.Equal([667, 1334, 1334], Device.Quads.Select(quad => quad.Batch.Clip.Width));
        Assert.InRange(Vector2.Distance(Device.Quads[0].Place, Device.Quads[2].Place), 0, 0.51f);

        flight.WorldPosition = slot.WorldPosition;
        StepAndDraw();
        AssertNear(new(50, 50), Device.Quads[1].Bounds.Center);
        AssertNear(new(50, 50), Device.Quads[2].Bounds.Center);
    }

    [Fact]
    public void ACanvasStaysOnTheScreenInTheFrameThatItsCameraMovesAndZooms()
    {
        var (camera, slot) = (new Camera { IsMain = true }, Panel(20).Docked(Anchor.BottomLeft));
        OnCanvas(slot);
        // The camera moves late in the frame, after ordinary updates, so a canvas placed any
        // earlier would be drawn where the camera used to be.
        Spawn(camera, new Probe().On("late", self => (self.Node.Position, camera.Size) = (new(512, 256), 750)));

        StepAndDraw();

        Assert.Equal(new Rect(0, 730, 20, 20), Assert.Single(Device.Quads).Bounds);
    }

    [Fact]
    public void MasksClipDrawingAndHitsButForAGroupThatIgnoresThem()
    {
        var (clipped, free) = (Pad(400, 20), Pad(20, 400, new RenderGroup { IgnoresMasks = true }));
        clipped.Require<Image>().Picture = Picture.Solid;
        OnCanvas(new Node().Sized(100, 100).With(new Mask()).Holding(clipped, free, Panel(10).At(200, 0)));

        StepAndDraw();

        // The mask spans 50 to each side of the centre. The panel at 200 lies outside it and is
        // not drawn at all.
        Assert.Equal(new PixelRect(617, 325, 100, 100), Assert.Single(Device.Quads).Batch.Clip);
        Assert.Same(clipped, HitAt(40, 0));
        // The pad itself reaches 200 to the side, but at 60 the mask has already cut it off; the
        // free pad is hit at 150 because its group ignores the mask.
        Assert.Null(HitAt(60, 0));
        Assert.Same(free, HitAt(0, 150));

        static Node? HitAt(float x, float y) => World.Input.HitTest(Screen.Area.Center + new Vector2(x, y))?.Node;
    }

    private static Node Panel(float side) => new Node().Sized(side, side).With(new Image(Square(side)));
}
