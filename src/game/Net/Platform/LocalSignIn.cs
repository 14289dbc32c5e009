using System.Security.Cryptography;
using System.Text.Json;
using VQProtocol;

namespace Mellowtail.Net;

/// <summary>
/// Stands in for the phone's sign-in services, which a computer cannot reach: one identity per platform, made on first
/// use, with a random secret as its token. They live in a file of their own, so that wiping the preferences, as a
/// log-out does, leaves them to be signed in with again.
/// </summary>
/// <param name="file">Null keeps the identities in memory only.</param>
public sealed class LocalSignIn(string? file)
{
    private const int TokenBytes = 32;

    private Dictionary<PlatformType, Identity>? m_identities;

    /// <summary>A platform user and the token that proves it.</summary>
    public sealed record Identity(string UserID, string Token, bool IsSignedIn);

    private Dictionary<PlatformType, Identity> Identities => m_identities ??= Load();

    /// <summary>The platform's user when one is signed in.</summary>
    public Identity? SignedIn(PlatformType platform) =>
        Identities.GetValueOrDefault(platform) is { IsSignedIn: true } identity ? identity : null;

    /// <summary>Signs the platform's user in, making one on first use.</summary>
    public Identity SignIn(PlatformType platform)
    {
        var identity = Identities.GetValueOrDefault(platform) ?? NewIdentity();
        return Store(platform, identity with { IsSignedIn = true });
    }

    /// <summary>Signs out; the identity stays and is signed in with next time.</summary>
    public void SignOut(PlatformType platform)
    {
        if (Identities.GetValueOrDefault(platform) is { } identity)
            Store(platform, identity with { IsSignedIn = false });
    }

    private static Identity NewIdentity() =>
        new(Guid.NewGuid().ToString("N"), Convert.ToBase64String(RandomNumberGenerator.GetBytes(TokenBytes)), false);

    private Identity Store(PlatformType platform, Identity identity)
    {
        Identities[platform] = identity;
        if (file is null)
            return identity;

        try
        {
            AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(Identities), ownerOnly: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sign-in cannot be kept: {error.Message}");
        }
        return identity;
    }

    private Dictionary<PlatformType, Identity> Load()
    {
        try
        {
            if (file is not null && File.Exists(file))
                return JsonSerializer.Deserialize<Dictionary<PlatformType, Identity>>(File.ReadAllBytes(file)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException || error is JsonException)
        {
            Log.Warning($"The sign-ins cannot be read, so new ones are made: {error.Message}");
        }
        return [];
    }
}
