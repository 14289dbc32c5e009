/*
 * Checks what the Bundle constructor accepts from zip archives built in memory by Zip.Of, and that
 * it turns bad ones down with InvalidDataException.
 */
namespace Mellowtail.Engine.Tests.Net;

public sealed class BundleTests
{
    [Fact]
    public void The_size_limit_counts_all_assets_together()
    {
        // Neither asset exceeds the limit alone; together they unpack to 600 + 600 = 1200 bytes,
        // so 1200 passes and 1199 fails.
        var archive = Zip.Of(("a", new string('a', 600)), ("b", new string('b', 600)));

        Assert.Equal(["a", "b"], new Bundle(archive, maxUnpackedBytes: 1200).Names);
        Assert.Throws<InvalidDataException>(() => new Bundle(archive, maxUnpackedBytes: 1199));
    }

    [Fact]
    public void An_asset_may_not_appear_twice() =>
        Assert.Throws<InvalidDataException>(() => new Bundle(Zip.Of(("a", "1"), ("a", "2"))));

    [Fact]
    public void Damage_anywhere_in_an_archive_throws_nothing_but_invalid_data()
    {
        var sound = Zip.Of(("a", "some text to squeeze, some text to squeeze"), ("b", ""));
        for (var at = 0; at < sound.Length; at++)
        {
            byte[] flipped = [.. sound];
            flipped[at] ^= 0xFF;
            // A flipped byte may lie where it does no harm, so success is allowed here. A
            // shortened archive, down to zero bytes, must fail.
            Assert.True(Record.Exception(() => new Bundle(flipped)) is null or InvalidDataException, $"byte {at}");
            Assert.Throws<InvalidDataException>(() => new Bundle(sound[..at]));
        }
    }
}
