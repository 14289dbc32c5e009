namespace Mellowtail.Net;

public sealed partial class NetworkManager
{
    private void StartRequest(
        IMessage message,
        Func<ResultPacket, bool> onSucceeded,
        Action<RequestErrorType>? onFailed,
        bool isFriendRequest,
        float timeOut,
        bool isUrgent = false
    )
    {
        var request = new NetworkRequest(MessagePacket.PackMessage(message), isFriendRequest, timeOut);
        request.Send = () =>
        {
            request.TryCount++;
            m_currentTryCount = request.TryCount;
            Post(request, onSucceeded, onFailed, isUrgent || request.TryCount > 1);
        };
        m_currentTryCount = 0;
        // While a failed request awaits the player's retry, the retry must still be that request's.
        if (!m_isHeld)
            m_lastReqeustFunction = request.Send;
        request.Send();
    }

    // Posts the request's envelope, which is built as it is first posted and then kept for its retries.
    private void Post(
        NetworkRequest request,
        Func<ResultPacket, bool> onSucceeded,
        Action<RequestErrorType>? onFailed,
        bool isUrgent
    )
    {
        var url = NetworkConfig.RequestUrl;
        sendPacket(
            () =>
                new WWWPostJob<RequestPacket, ResultPacket>(
                    url,
                    request.Envelope ??= createRequest(request.Message),
                    reply => onRequestMessageReceiveSuccessed(request, reply, onSucceeded, onFailed),
                    error => onTransportFailed(request, error),
                    request.TimeOut
                ),
            isUrgent
        );
    }

    /// <summary>Acts on a reply's outcome code.</summary>
    private void onRequestMessageReceiveSuccessed(
        NetworkRequest request,
        ResultPacket reply,
        Func<ResultPacket, bool> onSucceeded,
        Action<RequestErrorType>? onFailed
    )
    {
        var code = reply.ErrorType;
        // A request sent again under a renewed session that still fails gives up for good.
        if (request.IsResent && code != RequestErrorType.kNoError)
        {
            ToLoginScene();
            return;
        }
        switch (code)
        {
            case RequestErrorType.kNoError:
                if (!onSucceeded(reply))
                    onTransportFailed(request, "The result could not be read.");
                break;
            // A relogin that is itself refused would only ask again for ever.
            case RequestErrorType.kSessionNotExists
            or RequestErrorType.kSessionExpired when request.Message.MessageType != MessageType.kUserReloginRequest:
                m_isHeld = true;
                SendReloginRequestMessage(() => ResendLastRequest(request, onSucceeded, onFailed));
                break;
            case RequestErrorType.kSessionKeyInvalid:
                SessionKeyInvalidRecieved?.Invoke(code);
                break;
            default:
                var policy = request.IsFriendRequest ? FriendShowOnFailedErrorType : ShowOnFailedErrorType;
                policy?.Invoke(code, onFailed);
                break;
        }
    }

    // The policy decides whether this request is sent again; until then it holds back those behind it.
    private void onTransportFailed(NetworkRequest request, string error)
    {
        Log.Warning($"{request.Message.MessageType} failed on try {request.TryCount}: {error}");
        var policy = request.IsFriendRequest ? m_showFriendRetryReqeustMessage : m_showRetryReqeustMessage;
        if (policy is null)
            return;

        m_isHeld = true;
        (m_lastReqeustFunction, m_currentTryCount) = (request.Send, request.TryCount);
        policy(request.TryCount);
    }
}
