namespace Mellowtail.App;

/// <summary>Plays the music and the effects, each on one channel that outlives scenes.</summary>
public sealed class SoundManager : TMonoSingleton<SoundManager>
{
    // Game time is a sum of frames, and a hair short of a window's end still counts as at it.
    private const double Tolerance = 1e-5;

    private readonly Dictionary<SoundType, double> m_recentSoundPlayTimeDict = [];
    private readonly AudioGroup m_bgmGroup = World.Audio.Group("BGM");
    private readonly AudioSource m_fxSource = new(World.Audio.Group("FX"));
    private readonly AudioSource m_bgmSource;
    private SoundBox m_soundBox = null!;

    public SoundManager() => m_bgmSource = new AudioSource(m_bgmGroup) { Loop = true };

    /// <summary>Plays a track from its start, even the one that is playing.</summary>
    public void PlayBGM(SoundType soundType, bool fadeIn = false)
    {
        if (m_soundBox.FindClip(SoundBox.BGM_DIR, soundType) is not { } clip)
            return;

        if (fadeIn)
            StartRoutine(FadeInBGM());
        m_bgmSource.Clip = clip;
        m_bgmSource.Play();
    }

    public void StopBGM() => m_bgmSource.Stop();

    /// <summary>Plays an effect over any others, unless the same one has only just been played.</summary>
    /// <param name="playAnyway">Replaces the usual repeat window by <paramref name="overrideIgnoreTime"/>, or by none when that is negative.</param>
    public void PlayFX(SoundType soundType, bool playAnyway = false, float overrideIgnoreTime = -1)
    {
        if (!SoundBox.ClipNames.ContainsKey(soundType))
            return;

        var isUngated = playAnyway && overrideIgnoreTime is not >= 0;
        if (
            (isUngated || CanPlay(soundType, playAnyway ? overrideIgnoreTime : -1))
            && m_soundBox.FindClip(SoundBox.SFX_DIR, soundType) is { } clip
        )
            m_fxSource.PlayOneShot(clip);
    }

    /// <summary>Whether the effect's repeat window is over. If it is, a new one begins.</summary>
    public bool CanPlay(SoundType soundType, float overrideIgnoreTime)
    {
        var window = overrideIgnoreTime >= 0 ? overrideIgnoreTime : SoundBox.DuplicateSFXIgnoreTime;
        if (m_recentSoundPlayTimeDict.TryGetValue(soundType, out var last) && Time.Now + Tolerance < last + window)
            return false;

        m_recentSoundPlayTimeDict[soundType] = Time.Now;
        return true;
    }

    public bool IsBGMOn() => !m_bgmSource.Mute;

    public bool IsFXOn() => !m_fxSource.Mute;

    public void SetBGM(bool listen) => m_bgmSource.Mute = !listen;

    public void SetFX(bool listen) => m_fxSource.Mute = !listen;

    public void ChangeBGMVolume(SoundVolumeStandard newVolume) => ChangeBGMVolume((float)newVolume);

    /// <param name="newVolume">In decibels.</param>
    public void ChangeBGMVolume(float newVolume) => m_bgmGroup.Decibels = newVolume;

    protected override void Initialize() =>
        m_soundBox = Resources.Require<Template>(SoundBox.TemplatePath).Instantiate(Node).Require<SoundBox>();

    private IEnumerator<Wait> FadeInBGM()
    {
        for (m_bgmSource.Volume = 0; m_bgmSource.Volume < 1; )
        {
            m_bgmSource.Volume += Time.Delta / SoundBox.BgmFadeInTime;
            yield return Wait.NextFrame;
        }
    }
}
