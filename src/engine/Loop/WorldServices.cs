namespace Mellowtail.Engine;

/// <summary>Everything that a world takes from outside. The window and the headless harness each supply their own.</summary>
public sealed record WorldServices
{
    public required IPlatform Platform { get; init; }
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ResourceCatalog Resources { get; init; }
    public required Preferences Preferences { get; init; }

    /// <summary>Protects the secrets that the preferences hold.</summary>
    public required IKeyStore KeyStore { get; init; }
    public required AudioMixer Audio { get; init; }

    /// <summary>The network. The world disposes it, which aborts whatever is still under way.</summary>
    public Http Http { get; init; } = new();
}
