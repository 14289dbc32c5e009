namespace Mellowtail.Net;

public sealed partial class NetworkManager
{
    /// <summary>Renews the session with the stored account, and then runs <paramref name="continuation"/>.</summary>
    public void SendReloginRequestMessage(Action continuation)
    {
        var account = UserManager.Current.UserProperty;
        var message = new UserReloginRequestMessage
        {
            ID = account.userID,
            Password = account.userPW,
            LastSessionKey = ClientDataManager.Current.LastSessionKey,
        };
        StartRequest(
            message,
            Decoded<UserReloginResultMessage>(result =>
            {
                var player = ClientDataManager.Current;
                player.LastSessionKey = result.SessionKey;
                SetSessionData(new() { UID = player.UserUID, SessionKey = player.LastSessionKey });
                continuation();
            }),
            _ => ToLoginScene(),
            isFriendRequest: false,
            RequestTimeOut,
            isUrgent: true
        );
    }

    // The message again, in a new envelope under the new session. It counts no try, and a failure in it is final.
    private void ResendLastRequest(
        NetworkRequest request,
        Func<ResultPacket, bool> onSucceeded,
        Action<RequestErrorType>? onFailed
    )
    {
        var url = NetworkConfig.RequestUrl;
        sendPacket(
            () =>
                new WWWPostJob<RequestPacket, ResultPacket>(
                    url,
                    createRequest(request.Message),
                    reply =>
                    {
                        if (reply.ErrorType != RequestErrorType.kNoError)
                            ToLoginScene();
                        else if (!onSucceeded(reply))
                            onRequestMessageReceiveFailed("The result could not be read.", onFailed);
                    },
                    error => onRequestMessageReceiveFailed(error, onFailed),
                    RequestTimeOut
                ),
            isUrgent: true
        );
    }

    private static void ToLoginScene() =>
        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
}
