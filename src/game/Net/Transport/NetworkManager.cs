using VQProtocol.Utility;

namespace Mellowtail.Net;

/// <summary>
/// Posts the game server's requests one at a time and delivers their outcomes in the frame step. A request whose post
/// failed, or whose session has to be renewed, holds back the requests behind it until it has been sent again, so that
/// the server sees them in the order in which they were started.
/// </summary>
public sealed partial class NetworkManager : TMonoSingleton<NetworkManager>, IUpdatable
{
    /// <summary>The time-out that every caller passes, in seconds of game time.</summary>
    public const float RequestTimeOut = 30;

    private Action? m_lastReqeustFunction;
    private int m_currentTryCount;
    private Action<int>? m_showRetryReqeustMessage;
    private Action<int>? m_showFriendRetryReqeustMessage;

    /// <summary>The general policy for an error code; it is handed the caller's failure callback.</summary>
    public Action<RequestErrorType, Action<RequestErrorType>?>? ShowOnFailedErrorType { get; set; }

    /// <summary>The policy for an error code on a friend request.</summary>
    public Action<RequestErrorType, Action<RequestErrorType>?>? FriendShowOnFailedErrorType { get; set; }

    /// <summary>Runs when the server says that the session key has been replaced by another login.</summary>
    public Action<RequestErrorType>? SessionKeyInvalidRecieved { get; set; }

    /// <summary>How many times the request that was started or failed last has been posted.</summary>
    public int CurrentTryCount => m_currentTryCount;

    /// <summary>Sends a request whose reply carries a result message of type <typeparamref name="Res"/>.</summary>
    public void RequestMessage<Req, Res>(
        Req request,
        Action<Res> onSuccess,
        Action<RequestErrorType>? onFailed,
        bool isFriendRequest,
        float timeOut
    )
        where Req : class, IMessage
        where Res : class, IMessage, new() =>
        StartRequest(request, Decoded(onSuccess), onFailed, isFriendRequest, timeOut);

    /// <summary>Sends a request whose reply has no result message.</summary>
    public void RequestMessage<Req>(
        Req request,
        Action onSuccess,
        Action<RequestErrorType>? onFailed,
        bool isFriendRequest,
        float timeOut
    )
        where Req : class, IMessage =>
        StartRequest(
            request,
            _ =>
            {
                onSuccess();
                return true;
            },
            onFailed,
            isFriendRequest,
            timeOut
        );

    /// <summary>The result form that always takes the general policies.</summary>
    public void RequestMessageAsync<Req, Res>(
        Req request,
        Action<Res> onSuccess,
        Action<RequestErrorType>? onFailed,
        float timeOut
    )
        where Req : class, IMessage
        where Res : class, IMessage, new() => RequestMessage(request, onSuccess, onFailed, false, timeOut);

    public void SetRetryActions(Action<int> showRetryReqeustMessage) =>
        m_showRetryReqeustMessage = showRetryReqeustMessage;

    public void SetFriendRetryActions(Action<int> showFriendRetryReqeustMessage) =>
        m_showFriendRetryReqeustMessage = showFriendRetryReqeustMessage;

    public void SetShowNetworkErrorAction(Action<RequestErrorType, Action<RequestErrorType>?> action) =>
        ShowOnFailedErrorType = action;

    public void SetFriendShowNetworkErrorAction(Action<RequestErrorType, Action<RequestErrorType>?> action) =>
        FriendShowOnFailedErrorType = action;

    /// <summary>Posts again the request that failed last, or else the one started last, counting one more try.</summary>
    public void SendLastReqeustAction() => m_lastReqeustFunction?.Invoke();

    /// <summary>Switches the loading overlay off; the code is not needed for that.</summary>
    public void RequestErrorProcess(RequestErrorType errorType) => UIManager.Instance?.OnLoadingActive(false);

    /// <summary>Reports a failed resend to its caller as a network error.</summary>
    public void onRequestMessageReceiveFailed(string error, Action<RequestErrorType>? onFailed)
    {
        Log.Warning($"A request failed after a new session: {error}");
        onFailed?.Invoke(RequestErrorType.kNetworkError);
    }

    // A result that cannot be read is a failed try, like a reply that is not an envelope.
    private static Func<ResultPacket, bool> Decoded<Res>(Action<Res> onSuccess)
        where Res : class, IMessage, new() =>
        packet =>
        {
            Res? result;
            try
            {
                result = ProtobufUtility.Deserialize<Res>(packet.ResultMessage?.Payload);
            }
            catch (ProtoBuf.ProtoException e)
            {
                Log.Warning($"A {typeof(Res).Name} could not be read: {e.Message}");
                return false;
            }
            // A result without fields has nothing for its handler to read, so it may as well be absent.
            result ??= FieldLess<Res>.IsFieldLess ? new Res() : null;
            if (result is null)
            {
                Log.Warning($"A reply came without its {typeof(Res).Name}.");
                return false;
            }
            onSuccess(result);
            return true;
        };

    private static class FieldLess<Res>
    {
        public static readonly bool IsFieldLess = !typeof(Res)
            .GetProperties()
            .Any(property => property.IsDefined(typeof(ProtoBuf.ProtoMemberAttribute), inherit: true));
    }
}
