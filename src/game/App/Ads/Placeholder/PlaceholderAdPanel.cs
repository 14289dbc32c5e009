/*
 * Runs a countdown and reports whether it was sat through. Show builds the tree and opens the
 * panel, and OnEnable starts CountDown, which marks the ad as watched and calls Close. The back
 * key and the panel's own close action call Close too, possibly sooner. OnCloseEnd destroys the
 * parent node before it makes the report.
 */
namespace Mellowtail.App;

/// <summary>Stands in for an ad. It covers the whole game, whatever scene comes, until it has run out or is closed.</summary>
public sealed partial class PlaceholderAdPanel : UIPopupInPopup
{
    public const float CountdownSeconds = 3;

    private const float EarnedSeconds = 0.7f;

    private readonly bool m_isRewarded;
    private readonly Action<bool> m_onClosed;
    private bool m_wasWatched;
    private bool m_isClosing;

    private PlaceholderAdPanel(AdFormat format, Action<bool> onClosed) =>
        (m_isRewarded, m_onClosed) = (format == AdFormat.Rewarded, onClosed);

    /// <param name="onClosed">Told, once the panel is gone, whether its countdown ran out.</param>
    public static PlaceholderAdPanel Show(AdFormat format, Action<bool> onClosed)
    {
        var panel = new PlaceholderAdPanel(format, onClosed);
        World.Scene.Add(panel.Build()).KeepAcrossScenes();
        panel.Open();
        return panel;
    }

    public override void Close()
    {
        // The countdown, the back key and the close action can all get here, and only the first
        // call goes on.
        if (m_isClosing)
            return;

        m_isClosing = true;
        // Without this, the countdown could still mark an ad as watched after the player closed it
        // early.
        StopAllRoutines();
        base.Close();
    }

    public override void OnCloseEnd()
    {
        Node.Parent!.Destroy();
        m_onClosed(m_wasWatched);
    }

    protected override void OnEnable()
    {
        SystemManager.Current.BackKeyCapture = Close;
        StartRoutine(CountDown());
    }

    protected override void OnDisable() => SystemManager.Instance?.BackKeyCapture = null;

    private IEnumerator<Wait> CountDown()
    {
        for (var left = CountdownSeconds; left > 0; left -= Time.UnscaledDelta)
        {
            m_gauge.Value = 1 - left / CountdownSeconds;
            // Rounded up, so the caption counts 3, 2, 1 and never shows 0: with 0.2 seconds left
            // it still says 1.
            m_gauge.Caption = Texts.Format(m_isRewarded ? "ad_reward_in" : "ad_closes_in", (int)MathF.Ceiling(left));
            yield return Wait.NextFrame;
        }

        (m_wasWatched, m_gauge.Value) = (true, 1);
        // The ad already counts as watched here, so closing it during the wait below still reports
        // true.
        if (m_isRewarded)
        {
            m_gauge.Caption = Texts.Get("ad_reward_earned");
            m_hint.Alpha = 0;
            yield return Yielders.WaitForSeconds(EarnedSeconds);
        }
        Close();
    }
}
