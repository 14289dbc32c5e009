/*
 * Checks the scroll view and its bar by driving a laid-out list and reading back positions,
 * distances and reported changes. Each test builds its view through List, which puts it on the
 * canvas and steps one frame, so a test starts at Distance 0. The content is 1000 long in a
 * viewport of 200 centred on the origin, which leaves 800 units to scroll and puts the viewport's
 * edges at 100 and -100.
 */
namespace Mellowtail.Engine.Tests.UI;

public sealed class ScrollViewTests : WorldTest
{
    private static readonly Vector2 s_middle = Screen.Area.Center;

    [Fact]
    public void PositionOneIsTheTopAndSettingItIsReported()
    {
        var view = List(Axis.Vertical);
        view.ValueChanged += () => Note($"{view.NormalizedPosition}");
        Assert.Equal((1, 100), (view.NormalizedPosition, view.Content.WorldRect.Top));

        // Positions are clamped, so -3 becomes 0 and the last row rests on the lower edge; NaN
        // comes out as 1.
        view.NormalizedPosition = -3;
        Assert.Equal(-100, view.Content.WorldRect.Bottom);
        view.NormalizedPosition = float.NaN;
        AssertNoted("0", "1");
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 60)]
    [InlineData(Axis.Horizontal, -60, 0)]
    public void ADragByARowScrollsWithoutClickingAndCoastsToRest(Axis axis, float x, float y)
    {
        var view = List(axis);
        // The point lies in row 0 on both axes: just above the middle when vertical, just left of
        // it when horizontal.
        Game.Click(s_middle + new Vector2(-5, 5));
        AssertNoted("row 0");

        Game.Drag(s_middle, s_middle + new Vector2(x, y));
        AssertNoted();
        Assert.InRange(view.Distance, 60, 75);

        var reported = 0f;
        view.ValueChanged += () => reported = view.Distance;
        Game.RunFor(3);
        var rest = view.Distance;
        Game.RunFor(1);
        Assert.InRange(rest, 100, 400);
        Assert.Equal(rest, reported);
    }

    [Fact]
    public void TheWheelScrollsTheViewUnderThePointer()
    {
        var view = List(Axis.Vertical);

        // The pointer is not over the view yet, so this notch is lost and the total is two steps,
        // not three.
        Game.Send(new InputEvent.Wheel(-1));
        Game.Send(new InputEvent.PointerMoved(s_middle), new InputEvent.Wheel(-2));

        Assert.Equal(2 * view.WheelStep, view.Distance);
    }

    [Fact]
    public void TheContentStaysInPlaceInTheFrameThatLayoutResizesIt()
    {
        var view = List(Axis.Vertical);
        view.Distance = 50;

        view.Content.Holding(Pad(200, 300));
        Game.Step();

        // The top edge at 100 plus the 50 scrolled, as before the extra row made the content
        // longer.
        Assert.Equal(150, view.Content.WorldRect.Top);
    }

    [Fact]
    public void TheBarShowsAndSetsThePositionAndHidesWhenEverythingFits()
    {
        var (view, handle) = (List(Axis.Vertical), new Node());
        var bar = Pad(20, 400, new Scrollbar(view, handle)).At(200, 0).Holding(handle);
        OnCanvas(bar);
        Game.Step();
        // The handle covers 200 / 1000 of the 400 long bar, so 80 units down from the bar's top at
        // 200.
        AssertNear(new(120, 200), new(handle.WorldRect.Bottom, handle.WorldRect.Top));

        Game.Drag(handle.ScreenRect().Center, bar.ScreenRect().Center);
        Assert.Equal(0.5f, view.NormalizedPosition, 0.001f);

        foreach (var row in view.Content.Children[1..])
            row.Destroy();
        Game.RunFor(0.1f);
        Assert.Equal((0, 0), (bar.Alpha, view.Distance));
    }

    /// <summary>Ten rows of 100 in a viewport of 200.</summary>
    private ScrollView List(Axis axis)
    {
        var (content, size) = (new Node().With(new StackLayout(axis), new SizeFitter()), axis.Set(new(200), 100));
        foreach (var row in Enumerable.Range(0, 10))
            content.Holding(Pad(size.X, size.Y, new Button(() => Note($"row {row}"))));
        Layout.Rebuild(content);

        var view = new ScrollView(content, axis);
        OnCanvas(Pad(200, 200, new Mask(), view).Holding(content));
        Game.Step();
        return view;
    }
}
