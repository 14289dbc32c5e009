namespace Mellowtail.Net;

/// <summary>Posts the game server's requests one at a time and delivers their replies in the frame step.</summary>
public sealed class NetworkManager : TMonoSingleton<NetworkManager>
{
    /// <summary>Sends a request whose reply carries a result message of type <typeparamref name="Res"/>.</summary>
    public void RequestMessage<Req, Res>(
        Req request,
        Action<Res> onSuccess,
        Action<RequestErrorType>? onFailed,
        bool isFriendRequest,
        float timeOut
    )
        where Req : class, IMessage
        where Res : class, IMessage, new() => throw new NotImplementedException();

    /// <summary>Sends a request whose reply has no result message.</summary>
    public void RequestMessage<Req>(
        Req request,
        Action onSuccess,
        Action<RequestErrorType>? onFailed,
        bool isFriendRequest,
        float timeOut
    )
        where Req : class, IMessage => throw new NotImplementedException();

    /// <summary>The result form that always takes the general policies.</summary>
    public void RequestMessageAsync<Req, Res>(
        Req request,
        Action<Res> onSuccess,
        Action<RequestErrorType>? onFailed,
        float timeOut
    )
        where Req : class, IMessage
        where Res : class, IMessage, new() => throw new NotImplementedException();
}
