/*
 * Pins the bytes of the protocol, so that a change to a message class which would alter the wire
 * format fails here. The tests encode messages and compare them with written-out hex, decode hex
 * back into messages, and feed in faulty bytes that must throw. The last test walks the message
 * classes by reflection to check their numbering.
 */
using ProtoBuf;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Tests;

public class WireFormatTests
{
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    [Theory]
    [InlineData("FB FF", "-_8")]
    [InlineData("FB", "-w")]
    [InlineData("", "")]
    public void BytesTravelAsUnpaddedUrlSafeText(string hex, string text)
    {
        Assert.Equal(text, HttpBinaryEncodingUtility.ToBase64UrlString(Bytes(hex)));
        Assert.Equal(Bytes(hex), HttpBinaryEncodingUtility.FromBase64UrlString(text));
    }

    [Fact]
    public void ARequestEnvelopeKeepsItsEmptyPayload()
    {
        var packet = new RequestPacket
        {
            RequestMessage = MessagePacket.PackMessage(new FriendListRequest()),
            Platform = DevicePlatformType.kGoogle,
            DeviceID = "abc",
            Region = "KR",
            Version = "1.0.0",
        };

        // Inside the first field, 08 C7 0C is message type 1607 and 12 00 is the payload with
        // length zero, which must be written even though it is empty.
        Assert.Equal(
            Bytes("0A 05 08 C7 0C 12 00 18 01 22 03 61 62 63 2A 02 4B 52 32 05 31 2E 30 2E 30"),
            packet.Encode()
        );
    }

    [Fact]
    public void AnEmptyPayloadIsAnEmptyResultAndAMissingOneIsNoneUnlessMarked()
    {
        // The inner bytes C8 0C are 1608, the result number that belongs to request 1607.
        var packet = ProtobufUtility.Deserialize<ResultPacket>(Bytes("10 C1 84 3D 1A 05 08 C8 0C 12 00"))!;

        Assert.Equal(RequestErrorType.kNoError, packet.ErrorType);
        Assert.Equal(MessageType.kFriendListResult, packet.ResultMessage!.MessageType);
        Assert.Empty(ProtobufUtility.Deserialize<FriendListResult>(packet.ResultMessage.Payload)!.FriendList);
        // With no payload at all, the answer depends on the message type: one gives null, the
        // other an empty object. An empty ResultPacket reads as kInvalid, so it cannot pass for a
        // success.
        Assert.Null(ProtobufUtility.Deserialize<StageEnterResultMessage>(null));
        Assert.NotNull(ProtobufUtility.Deserialize<CostumeEquipResult>(null));
        Assert.Equal(RequestErrorType.kInvalid, ProtobufUtility.Deserialize<ResultPacket>([])!.ErrorType);
    }

    /// <summary>
    /// The first number is zigzag coded and counts from 1970; the second gives the unit and is left
    /// out for days. So 08 02 is one day, 10 03 means seconds and 10 04 milliseconds: E8 07 is
    /// 1000, which stands for 500 ms. Unit 0F marks the two ends of the DateTime range, and
    /// 1970-01-01 itself leaves nothing to write.
    /// </summary>
    [Theory]
    [InlineData("1970-01-02", "08 02")]
    [InlineData("1970-01-01 00:00:01", "08 02 10 03")]
    [InlineData("1970-01-01 00:00:00.5", "08 E8 07 10 04")]
    [InlineData("2020-01-01", "08 AC 9D 02")]
    [InlineData("1970-01-01", "")]
    [InlineData("0001-01-01", "08 01 10 0F")]
    [InlineData("9999-12-31 23:59:59.9999999", "08 02 10 0F")]
    public void ATimeIsAlwaysWrittenInItsLargestWholeUnit(string text, string hex)
    {
        var time = DateTime.SpecifyKind(DateTime.Parse(text), DateTimeKind.Utc);
        // 0A is the tag of field 1 with a length; a single length byte is enough because the
        // contents stay far below 128 bytes.
        byte[] field = [0x0A, (byte)Bytes(hex).Length, .. Bytes(hex)];

        Assert.Equal(field, ProtobufUtility.Serialize(new CountInfo { LastCheckTime = time }));
        Assert.Equal(time, ProtobufUtility.Deserialize<CountInfo>(field)!.LastCheckTime);
    }

    [Fact]
    public void NegativeNumbersEmptyTextsAndListsHaveTheirPlainForms()
    {
        // A negative int is widened to 64 bits, so -1 takes ten bytes after its tag.
        Assert.Equal(
            Bytes("08 FF FF FF FF FF FF FF FF FF 01"),
            new StoreStockBuyRequestMessage { StockId = -1 }.Encode()
        );
        Assert.Equal(Bytes("0A 00"), new CouponUseRequest { CouponKey = "" }.Encode());
        // Only the last two bytes are compared, as other members of FriendInfo may be written
        // before the list. The zero item must appear and not be dropped as a default.
        Assert.Equal(Bytes("28 00"), ProtobufUtility.Serialize(new FriendInfo { CostumeList = [0] })[^2..]);
        Assert.Equal(
            Bytes("18 00 18 05"),
            ProtobufUtility.Serialize(new LevelClearEventSeasonInfo { ReceivedRewardClearCountList = [0, 5] })
        );
        // Lists are written with a tag for each item but must also be read in packed form, 1A 02
        // 00 05, here behind a field with a higher number.
        Assert.Equal(
            [0, 5],
            ProtobufUtility
                .Deserialize<LevelClearEventSeasonInfo>(Bytes("78 01 1A 02 00 05"))!
                .ReceivedRewardClearCountList
        );
    }

    /// <summary>
    /// The last row is a number whose eleven bytes all announce another one, while ten is the most
    /// that a varint may take.
    /// </summary>
    [Theory]
    [InlineData("10 07")] // an outcome that does not exist
    [InlineData("1A 02 08 07")] // a message type that does not exist
    [InlineData("1A 05 08")] // cut short
    [InlineData("12 01 00")] // the wrong wire type
    [InlineData("10 FF FF FF FF FF FF FF FF FF FF FF")]
    public void BadBytesFailToDecode(string hex) =>
        Assert.Throws<ProtoException>(() => ProtobufUtility.Deserialize<ResultPacket>(Bytes(hex)));

    /// <summary>
    /// In turn: the range-end unit with 2, where only 1 and -1 have a meaning; a unit 6 that does
    /// not exist; and about 34 billion days, far beyond DateTime.
    /// </summary>
    [Theory]
    [InlineData("0A 04 08 04 10 0F")]
    [InlineData("0A 04 08 02 10 06")]
    [InlineData("0A 07 08 FE FF FF FF FF 01")]
    public void ATimeOutOfRangeFailsToDecode(string hex) =>
        Assert.Throws<ProtoException>(() => ProtobufUtility.Deserialize<CountInfo>(Bytes(hex)));

    [Fact]
    public void AnUndeclaredMemberIsRefusedAtAnyDepth()
    {
        // The value 2 must stay undeclared in RewardType for this to hold. It sits two levels
        // below the message, so a check of the outer members alone would miss it.
        var mail = new PostDataResultMessage { PostList = [new() { Reward = new() { RewardType = (RewardType)2 } }] };

        Assert.Throws<ProtoException>(mail.Encode);
    }

    [Fact]
    public void EveryRequestIsOddAndHasTheNextNumberAsItsResult()
    {
        // Packing an empty instance is how a class reveals its number, so each message class needs
        // a constructor without arguments. ToDictionary throws on a repeated key, which makes this
        // a test for unique numbers too.
        var numbers = typeof(IMessage)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMessage)))
            .ToDictionary(
                type => (int)MessagePacket.PackMessage((IMessage)Activator.CreateInstance(type)!).MessageType,
                type => type.Name
            );

        Assert.All(numbers, pair => Assert.Equal(pair.Key % 2 == 0, pair.Value.Contains("Result")));
        // Only this direction is required: a result may exist without a request before it.
        Assert.All(numbers.Keys.Where(number => number % 2 == 1), number => Assert.Contains(number + 1, numbers));
    }
}
