/*
 * Sends requests that are broken at different depths and checks how each is refused. A bad
 * envelope still gets a readable reply with an error code that tells how far the server came: the
 * packet, the handler, the message or the session. A bad HTTP body is refused earlier, by the
 * status code alone.
 */
using System.Net;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Server.Tests.Pipeline;

public class MalformedRequestTests
{
    [Theory]
    [InlineData("not base64 at all!", RequestErrorType.kInvalidRequsetPacket)]
    [InlineData("truncated", RequestErrorType.kInvalidRequsetPacket)]
    [InlineData("unknown type", RequestErrorType.kRequestProcessorNotExists)]
    [InlineData("undeclared type", RequestErrorType.kInvalidRequsetPacket)]
    [InlineData("garbled message", RequestErrorType.kInvalidRequestMessage)]
    [InlineData("no session", RequestErrorType.kInvalidAuthData)]
    public async Task ABrokenEnvelopeGetsAnErrorCode(string fault, RequestErrorType code)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = new TestPlayer(fixture.Http, fixture.Server.Address);
        // The player never logs in, so no case has a session. The truncated case keeps the first
        // 20 characters of a valid envelope, the unknown type is a declared one without a handler,
        // and the last arm is a request that needs a session.
        var envelope = fault switch
        {
            "not base64 at all!" => fault,
            "truncated" => player.Envelope(new UserJoinRequestMessage { Id = "someone", Password = "secret" })[..20],
            "unknown type" => Packet(MessageType.kItemBuyRequest, []),
            "undeclared type" => HttpBinaryEncodingUtility.ToBase64UrlString([0x0A, 0x03, 0x08, 0xE7, 0x07]),
            "garbled message" => Packet(MessageType.kUserJoinRequest, [0x0A, 0x7F, 0x01]),
            _ => Packet(MessageType.kStageEnterRequest, []),
        };

        var reply = await player.PostAsync(envelope);

        // Only the code matters, so the join result serves as the type to read for each case,
        // whatever was requested.
        Assert.Equal(code, TestPlayer.Read<UserJoinResultMessage>(reply).Code);
    }

    [Fact]
    public async Task ABodyWithoutTheFieldOrTooLargeIsRefusedByHttp()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var url = new Uri(fixture.Server.Address, "request");

        // The server expects the envelope in the field r, and this form has only x.
        using var missing = await fixture.Http.PostAsync(url, new FormUrlEncodedContent([new("x", "1")]));
        // The value is 300 * 1024 = 307,200 characters long, which is over the size that the
        // server accepts.
        using var huge = await fixture.Http.PostAsync(url, new StringContent("r=" + new string('A', 300 * 1024)));

        Assert.Equal(HttpStatusCode.BadRequest, missing.StatusCode);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, huge.StatusCode);
    }

    /// <summary>
    /// Wraps a payload as given, without checking that it suits the type, and sets no session.
    /// </summary>
    private static string Packet(MessageType type, byte[] payload) =>
        HttpBinaryEncodingUtility.ToBase64UrlString(
            new RequestPacket
            {
                RequestMessage = new MessagePacket { MessageType = type, Payload = payload },
            }.Encode()
        );
}
