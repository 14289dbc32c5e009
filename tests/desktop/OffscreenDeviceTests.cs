/*
 * Draws small scenes without a window and checks single pixels of the result. The first test
 * builds a bare world and paints it on a square device, and the second takes a screenshot of a
 * running test game. Both add their nodes through World.Scene, so the world or game has to be
 * created before them.
 */
using Mellowtail.App;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Desktop.Tests;

public sealed class OffscreenDeviceTests
{
    [Fact]
    public void A_frame_is_letterboxed_blended_and_the_right_way_up()
    {
        using var world = new Headless();
        var (red, blue) = (Color.Rgb(0xFF0000), Color.Rgb(0x0000FF));
        World.Scene.Add(new Node().With(new Camera { IsMain = true, Background = blue }));
        // The first fill covers the upper left quarter, as y grows upwards in these rectangles.
        // The second covers the lower right and adds its red to the blue background, giving
        // 0xFF00FF.
        World.Scene.Add(
            new Node()
                .With(new Canvas())
                .Holding(
                    Kit.Fill(red).Stretched(new Rect(0, 0.5f, 0.5f, 0.5f)),
                    Kit.Fill(red)
                        .Stretched(new Rect(0.5f, 0, 0.5f, 0.5f))
                        .Also(node => node.Require<Image>().Blend = BlendMode.Additive)
                )
        );

        using var device = new OffscreenDevice(400, 400);
        using var painter = new Painter(device);
        painter.Draw(world.World);
        var frame = device.Capture();

        // Pixel rows count from the top: row 50 lies in the black bar, row 150 in the upper half
        // and row 250 in the lower.
        Assert.Equal(
            [Color.Black, red, blue, Color.Rgb(0xFF00FF)],
            [frame[100, 50], frame[100, 150], frame[100, 250], frame[300, 250]]
        );
    }

    [Fact]
    public void A_sliced_panel_has_no_seam_when_it_is_scaled_and_cut_by_a_mask()
    {
        using var game = TestGame.In(SceneType.kLogin);
        // The scale makes the card 441.5 by 264.9, so its edges cannot all fall on whole pixels,
        // where a seam between slices would show.
        var card = Kit.Plate("ui/kit/card", 500, 300).Scaled(0.883f).At(0.3f, -90);
        World.Scene.Add(
            SceneKit.Sheet("Test", SortingLayers.Transition).Holding(Kit.Space(600, 400).With(new Mask()).Holding(card))
        );

        var frame = game.Screenshot();

        // The row crosses upright seams and the column level ones, so one pixel that is not paper
        // fails the test.
        var across = Enumerable.Range(460, 410).Select(x => frame[x, 450]);
        var down = Enumerable.Range(345, 228).Select(y => frame[667, y]);
        Assert.All(
            across.Concat(down),
            pixel => Assert.True(pixel.R > 0.97f && pixel.G > 0.94f, $"{pixel} is not paper")
        );
    }
}
