namespace Mellowtail.Net;

/// <summary>
/// One request from its start to its outcome. It keeps its own message, envelope and tries, so that a retry or the
/// resend after a relogin sends this request again, whichever others were started meanwhile.
/// </summary>
internal sealed class NetworkRequest(MessagePacket message, bool isFriendRequest, float timeOut)
{
    public MessagePacket Message { get; } = message;
    public bool IsFriendRequest { get; } = isFriendRequest;
    public float TimeOut { get; } = timeOut;

    /// <summary>Built as the request is first posted, so that it carries the session of that moment.</summary>
    public RequestPacket? Envelope { get; set; }

    /// <summary>Sent again under a renewed session: a refusal now is final.</summary>
    public bool IsResent { get; set; }

    /// <summary>How many times it has been posted.</summary>
    public int TryCount { get; set; }

    /// <summary>Counts one more try and posts the same envelope again.</summary>
    public Action Send { get; set; } = () => { };
}
