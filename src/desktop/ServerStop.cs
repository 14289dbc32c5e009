using Mellowtail.Server;

namespace Mellowtail.Desktop;

/// <summary>Stops the game's own server, if it runs one, when the game ends.</summary>
internal sealed class ServerStop(Task<GameServer>? starting) : IDisposable
{
    public void Dispose()
    {
        if (starting is null)
            return;
        try
        {
            starting.GetAwaiter().GetResult().DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            // It never started; the game has already said why.
        }
    }
}
