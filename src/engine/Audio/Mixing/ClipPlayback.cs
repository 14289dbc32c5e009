namespace Mellowtail.Engine;

/// <summary>One playing of a clip: how far it has got, and which note comes next.</summary>
internal sealed class ClipPlayback(AudioClip clip)
{
    private int m_block;
    private int m_nextNote;
    private volatile bool m_isOver;

    public AudioClip Clip => clip;
    public bool IsOver => m_isOver;

    /// <summary>Starts the notes of one block. Voices outlive the turn of a loop, so it has no seam.</summary>
    public void Advance(VoicePool voices, bool loop)
    {
        if (m_isOver)
            return;

        while (m_nextNote < clip.Notes.Length && clip.Notes[m_nextNote].Start <= m_block)
            voices.Start(clip.Notes[m_nextNote++], this);

        if (++m_block < clip.Blocks)
            return;
        (m_block, m_nextNote) = (0, 0);
        m_isOver = !loop;
    }
}
