namespace Mellowtail.App;

/// <summary>Says which clip each sound plays, and how sounds are timed.</summary>
public sealed class SoundBox : Component
{
    public const string TemplatePath = "Sounds/SoundBox";
    public const string BGM_DIR = "Sounds/BGM";
    public const string SFX_DIR = "Sounds/SFX";
    public const float BgmFadeInTime = 1;

    /// <summary>Seconds within which an effect is not played again, so that a cascade does not pile it up.</summary>
    public const float DuplicateSFXIgnoreTime = 0.2f;

    /// <summary>Every sound but the silent ones has a clip of its own name.</summary>
    public static IReadOnlyDictionary<SoundType, string> ClipNames { get; } =
        Enum.GetValues<SoundType>()
            .Except([SoundType.None, SoundType.in_ready_item_hammering])
            .ToDictionary(type => type, type => type.ToString());

    public AudioClip? FindClip(string folder, SoundType soundType) =>
        ClipNames.TryGetValue(soundType, out var name)
            ? ResourceManager.Current.Load<AudioClip>($"{folder}/{name}")
            : null;
}
