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

    // The request again, in a new envelope under the new session, before any other. The resend counts no try; when its
    // reply is lost it is tried again like any request, with the same envelope, and the server answers that copy
    // with the reply that it stored, so that what the request paid for is neither paid twice nor lost to the player.
    private void ResendLastRequest(
        NetworkRequest request,
        Func<ResultPacket, bool> onSucceeded,
        Action<RequestErrorType>? onFailed
    )
    {
        (request.IsResent, request.Envelope) = (true, null);
        Post(request, onSucceeded, onFailed, isUrgent: true);
    }

    private static void ToLoginScene() =>
        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
}
