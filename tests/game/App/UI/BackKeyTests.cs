/*
 * Checks what the back key does in the main scene: it closes the topmost popup or screen, asks
 * whether to quit when nothing is open, and does nothing while a blocker is on. The tests press
 * the key through the game and let animations settle where the outcome depends on them.
 */
using Mellowtail.App;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Stage;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class BackKeyTests : HomeTest
{
    /// <summary>
    /// Maps a name to a switch that turns one blocker on or off. UI is looked up when a switch is
    /// called, so the shared table works with each test's own game.
    /// </summary>
    private static readonly Dictionary<string, Action<bool>> s_blockers = new()
    {
        ["touch blocker"] = on => (on ? (Action)UI.TouchDisable : UI.TouchEnable)(),
        ["popup blocker"] = on => (on ? (Action)UI.PopupTouchDisable : UI.PopupTouchEnable)(),
        ["loading overlay"] = on => UI.OnLoadingActive(on),
        ["tutorial"] = on => TutorialManager.Create().IsShowingTutorial = on,
        ["zoom overlay"] = on =>
        {
            if (on)
                EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
            else
                EffectManager.Current.TurnOffEffect(EffectType.UIZoomOverlay);
        },
    };

    /// <summary>
    /// Hands over just the names; the test looks the switch up again.
    /// </summary>
    public static TheoryData<string> Blockers => [.. s_blockers.Keys];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_blocker_stops_the_key_and_is_a_switch_rather_than_a_counter(string blocker)
    {
        s_blockers[blocker](true);
        // Switched on twice but off only once: a counter would still block the second press.
        s_blockers[blocker](true);
        Game.PressBack();
        Assert.False(UI.IsPopupOpened());

        s_blockers[blocker](false);
        Game.PressBack();
        Assert.True(UI.IsPopupOpened());
    }

    [Fact]
    public void The_key_asks_whether_to_quit_is_swallowed_while_that_opens_and_then_cancels_it()
    {
        Game.PressBack();
        // Comes while the question is still opening. If it were not swallowed, it would cancel the
        // question.
        Game.PressBack();
        Assert.True(UI.IsPopupOpened());

        Game.Settle();
        Game.PressBack();
        Game.Settle();
        Assert.Equal((false, false), (Message.IsActive(), Game.Platform.HasQuit));

        // Asks anew after the cancel, now to take the other answer.
        Game.PressBack();
        Game.Settle();
        Game.Click("OK");
        Assert.True(Game.Platform.HasQuit);
    }

    [Fact]
    public void A_popup_comes_before_a_screen_that_was_opened_later_and_that_before_older_screens()
    {
        var (screen, popup) = (new PlainScreen(), BlankPopup.Place(new BlankPopup()));
        Kit.Screen(screen).SetParent(World.Scene.Find("CanvasPopup"));
        UI.Register(screen.GetUIType(), screen);
        // The popup opens first and the screen second, so plain order of opening would close the
        // screen first. Expected is popup, then screen, then the quit question on the third press.
        popup.Open();
        UI.Open(screen.GetUIType());

        var active = new List<(bool Popup, bool Screen, bool QuitQuestion)>();
        for (var press = 0; press < 3; press++)
        {
            Game.Settle();
            Game.PressBack();
            Game.Settle();
            active.Add((popup.IsActive(), screen.IsActive(), Message.IsActive()));
        }

        Assert.Equal([(false, true, false), (false, false, false), (false, false, true)], active);
    }

    private sealed class PlainScreen : UIBase
    {
        /// <summary>
        /// Gives the screen a type under which it can be registered and opened.
        /// </summary>
        public override UIType GetUIType() => UIType.kInvalid;
    }
}
