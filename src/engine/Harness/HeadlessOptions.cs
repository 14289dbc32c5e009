namespace Mellowtail.Engine;

/// <summary>What a <see cref="Headless"/> world starts with. The same options always give the same run.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public DateTime UtcStart { get; init; } = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);
    public HeadlessPlatform Platform { get; init; } = new();
    public Preferences Preferences { get; init; } = new(file: null);
    public IKeyStore KeyStore { get; init; } = AesGcmKeyStore.WithRandomKey();
    public ResourceCatalog Resources { get; init; } = new(new ArtLibrary(""));

    /// <summary>
    /// Makes what stands in for the network, once for each world, since the world's <see cref="Http"/> disposes it.
    /// Without it the world talks to the real network.
    /// </summary>
    public Func<HttpMessageHandler>? Network { get; init; }
}
