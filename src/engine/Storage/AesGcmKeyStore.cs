using System.Security.Cryptography;

namespace Mellowtail.Engine;

/// <summary>
/// AES-GCM under a random 256-bit key. The desktop keeps the key in a file that only the user can read; a harness keeps
/// it in memory. A sealed secret is a random nonce, the tag and the cipher text.
/// </summary>
public sealed class AesGcmKeyStore : IKeyStore
{
    private const int KeyBytes = 32;
    private static readonly int s_nonceBytes = AesGcm.NonceByteSizes.MaxSize;
    private static readonly int s_tagBytes = AesGcm.TagByteSizes.MaxSize;

    private readonly byte[] m_key;

    private AesGcmKeyStore(byte[] key) => m_key = key;

    /// <summary>A key that lives as long as the process.</summary>
    public static AesGcmKeyStore WithRandomKey() => new(RandomNumberGenerator.GetBytes(KeyBytes));

    /// <summary>The key in <paramref name="path"/>, made there on first use. A damaged key file is replaced.</summary>
    /// <remarks>Secrets sealed under a replaced key no longer open; their owners must be ready for that.</remarks>
    public static AesGcmKeyStore FromFile(string path)
    {
        try
        {
            var stored = File.ReadAllBytes(path);
            if (stored.Length == KeyBytes)
                return new AesGcmKeyStore(stored);
            Log.Warning($"The device key in \"{path}\" is damaged; a new one replaces it.");
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException) { }

        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        AtomicFile.Write(path, key, ownerOnly: true);
        return new AesGcmKeyStore(key);
    }

    public byte[] Seal(ReadOnlySpan<byte> secret)
    {
        var sealedSecret = new byte[s_nonceBytes + s_tagBytes + secret.Length];
        var nonce = sealedSecret.AsSpan(0, s_nonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(m_key, s_tagBytes);
        aes.Encrypt(
            nonce,
            secret,
            sealedSecret.AsSpan(s_nonceBytes + s_tagBytes),
            sealedSecret.AsSpan(s_nonceBytes, s_tagBytes)
        );
        return sealedSecret;
    }

    public byte[]? Open(ReadOnlySpan<byte> sealedSecret)
    {
        if (sealedSecret.Length < s_nonceBytes + s_tagBytes)
            return null;

        var secret = new byte[sealedSecret.Length - s_nonceBytes - s_tagBytes];
        using var aes = new AesGcm(m_key, s_tagBytes);
        try
        {
            aes.Decrypt(
                sealedSecret[..s_nonceBytes],
                sealedSecret[(s_nonceBytes + s_tagBytes)..],
                sealedSecret.Slice(s_nonceBytes, s_tagBytes),
                secret
            );
            return secret;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
