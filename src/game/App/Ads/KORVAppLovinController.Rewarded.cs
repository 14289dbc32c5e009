namespace Mellowtail.App;

public sealed partial class KORVAppLovinController : IAppPauseListener
{
    private Action<bool, string>? m_rewardedVideoResultAction;
    private Action? m_closedEvent;
    private float m_resultDelay;
    private Routine? m_pendingFailure;
    private bool m_isRewardReceived;
    private bool m_isForeground = true;
    private bool m_isLodingRewardedVideo;
    private bool m_autoShowLoadedRewardedVideo;

    public bool HasRewardedVideo() => IsReady(m_rewardAdUnit);

    /// <summary>Shows a video now, or else once one has loaded. It replaces a request that has had no result.</summary>
    /// <param name="rewardedVideoResultAction">Gets success or an error, at most once; nothing if the player leaves early.</param>
    /// <param name="resultDelay">Seconds by which a success is put off.</param>
    public void ShowRewardedVideo(
        Action<bool, string> rewardedVideoResultAction,
        Action? closedEvent,
        float resultDelay
    )
    {
        (m_rewardedVideoResultAction, m_closedEvent, m_resultDelay) = (
            rewardedVideoResultAction,
            closedEvent,
            resultDelay
        );
        m_isRewardReceived = false;
        if (HasRewardedVideo())
        {
            Show(m_rewardAdUnit);
            return;
        }

        PreloadRewardedVideo();
        m_autoShowLoadedRewardedVideo = true;
    }

    /// <summary>Loads a video for a later request, unless one is on its way.</summary>
    public void PreloadRewardedVideo()
    {
        if (m_isLodingRewardedVideo)
            return;

        (m_isLodingRewardedVideo, m_autoShowLoadedRewardedVideo) = (true, false);
        Load(m_rewardAdUnit);
    }

    void IAppPauseListener.OnAppPause(bool paused)
    {
        m_isForeground = !paused;
        if (!paused)
            ReportSuccess();
    }

    private static T? Take<T>(ref T? slot)
        where T : class => Interlocked.Exchange(ref slot, null);

    private static IEnumerator<Wait> DeliverSuccess(Action<bool, string>? request, float delay)
    {
        yield return Wait.NextFrame;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        request?.Invoke(true, "");
    }

    private void OnRewardedEvent(AdEvent adEvent)
    {
        switch (adEvent.Kind)
        {
            case AdEventKind.Loaded:
                m_isLodingRewardedVideo = false;
                if (m_autoShowLoadedRewardedVideo)
                {
                    m_autoShowLoadedRewardedVideo = false;
                    Show(m_rewardAdUnit);
                }
                break;
            case AdEventKind.LoadFailed:
                m_isLodingRewardedVideo = false;
                ReportFailure(adEvent.Error);
                break;
            case AdEventKind.DisplayFailed:
                ReportFailure(adEvent.Error);
                PreloadRewardedVideo();
                break;
            case AdEventKind.RewardReceived:
                m_isRewardReceived = true;
                ReportSuccess();
                break;
            case AdEventKind.Hidden:
                PreloadRewardedVideo();
                Take(ref m_closedEvent)?.Invoke();
                break;
        }
    }

    private void ReportSuccess()
    {
        m_pendingFailure?.Stop();
        if (!m_isRewardReceived || !m_isForeground)
            return;

        // The request leaves with its reward, out of reach of any later report or request.
        m_isRewardReceived = false;
        StartRoutine(DeliverSuccess(Take(ref m_rewardedVideoResultAction), m_resultDelay));
    }

    private void ReportFailure(string error)
    {
        m_pendingFailure?.Stop();

        // A reward that is held for the player's return stands, whatever becomes of the next ad.
        if (!m_isRewardReceived)
            m_pendingFailure = StartRoutine(DeliverFailure(error));
    }

    private IEnumerator<Wait> DeliverFailure(string error)
    {
        yield return Wait.NextFrame;
        Take(ref m_rewardedVideoResultAction)?.Invoke(false, error);
    }
}
