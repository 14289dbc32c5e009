namespace Mellowtail.Net;

/// <summary>What the player sees when a request fails, and which failures reach the caller.</summary>
public sealed partial class QLPNetworkManager
{
    // Failures that the screen which sent the request explains itself: account, platform-link and coupon codes.
    private static readonly (RequestErrorType First, RequestErrorType Last)[] s_codesForCaller =
    [
        (RequestErrorType.kUserNotExists, RequestErrorType.kUserNotExists),
        (RequestErrorType.kPlatformAlreadyJoined, RequestErrorType.kPlatformAlreadyJoined),
        (RequestErrorType.kFacebookDuplicated, RequestErrorType.kFacebookDuplicated),
        (RequestErrorType.kAppleDuplicated, RequestErrorType.kAppleTokenNull),
        (RequestErrorType.kCouponInvalidKey, RequestErrorType.kCouponAlreadyUsedGroup),
    ];

    private static readonly Dictionary<RequestErrorType, string> s_friendErrorTexts = new()
    {
        [RequestErrorType.kFriendsAlreadyAddRequest] = "friend_messege_error_aleady_request",
        [RequestErrorType.kFriendsAlreadyRelationship] = "friend_messege_error_aleady_friend",
        [RequestErrorType.kFriendsAddRequestExpired] = "friend_messege_error_timeover_request",
        [RequestErrorType.kFriendsNotRelationship] = "friend_messege_error_breakup_friend",
        [RequestErrorType.kFriendsRequestReceiveMax] = "friend_messege_error_full_request",
        [RequestErrorType.kFriendsLifeSendDailyMax] = "friend_messege_error_not_give_energy",
        [RequestErrorType.kFriendsLifeReceiveDailyMax] = "friend_messege_error_not_receive_energy",
        [RequestErrorType.kFriendsRequestDailyMax] = "friend_messege_error_not_send_request",
        [RequestErrorType.kFriendsMax] = "friend_messege_error_nomore_friend",
        [RequestErrorType.kFriendsTargetMax] = "friend_messege_error_target_nomore_friend",
        [RequestErrorType.kFriendsLifeSendAlready] = "friend_messege_error_already_send_energy",
    };

    // Set while a stage-enter request is under way, so that a second press sends nothing.
    private bool m_isSendingStageEnter;

    /// <summary>False until a login succeeds.</summary>
    public bool IsLoggedIn { get; set; }

    /// <summary>Whether the policy hands this code to the caller's failure callback rather than explaining it.</summary>
    public static bool IsHandedToCaller(RequestErrorType code) =>
        s_codesForCaller.Any(range => code >= range.First && code <= range.Last);

    /// <summary>The general policy for an error code.</summary>
    public void ShowOnFailedErrorType(RequestErrorType errorType, Action<RequestErrorType>? onFailed)
    {
        ClearSendingGuards();
        UIManager.Current.OnLoadingActive(false);
        if (IsHandedToCaller(errorType))
        {
            onFailed?.Invoke(errorType);
            return;
        }

        Log.Warning($"The server refused a request: {errorType}.");
        if (errorType == RequestErrorType.kUserAlreadyRelogin)
            ShowBackToLogin("error.message.useralreadyrelogin");
        // The server pauses an account's sign-in after a run of wrong passwords, which someone else may have tried.
        else if (errorType == RequestErrorType.kSessionRequestOverflow)
            ShowBackToLogin("error.message.signinpaused");
        else
            ShowMessage(
                UIMessageType.kOkAndCancel,
                "error.message.network2",
                ToLoginScene,
                () =>
                {
                    SendCS(false);
                    ToLoginScene();
                },
                Texts.Get("main.ui.option.cs.title")
            );
    }

    /// <summary>The policy for an error code on a friend request: a few codes are explained, and all reach the caller.</summary>
    public void ShowFriendOnFailedErrorType(RequestErrorType errorType, Action<RequestErrorType>? onFailed)
    {
        var ui = UIManager.Current;
        if (errorType == RequestErrorType.kFriendsDBError)
            ui.Open<UIMessagePopup>(UIType.kMessagePopup)
                ?.SetMessagePopup(
                    UIMessageType.kOk,
                    Texts.Get(AlarmTitleKey),
                    Texts.Get("friend_messege_error_not_connect_DB"),
                    Texts.Get(ConfirmKey),
                    actionOk: () => ui.Close(UIType.kMainPopup)
                );
        else if (s_friendErrorTexts.TryGetValue(errorType, out var key))
            ui.OpenAlertMessage(Texts.Get(key));

        onFailed?.Invoke(errorType);
        ui.OnLoadingActive(false);
    }

    // Another login has taken over the account; the only way on is to log in again.
    private void OnSessionKeyInvalid(RequestErrorType errorType)
    {
        UIManager.Current.OnLoadingActive(false);
        ShowBackToLogin("error.message.useralreadyrelogin");
    }

    // The back key does what OK does: closing alone would leave the game waiting for good.
    private static void ShowBackToLogin(string messageKey) =>
        ShowMessage(UIMessageType.kOk, messageKey, ToLoginScene, ToLoginScene);

    private static void ShowMessage(
        UIMessageType type,
        string messageKey,
        Action onOk,
        Action onCancel,
        string cancelText = ""
    ) =>
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                type,
                Texts.Get(AlarmTitleKey),
                Texts.Get(messageKey),
                Texts.Get(ConfirmKey),
                cancelText,
                isOver: true,
                actionOk: onOk,
                actionCancel: onCancel
            );

    private static void ToLoginScene() =>
        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
}
