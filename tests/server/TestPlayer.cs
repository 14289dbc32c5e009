/*
 * Acts as the game's network side for the tests. SendAsync wraps a message with Envelope, posts it
 * as a form field with PostAsync and unpacks the reply with Read; OkAsync adds the demand that it
 * succeeds. JoinAndLoginAsync registers the account, and each LoginAsync replaces the session that
 * later envelopes authenticate with. Envelope, PostAsync and Read are public so that a test can
 * also take the steps singly.
 */
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Server.Tests;

/// <summary>Talks to the server as the game does: one envelope per request, counted within its session.</summary>
public sealed class TestPlayer(HttpClient http, Uri server)
{
    /// <summary>
    /// Random, so players on one server do not clash. It can be set, together with the password, to
    /// return as a known player on another server.
    /// </summary>
    public string Id { get; set; } = Guid.NewGuid() + "abcde";
    public string Password { get; set; } = Guid.NewGuid().ToString();
    /// <summary>
    /// Null until the first login; envelopes sent before then carry no authentication.
    /// </summary>
    public AuthenticationSessionInfo? Session { get; set; }
    public UserLoginResultMessage? Login { get; private set; }

    public Uri RequestUrl => new(server, "request");

    /// <summary>
    /// The join alone gives no session, so a login follows at once. Joining must succeed, which
    /// rules out an Id that is already taken.
    /// </summary>
    public async Task JoinAndLoginAsync()
    {
        var (code, _) = await SendAsync<UserJoinResultMessage>(
            new UserJoinRequestMessage { Id = Id, Password = Password }
        );
        Assert.Equal(RequestErrorType.kNoError, code);
        await LoginAsync();
    }

    public async Task<UserLoginResultMessage> LoginAsync()
    {
        var (code, result) = await SendAsync<UserLoginResultMessage>(
            new UserLoginRequestMessage
            {
                ID = Id,
                Password = Password,
                Platform = DevicePlatformType.kGoogle,
            }
        );
        Assert.Equal(RequestErrorType.kNoError, code);
        // Runs only after the code was checked, since a refused login has no result to read.
        Session = new AuthenticationSessionInfo { UID = result!.UID, SessionKey = result.SessionKey };
        Login = result;
        return result;
    }

    /// <summary>Enters a normal stage and clears it with some moves left, as a short play would.</summary>
    public async Task<StageClearResultMessage> ClearStageAsync(int stage, int movesLeft)
    {
        await OkAsync<StageEnterResultMessage>(
            new StageEnterRequestMessage { Stage = stage, PlayType = PlayType.kNormal }
        );
        return await OkAsync<StageClearResultMessage>(
            new StageClearRequestMessage
            {
                Stage = stage,
                Score = movesLeft,
                IsSuccess = true,
                PlayType = PlayType.kNormal,
            }
        );
    }

    /// <summary>The envelope text of a request, counted as the game counts it.</summary>
    public string Envelope(IMessage message)
    {
        // Authenticate runs for each envelope built, so every request needs an envelope of its
        // own. The device values are fixed, as the tests do not vary them.
        var packet = new RequestPacket
        {
            RequestMessage = MessagePacket.PackMessage(message),
            Platform = DevicePlatformType.kGoogle,
            DeviceID = "abcdefgh",
            Region = "US",
            Version = "1.0.0",
            AuthInfo = Session?.Authenticate(message.MessageType),
        };
        return HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode());
    }

    /// <summary>Posts an envelope's text and gives the reply's text.</summary>
    public async Task<string> PostAsync(string envelope)
    {
        using var response = await http.PostAsync(
            RequestUrl,
            new FormUrlEncodedContent([new(RequestPacket.FormField, envelope)])
        );
        // Refusals also arrive with HTTP status 200; the error code is inside the packet, so
        // another status means that the request was not handled as usual.
        Assert.Equal(System.Net.HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }

    public static (RequestErrorType Code, T? Result) Read<T>(string reply)
        where T : class, new()
    {
        var packet = ProtobufUtility.Deserialize<ResultPacket>(HttpBinaryEncodingUtility.FromBase64UrlString(reply))!;
        // A refused request gives a null result, so callers check the code before they use it.
        var result =
            packet.ErrorType == RequestErrorType.kNoError
                ? ProtobufUtility.Deserialize<T>(packet.ResultMessage?.Payload)
                : null;
        return (packet.ErrorType, result);
    }

    /// <summary>
    /// Returns the code without judging it, which makes it the choice for requests that are
    /// expected to be refused.
    /// </summary>
    public async Task<(RequestErrorType Code, T? Result)> SendAsync<T>(IMessage message)
        where T : class, new() => Read<T>(await PostAsync(Envelope(message)));

    /// <summary>Sends a request that must succeed, and gives its result.</summary>
    public async Task<T> OkAsync<T>(IMessage message)
        where T : class, new()
    {
        var (code, result) = await SendAsync<T>(message);
        Assert.Equal(RequestErrorType.kNoError, code);
        return result!;
    }
}
