using static SDL.SDL3;

namespace Mellowtail.Desktop;

/// <summary>Measures frames, and holds them to a rate where the display does not.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;
    private const ulong Second = 1_000_000_000;

    private ulong m_frameStart = SDL_GetTicksNS();
    private ulong m_deadline;

    /// <summary>Seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = m_frameStart;
        m_frameStart = SDL_GetTicksNS();
        return (float)(m_frameStart - previous) / Second;
    }

    public void Rest(int framesPerSecond)
    {
        // Counting from the last deadline evens out oversleeping; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        m_deadline = Math.Max(m_deadline + Second / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate), now);
        if (m_deadline > now)
            SDL_DelayNS(m_deadline - now);
    }
}
