using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Tools;

/// <summary>
/// Another player on the test server, who joins and acts over plain HTTP beside the game in play, so that a screen can
/// show what other people did.
/// </summary>
public sealed class Visitor
{
    private readonly HttpClient m_http = new();
    private readonly Uri m_request = new(TestServer.Address, "request");
    private AuthenticationSessionInfo? m_session;

    private Visitor() { }

    /// <summary>A new account with a nickname and a picture.</summary>
    public static Visitor Join(string nickname, int picture)
    {
        var visitor = new Visitor();
        var (id, password) = (Guid.NewGuid().ToString(), Guid.NewGuid().ToString());
        visitor.Send(new UserJoinRequestMessage { Id = id, Password = password });
        var login = ProtobufUtility.Deserialize<UserLoginResultMessage>(
            visitor.Send(new UserLoginRequestMessage { ID = id, Password = password })
        )!;
        visitor.m_session = new AuthenticationSessionInfo { UID = login.UID, SessionKey = login.SessionKey };
        visitor.Send(new UserSetProfileRequestMessage { Nickname = nickname, ProfileImage = $"{picture}" });
        return visitor;
    }

    /// <summary>Asks the player of that unique id to be friends.</summary>
    public void Invite(string? uid) => Send(new FriendAddRequest { FriendUID = uid });

    // The game's loop waits on the same thread, so waiting here is what the game would see as a slow network.
    private byte[]? Send(IMessage message)
    {
        var packet = new RequestPacket
        {
            RequestMessage = MessagePacket.PackMessage(message),
            AuthInfo = m_session?.Authenticate(message.MessageType),
        };
        using var response = m_http
            .PostAsync(
                m_request,
                new FormUrlEncodedContent([
                    new(RequestPacket.FormField, HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode())),
                ])
            )
            .GetAwaiter()
            .GetResult();
        var result = ProtobufUtility.Deserialize<ResultPacket>(
            HttpBinaryEncodingUtility.FromBase64UrlString(response.Content.ReadAsStringAsync().GetAwaiter().GetResult())
        )!;
        if (result.ErrorType != RequestErrorType.kNoError)
            throw new InvalidOperationException($"The server refused {message.MessageType}: {result.ErrorType}");
        return result.ResultMessage?.Payload;
    }
}
