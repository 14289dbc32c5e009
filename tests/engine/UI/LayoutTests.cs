/*
 * Tests the sizes and positions that stacks, grids and fitters give their children, by
 * Layout.Rebuild or by a game step. With y up, rectangles start at their lower left corner.
 */
namespace Mellowtail.Engine.Tests.UI;

public sealed class LayoutTests : WorldTest
{
    [Fact]
    public void AColumnThatHasNeverBeenActiveSkipsInactiveAndFloatingChildren()
    {
        var spacer = new Node().With(new LayoutElement { MinSize = new(0, 30) });
        var (first, last, floating) = (Box(40, 20), Box(20, 20), Box(99, 99).With(new LayoutElement { Floats = true }));
        var column = new Node()
            .Pivoted(Anchor.TopLeft)
            .With(new StackLayout(Axis.Vertical) { Gap = 10, Padding = 5 }, new SizeFitter())
            .Holding(first, Box(99, 99).Inactive(), floating, spacer, last)
            .Inactive();

        Layout.Rebuild(column);

        // Height is 5 + 20 + 10 + 30 + 10 + 20 + 5 = 100 and width 5 + 40 + 5 = 50. The inactive
        // and floating boxes of 99 count for nothing.
        Assert.Equal(new Vector2(50, 100), column.Size);
        Assert.Equal(new Rect(5, -25, 40, 20), first.WorldRect);
        Assert.Equal(new Rect(15, -95, 20, 20), last.WorldRect);
    }

    [Fact]
    public void ARowTakesTheHeightOfItsFlexibleTextInOneRebuild()
    {
        var label = new Label("A few words that need more than one line");
        var text = new Node().With(label, new LayoutElement { Flex = 1 }, new SizeFitter { FitsWidth = false });
        var row = Box(300, 0)
            .With(new StackLayout(Axis.Horizontal) { Gap = 10 }, new SizeFitter { FitsWidth = false })
            .Holding(Box(40, 40), text);

        Layout.Rebuild(row);

        Assert.InRange(label.LineCount, 2, 4);
        // The text gets 300 − 40 − 10 = 250. Its height depends on that width, so widths must
        // settle before heights within the one rebuild.
        Assert.Equal((250, 150), (text.Size.X, text.WorldRect.Right));
        Assert.Equal(text.Size.Y, row.Size.Y);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopAndMayCentreItsLastOne()
    {
        var grid = Spawn(new GridLayout(2, new(20)) { Gap = new(10), AlignsLastRow = true }, new SizeFitter());
        grid.Holding(new Node(), new Node(), new Node());

        Game.Step();

        // Two cells of 20 and a gap of 10 make 50 each way; the single cell of the last row is
        // centred at x = 0.
        Assert.Equal(new Vector2(50), grid.Size);
        Assert.Equal([new(-15, 15), new(15, 15), new Vector2(0, -15)], grid.Children.Select(cell => cell.Position));
    }

    [Fact]
    public void NestedLayoutsSettleInTheFrameOfAChangeEvenBesideADisabledFitter()
    {
        var inner = new Node().With(new StackLayout(Axis.Vertical), new SizeFitter()).Holding(Box(20, 20));
        var last = Box(10, 10);
        Spawn(new SizeFitter { Enabled = false }, new StackLayout(Axis.Horizontal)).Holding(inner, last);
        Game.Step();

        inner.Holding(Box(60, 20));
        Game.Step();

        // The row is now 60 + 10 = 70 wide and centred, from −35 to 35, so its last box begins at
        // 25. Before the change it began at 5.
        Assert.Equal(new Rect(25, -5, 10, 10), last.WorldRect);
    }

    private static Node Box(float width, float height) => new Node().Sized(width, height);
}
