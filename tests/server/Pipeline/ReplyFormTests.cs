/*
 * Decodes the reply to a join request down to its packet, to check that a result without fields is
 * still sent with a payload.
 */
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Server.Tests.Pipeline;

public class ReplyFormTests
{
    [Fact]
    public async Task AResultWithoutFieldsStillCarriesItsEmptyPayload()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = new TestPlayer(fixture.Http, fixture.Server.Address);

        var reply = await player.PostAsync(
            player.Envelope(new UserJoinRequestMessage { Id = "someone", Password = "secret" })
        );
        var packet = ProtobufUtility.Deserialize<ResultPacket>(HttpBinaryEncodingUtility.FromBase64UrlString(reply))!;

        Assert.Equal(RequestErrorType.kNoError, packet.ErrorType);
        Assert.Equal(MessageType.kUserJoinResult, packet.ResultMessage!.MessageType);
        // An absent payload and an empty one are different on the wire, so null is ruled out
        // before the length is checked.
        Assert.NotNull(packet.ResultMessage.Payload);
        Assert.Empty(packet.ResultMessage.Payload);
    }
}
