namespace Mellowtail.Net;

public sealed partial class NetworkManager
{
    private AuthenticationSessionInfo? m_sessionInfo;

    /// <summary>The session that envelopes carry; none before the first login.</summary>
    public AuthenticationSessionInfo? SessionInfo => m_sessionInfo;

    /// <summary>Opens a session: the envelopes built from now on carry it.</summary>
    public void SetSessionData(AuthenticationSessionInfo sessionInfo) => m_sessionInfo = sessionInfo;

    /// <summary>
    /// Wraps a message in an envelope with the session and the device. Each envelope raises the session's count,
    /// except for the two account checks, which repeat the number of the request before them.
    /// </summary>
    public RequestPacket createRequest(MessagePacket message)
    {
        var packet = new RequestPacket { AuthInfo = m_sessionInfo?.Authenticate(message.MessageType) };
        packet.RequestMessage = message;
        packet.DeviceID = World.Platform.Device.Id;
        packet.Region = ApplicationMain.CountryCode;
        packet.Version = ApplicationMain.ClientVersion;
        packet.Platform = ApplicationMain.Platform;
        return packet;
    }
}
