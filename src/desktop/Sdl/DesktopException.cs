using static SDL.SDL3;

namespace Mellowtail.Desktop;

/// <summary>The machine cannot run the game. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message)
{
    internal static DesktopException FromSdl(string problem) => new($"{problem}: {SDL_GetError()}");
}
