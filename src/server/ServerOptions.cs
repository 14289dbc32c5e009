using Mellowtail.Content;

namespace Mellowtail.Server;

/// <summary>How a game server is started.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder that holds the database. It is created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The content that is served and whose tables the rules read: the checkout's by default.</summary>
    public string ContentFolder { get; init; } = Content.ContentFolder.Locate().Root;

    /// <summary>The port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Listens on the loopback address alone; otherwise on every address.</summary>
    public bool LoopbackOnly { get; init; } = true;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the one generator that every rule draws from.</summary>
    public Func<Random> Random { get; init; } = static () => new Random();

    /// <summary>
    /// Rounds of the password hash for passwords made from now on; the framework's own count by default. Only tests
    /// lower it, to save time; stored hashes keep the count that they were made with.
    /// </summary>
    public int PasswordHashIterations { get; init; } = Handlers.Account.Credentials.DefaultIterations;

    /// <summary>Receives the server's warnings and faults, one line each. Never a secret.</summary>
    public Action<string>? Log { get; init; }
}
