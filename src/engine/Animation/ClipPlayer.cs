namespace Mellowtail.Engine;

/// <summary>Plays one clip at a time on a tree of nodes, putting back what the previous clip had changed.</summary>
internal sealed class ClipPlayer(Node root, Func<string, Node> resolve)
{
    private const double Tolerance = 1e-5;

    private readonly Dictionary<Clip, IBoundTrack[]> m_boundTracks = [];
    private IBoundTrack[] m_tracks = [];
    private Clip? m_clip;
    private bool m_loops;
    private double m_time;
    private int m_lap;
    private int m_nextEvent;
    private int m_run;
    private int m_resets;
    private bool m_isHolding;

    /// <summary>1 when the clip has played through once. It runs on from there.</summary>
    public float NormalizedTime => m_clip is { Length: > 0 } ? (float)((m_time + Tolerance) / m_clip.Length) : 1;

    /// <summary>How many times the clip has played through.</summary>
    public int Laps =>
        m_loops ? (int)NormalizedTime
        : m_isHolding ? 1
        : 0;

    public void Play(Clip clip, bool loops)
    {
        Reset();
        var tracks = Bind(clip);

        (m_clip, m_tracks, m_loops) = (clip, tracks, loops && clip.Length > 0);
        foreach (var track in tracks)
            track.CaptureRest();
        Pose(0);
    }

    /// <summary>Finds the nodes that a clip moves, once, so that playing it later makes no garbage.</summary>
    public IBoundTrack[] Bind(Clip clip)
    {
        if (!m_boundTracks.TryGetValue(clip, out var tracks))
            m_boundTracks[clip] = tracks = [.. clip.Tracks.Select(track => track.Bind(resolve(track.Path)))];
        return tracks;
    }

    /// <summary>Stops, and returns every animated value to rest.</summary>
    public void Reset()
    {
        var tracks = m_tracks;
        (m_clip, m_tracks, m_time, m_lap, m_nextEvent, m_isHolding) = (null, [], 0, 0, 0, false);
        m_resets++;
        Interrupt();
        foreach (var track in tracks)
            track.RestoreRest();
    }

    /// <summary>Drops the events that the present advance has not reached yet.</summary>
    public void Interrupt() => m_run++;

    /// <summary>True when the clip has ended and no event has started another.</summary>
    public bool Advance(float seconds)
    {
        if (m_clip is not { } clip)
            return false;

        m_time += seconds;
        if (m_isHolding)
            return true;

        var hasEnded = !m_loops && HasReached(clip.Length);
        if (!Pose(hasEnded ? clip.Length : (float)(m_loops ? m_time % clip.Length : m_time)))
            return false;

        var run = m_run;
        FireEvents(clip, run);
        return m_isHolding = hasEnded && run == m_run;
    }

    // The end and the events share this one test, so that a clip cannot end before its last event is due.
    private bool HasReached(double time) => time <= m_time + Tolerance;

    /// <summary>False when a node that a track switched on or off has answered by starting a clip.</summary>
    private bool Pose(float time)
    {
        var resets = m_resets;
        foreach (var track in m_tracks)
        {
            track.Apply(time);
            if (resets != m_resets)
                return false;
        }
        return true;
    }

    private void FireEvents(Clip clip, int run)
    {
        var events = clip.Events;
        while (
            run == m_run
            && m_nextEvent < events.Count
            && HasReached(m_lap * (double)clip.Length + events[m_nextEvent].Time)
        )
        {
            // Events of one moment fire together, even when the first of them switches the object off.
            var first = m_nextEvent;
            var end = first + 1;
            while (end < events.Count && events[end].Time == events[first].Time)
                end++;

            (m_lap, m_nextEvent) = m_loops && end == events.Count ? (m_lap + 1, 0) : (m_lap, end);
            for (var i = first; i < end; i++)
                Guard.Run(root, events[i].Fire);
        }
    }
}
