using Microsoft.Extensions.Hosting;

namespace Mellowtail.Server;

/// <summary>
/// Leaves the process's signals to whoever embeds the server: it stops when it is disposed, not when the console
/// is interrupted, which would stop it behind the game's back.
/// </summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
