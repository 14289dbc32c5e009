/*
 * Checks which control the pointer reaches and when a press counts as a click. Tests lay pads and
 * buttons on a canvas, send pointer events through Game and compare the notes left by the
 * handlers. ButtonPad makes a 100 by 100 button that notes its name when clicked. Nodes sit at the
 * screen's centre unless moved, so later ones cover earlier ones.
 */
using static Mellowtail.Engine.InputEvent;

namespace Mellowtail.Engine.Tests.Input;

public sealed class PointerTests : WorldTest
{
    private static readonly Vector2 s_middle = Screen.Area.Center;

    [Fact]
    public void TheTopmostGraphicThatTakesHitsGetsTheClickEvenWhenTransparent()
    {
        var (button, blocker) = (ButtonPad("under"), Pad(100, 100));
        // The button's own child lies over its centre, yet the click still goes to the button. The
        // stretched plain image covers everything but takes no hits, so only the blocker can stop
        // the click.
        OnCanvas(button.Holding(Pad(20, 20)), new Node().Stretched().With(new Image(Picture.Solid)), blocker);
        blocker.Alpha = 0;

        Game.Click(button);
        AssertNoted();

        blocker.SetActive(false);
        Game.Click(button);
        AssertNoted("under");
    }

    [Fact]
    public void AControlThatIsNotInteractableBlocksButIsNotClicked()
    {
        var top = ButtonPad("top");
        OnCanvas(ButtonPad("under"), top);
        top.Require<Button>().Interactable = false;

        Game.Click(top);

        AssertNoted();
    }

    [Fact]
    public void APressAndReleaseInOneFrameClickAndAreStillThereToPoll()
    {
        OnCanvas(ButtonPad("click"));
        var input = World.Input;

        Game.Send(new PointerButton(s_middle, true), new PointerButton(s_middle, false));
        AssertNoted("click");
        // All three hold although the button is up again, so code that polls once a frame does not
        // miss a quick tap.
        Assert.True(input.PointerPressed && input.PointerHeld && input.PointerReleased);

        // The key press moves on to another frame, which clears the pointer's state from the last
        // one.
        Game.Press(KeyCode.Escape);
        Assert.False(input.PointerPressed || input.PointerHeld || input.PointerReleased);
        Assert.True(input.WasKeyPressed(KeyCode.Escape));
    }

    [Fact]
    public void ADragEntersOtherControlsAndClicksNone()
    {
        var (from, to) = (ButtonPad("from"), ButtonPad("to").At(200, 0));
        OnCanvas(from, to);
        to.Require<Button>().PointerEntered += () => Note("entered");

        Game.Drag(s_middle, to.ScreenRect().Center);

        AssertNoted("entered");
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("reopen")]
    [InlineData("cover")]
    public void APressIsNoClickOnceItsControlHasBeenTakenAway(string how)
    {
        var button = ButtonPad("click");
        var canvas = OnCanvas(button);
        // The handler runs on the press, so the control is taken away before the release. Even a
        // button that is reopened at once, and is under the pointer again, has lost its press.
        button.Require<Button>().Pressed += how switch
        {
            "destroy" => button.Destroy,
            "reopen" => () => button.Inactive().SetActive(true),
            _ => () => canvas.Holding(Pad(100, 100)),
        };

        Game.Click(button);

        AssertNoted();
    }

    [Fact]
    public void AControlShowsItsStateEvenWhenItAppearsOrReopensUnderARestingPointer()
    {
        var button = new Button();
        button.StateChanged += state => Note($"{state}");
        // The pointer comes to rest before the button exists, so hovering has to be worked out
        // again without any movement.
        Game.Send(new PointerMoved(s_middle));

        OnCanvas(Pad(100, 100, button));
        StepAndDraw(2);
        button.Node.Inactive().SetActive(true);
        Game.Click(s_middle);
        Game.Send(new PointerMoved(Vector2.Zero));

        // The button hovers on appearing and returns to normal when put away. The click then
        // presses it, the release leaves it hovered, and moving off makes it normal again.
        AssertNoted("Hovered", "Normal", "Pressed", "Hovered", "Normal");
    }

    private Node ButtonPad(string name) => Pad(100, 100, new Button(() => Note(name)));
}
