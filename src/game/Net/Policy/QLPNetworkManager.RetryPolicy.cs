namespace Mellowtail.Net;

/// <summary>What happens when a request could not be posted or its reply not read: up to three posts in all.</summary>
public sealed partial class QLPNetworkManager
{
    private const string AlarmTitleKey = "common_ui_title_alarm";
    private const string ConfirmKey = "common_ui_text_confirm";
    private const float RetryWaitSeconds = 1;

    private readonly int m_ktryNetworkMax = 3;

    /// <summary>The general policy: the player is asked to try again, and after the last try sent to the login.</summary>
    public void ShowRetryReqeustMessage(int tryCount)
    {
        if (tryCount < m_ktryNetworkMax)
        {
            UIManager.Current.OpenErrorMessage(
                Texts.Get(AlarmTitleKey),
                Texts.Get("error.message.network1"),
                Texts.Get("error.message.network1.button"),
                () => StartRoutine(Resend(RetryWaitSeconds))
            );
            return;
        }

        GiveUp();
    }

    /// <summary>The friend policy: tries again at once and silently, and after the last try tells the player.</summary>
    public void ShowFriendRetryReqeustMessage(int tryCount)
    {
        if (tryCount < m_ktryNetworkMax)
        {
            NetworkManager.Current.SendLastReqeustAction();
            return;
        }

        // The friend screens switched the overlay on, and no callback of theirs will switch it off.
        UIManager.Current.OnLoadingActive(false);
        GiveUp();
    }

    /// <summary>Sends the failed request again after a wait of game time, which stands still while paused.</summary>
    public IEnumerator<Wait> Resend(float waitSeconds)
    {
        for (var elapsed = 0f; elapsed < waitSeconds; elapsed += Time.Delta)
            yield return Wait.NextFrame;
        NetworkManager.Current.SendLastReqeustAction();
    }

    // The requests behind the one given up wait until the player has read this, or their own failures would hide it.
    private static void GiveUp() => ShowMessage(UIMessageType.kOk, "error.message.network2", BackToLogin, BackToLogin);

    private static void BackToLogin()
    {
        NetworkManager.Current.GiveUpLastRequest();
        ToLoginScene();
    }
}
