using Microsoft.AspNetCore.Identity;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>Passwords are kept only as the framework's salted, slow hashes.</summary>
internal static class Credentials
{
    /// <summary>The longest id or password accepted. The game's own are 41 and 36 characters long.</summary>
    public const int MaxLength = 128;

    private static readonly PasswordHasher<object> s_hasher = new();
    private static readonly object s_user = new();

    public static bool IsWellFormed(string? text) => text is { Length: > 0 and <= MaxLength };

    public static string Hash(string password) => s_hasher.HashPassword(s_user, password);

    public static bool Verify(string hash, string password) =>
        s_hasher.VerifyHashedPassword(s_user, hash, password) != PasswordVerificationResult.Failed;
}
