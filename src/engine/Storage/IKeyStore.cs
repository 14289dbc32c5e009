namespace Mellowtail.Engine;

/// <summary>Seals small secrets with a key that stays on this device and is never written beside them.</summary>
public interface IKeyStore
{
    /// <summary>The secret, encrypted and authenticated.</summary>
    byte[] Seal(ReadOnlySpan<byte> secret);

    /// <summary>The secret back, or null when the bytes were not sealed here with the present key or were altered.</summary>
    byte[]? Open(ReadOnlySpan<byte> sealedSecret);
}
