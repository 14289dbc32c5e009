/*
 * Checks message popups, ad offers, error retries and toasts in the main scene. Note builds
 * actions that write a word into m_done, so the list tells which action ran and how often. Answer
 * clicks a button or presses the back key and then lets the popup close, after which most tests
 * check that nothing covers the home screen any more.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class MessageTests : HomeTest
{
    private readonly List<string> m_done = [];

    /// <summary>
    /// A null button stands for the back key. It runs the cancel action even for kOk, where no
    /// cancel button is shown.
    /// </summary>
    [Theory]
    [InlineData(UIMessageType.kOkAndCancel, "Yes", "yes")]
    [InlineData(UIMessageType.kOkAndCancel, "No", "no")]
    [InlineData(UIMessageType.kOkAndCancel, null, "no")]
    [InlineData(UIMessageType.kOk, null, "no")]
    public void Only_the_newest_message_acts_and_the_back_key_cancels(UIMessageType type, string? button, string done)
    {
        // The second message takes this one's place, so its action must not turn up in the list.
        UI.OpenErrorMessage("kLogin", "time-out", "", Note("replaced"));
        UI.Open<UIMessagePopup>(UIType.kMessagePopup)!
            .SetMessagePopup(type, "Title", "Sure?", "Yes", "No", actionOk: Note("yes"), actionCancel: Note("no"));
        Game.Settle();
        Assert.Equal(type == UIMessageType.kOkAndCancel, Game.ShownTexts(Message.Node).Contains("No"));

        Answer(button);

        Assert.Equal([done], m_done);
        Assert.True(IsHomeInReach);
    }

    /// <summary>
    /// The last row leaves by the back key: the offer closes and neither action runs, unlike a
    /// plain message, which would cancel.
    /// </summary>
    [Theory]
    [InlineData(UIADMessageType.OKAndAD, "Take Watch", "Watch", "watch")]
    [InlineData(UIADMessageType.OKOnly, "Take", "Take", "take")]
    [InlineData(UIADMessageType.ADOnly, "Watch", null, "")]
    public void An_ad_offer_shows_the_buttons_of_its_kind_and_the_back_key_does_neither(
        UIADMessageType type,
        string shown,
        string? button,
        string done
    )
    {
        var offer = UI.Open<UIADMessagePopup>(UIType.kADMessagePopup)!;
        offer.SetMessagePopup(type, "", "", "Take", "Watch", actionOk: Note("take"), actionAD: Note("watch"));
        Game.Settle();
        // Title and text are empty, so the labels of the buttons are the only texts, in this
        // order.
        Assert.Equal(shown.Split(), Game.ShownTexts(offer.Node));

        Answer(button);

        Assert.Equal(done, string.Concat(m_done));
        Assert.True(IsHomeInReach);
    }

    [Fact]
    public void A_retry_can_be_clicked_over_every_blocker_and_only_once()
    {
        // Three blockers are on at once, and the error must still be readable and clickable;
        // otherwise the player could not get past it.
        UI.OnLoadingActive(true);
        UI.TouchDisable();
        EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        UI.OpenErrorMessage("kLogin", "time-out", "Again", Note("retry"));
        Game.Settle();
        // The player sees the translated network text, not the raw reason.
        Assert.Equal(Texts.Get("error.message.network1"), Message.Message);

        Game.Click("Again");
        // Follows without a pause, while the popup may still be closing, and must not retry a
        // second time.
        Game.Click("Again");

        Assert.Equal(["retry"], m_done);
    }

    [Fact]
    public void The_back_key_on_an_error_retries_too()
    {
        // An empty label falls back to OK. The back key runs the same action here, as an error has
        // no cancel.
        UI.OpenErrorMessage("kLogin", "time-out", ok: "", Note("retry"));
        Game.Settle();
        Assert.Contains("OK", Game.ShownTexts(Message.Node));

        Game.PressBack();

        Assert.Equal(["retry"], m_done);
    }

    [Fact]
    public void An_answer_can_lead_straight_to_the_next_message()
    {
        // The action opens the next message from within the answer to the first, so closing the
        // first must not take the new one with it.
        UI.OpenErrorMessage("kLogin", "time-out", "Again", () => UI.OpenAlertMessage("Still away"));
        Game.Settle();

        Answer("Again");
        Assert.Contains("Still away", Game.ShownTexts());

        Answer("OK");
        Assert.True(IsHomeInReach);
    }

    [Fact]
    public void A_toast_replaces_the_one_before_and_goes_by_itself_without_blocking()
    {
        var toast = Game.Find<UIToastMessage>().Node;
        var place = MainBar.Node["Bar/Gold"].WorldPosition;
        UI.ShowToastMessage("First", Vector2.Zero);
        Game.RunFor(2);

        UI.ShowToastMessage("Second", place);
        // Four seconds after the first toast and two after the second. The first one's time must
        // not hide its successor, which goes within three seconds of its own start.
        Game.RunFor(2);
        Assert.Equal(["Second"], Game.ShownTexts(toast));
        // The toast lies right on the gold button, so the next check shows that it lets clicks
        // through.
        Assert.Equal(place, toast.WorldPosition);
        Assert.True(IsHomeInReach);

        Game.RunUntil(() => !toast.ActiveSelf, withinSeconds: 1);
    }

    private Action Note(string what) => () => m_done.Add(what);

    private void Answer(string? button)
    {
        if (button is null)
            Game.PressBack();
        else
            Game.Click(button);
        Game.Settle();
    }
}
