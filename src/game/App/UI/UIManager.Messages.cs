namespace Mellowtail.App;

public sealed partial class UIManager
{
    private UIToastMessage? m_toastMessage;
    private (string? Ok, Action? Retry)? m_heldError;

    private static string AlarmTitle => Texts.Get("common_ui_title_alarm");
    private static string ConfirmText => Texts.Get("common_ui_text_confirm");

    public void OpenAlertMessage(string message) =>
        OpenMessage()?.SetMessagePopup(UIMessageType.kOk, AlarmTitle, message, ConfirmText);

    /// <summary>A page's text, over the screen that asked for it.</summary>
    public void OpenPageMessage(string title, string text) =>
        OpenMessage()?.SetMessagePopup(UIMessageType.kOk, title, text, ConfirmText, isOver: true);

    /// <summary>Tells of something that the game cannot go on from. However it is dismissed, the game ends.</summary>
    public void OpenFatalMessage(string message) =>
        OpenMessage()
            ?.SetMessagePopup(
                UIMessageType.kOk,
                AlarmTitle,
                message,
                ConfirmText,
                actionOk: World.Platform.Quit,
                actionCancel: World.Platform.Quit
            );

    /// <summary>Tells of a failed request. During a scene change it is held until the new scene can show it.</summary>
    /// <param name="requestTypeStr">For the log, like <paramref name="message"/>; the player sees a general text.</param>
    /// <param name="ok">The button's text, when it is not the usual one.</param>
    public void OpenErrorMessage(string requestTypeStr, string message, string? ok, Action? retryFunc)
    {
        Log.Warning($"{requestTypeStr} failed: {message}");
        m_heldError = (ok, m_heldError?.Retry + retryFunc);
        ShowHeldError();
    }

    public void ShowExitMessagePopup() =>
        OpenMessage()
            ?.SetMessagePopup(
                UIMessageType.kOkAndCancel,
                Texts.Get("ui_popup_finish_title"),
                Texts.Get("ui_popup_finish_messege"),
                ConfirmText,
                Texts.Get("common_ui_text_cancel"),
                actionOk: World.Platform.Quit
            );

    /// <param name="pos">In the world.</param>
    public void ShowToastMessage(string message, Vector2 pos) => m_toastMessage?.ShowToast(message, pos);

    private UIMessagePopup? OpenMessage() => Open<UIMessagePopup>(UIType.kMessagePopup);

    private void ShowHeldError()
    {
        if (m_heldError is not var (ok, retry) || OpenMessage() is not { } popup)
            return;

        // Retrying is the only way on, so the back key does it too.
        m_heldError = null;
        var okText = string.IsNullOrEmpty(ok) ? ConfirmText : ok;
        popup.SetMessagePopup(
            UIMessageType.kOk,
            AlarmTitle,
            Texts.Get("error.message.network1"),
            okText,
            actionOk: retry,
            actionCancel: retry
        );
    }
}
