/*
 * Round-trips values through BinaryUtil and checks that empty, null, cut or wrongly typed input
 * reads back as null, not as an exception.
 */
using Mellowtail.Net;

namespace Mellowtail.Game.Tests.Net;

public sealed class BinaryRecordTests
{
    [Fact]
    public void A_list_reads_back_in_order()
    {
        List<int> numbers = [3, -1, 20_010, 3, int.MaxValue];
        Assert.Equal(numbers, BinaryUtil<List<int>>.Deserialize(BinaryUtil<List<int>>.Serialize(numbers)));
    }

    [Fact]
    public void No_bytes_damaged_bytes_and_another_class_read_as_nothing()
    {
        var account = BinaryUtil<UserProperty>.Serialize(new UserProperty { userID = "id" });
        // Without its last three bytes the record starts well but ends early; the full array is
        // read last to prove the bytes were good.
        var cut = account[..^3];

        Assert.Null(BinaryUtil<List<int>>.Deserialize([]));
        Assert.Null(BinaryUtil<List<int>>.Deserialize(null));
        Assert.Null(BinaryUtil<UserProperty>.Deserialize(cut));
        Assert.Null(BinaryUtil<List<int>>.Deserialize(account));
        Assert.Equal("id", BinaryUtil<UserProperty>.Deserialize(account)!.userID);
    }
}
