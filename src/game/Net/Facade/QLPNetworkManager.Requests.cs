namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    private const float RequestTimeOut = 30f;

    // While set, a further press of the same kind is ignored: these requests run without the overlay, so a double
    // click would otherwise send them twice.
    private bool m_isSendingHousing;
    private bool m_isSendingPowerBlockReward;
    private bool m_isSendingJigsawReward;

    /// <summary>
    /// Forgets every request that is waiting for its answer. The error policy calls it whenever it handles an error
    /// itself, and every login does, since the answers of those requests will never reach their handlers.
    /// </summary>
    private void ClearSendingGuards() =>
        m_isSendingStageEnter = m_isSendingHousing = m_isSendingPowerBlockReward = m_isSendingJigsawReward = false;

    private static void Loading(bool isActive) => UIManager.Instance?.OnLoadingActive(isActive);

    private static void Send<Req, Res>(
        Req request,
        Action<Res> onSuccess,
        Action<RequestErrorType> onFailed,
        bool isFriendRequest = false
    )
        where Req : class, IMessage
        where Res : class, IMessage, new() =>
        NetworkManager.Current.RequestMessage(request, onSuccess, onFailed, isFriendRequest, RequestTimeOut);

    private static void Send<Req>(Req request, Action onSuccess, Action<RequestErrorType> onFailed)
        where Req : class, IMessage =>
        NetworkManager.Current.RequestMessage(request, onSuccess, onFailed, false, RequestTimeOut);

    /// <summary>Tells a caller's failure callback which request failed and why, by their names.</summary>
    private static void ReportFailure(IMessage request, RequestErrorType errorType, Action<string, string>? fail) =>
        fail?.Invoke(request.MessageType.ToString(), errorType.ToString());
}
