/*
 * Tests that AesGcmKeyStore seals and opens secrets with a key kept in a file. Each FromFile call
 * builds a new store, so a secret that passes from one to another proves the key came from disk.
 */
namespace Mellowtail.Engine.Tests.Storage;

public sealed class KeyStoreTests : IDisposable
{
    private readonly TempFolder m_temp = new();

    private string KeyPath => m_temp["device-key"];

    public void Dispose() => m_temp.Dispose();

    [Fact]
    public void A_secret_opens_only_with_its_own_key_and_untouched()
    {
        var store = AesGcmKeyStore.FromFile(KeyPath);
        byte[] secret = [1, 2, 3, 4, 5];
        var sealedSecret = store.Seal(secret);
        var altered = (byte[])sealedSecret.Clone();
        // Flipping a single bit is enough for Open to return null.
        altered[^1] ^= 1;

        Assert.Equal(secret, AesGcmKeyStore.FromFile(KeyPath).Open(sealedSecret));
        // Sealing the same secret twice gives different bytes, so sealed values cannot be compared
        // for equality.
        Assert.NotEqual(sealedSecret, store.Seal(secret));
        Assert.Null(store.Open(altered));
        Assert.Null(store.Open(sealedSecret.AsSpan(0, 10)));
        Assert.Null(AesGcmKeyStore.WithRandomKey().Open(sealedSecret));
    }

    [Fact]
    public void The_key_file_is_the_users_alone_and_a_damaged_one_is_replaced()
    {
        var sealedSecret = AesGcmKeyStore.FromFile(KeyPath).Seal([7]);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath));

        // Three bytes cannot be an AES key, which has 16, 24 or 32.
        File.WriteAllBytes(KeyPath, [1, 2, 3]);
        var replaced = AesGcmKeyStore.FromFile(KeyPath);

        Assert.Null(replaced.Open(sealedSecret));
        Assert.Equal([9], AesGcmKeyStore.FromFile(KeyPath).Open(replaced.Seal([9])));
    }
}
