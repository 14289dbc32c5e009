namespace Mellowtail.Engine;

/// <summary>
/// The clips in a folder of recipes, whose format docs/sound.md describes. A clip is named after the folder that its
/// file is in: <c>effect pop</c> in <c>SFX/any.txt</c> is "SFX/pop". Instruments are shared by all files.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> m_clips = [];

    /// <exception cref="InvalidDataException">A recipe is malformed.</exception>
    public SoundLibrary(string folder)
    {
        var recipes = Directory
            .EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => RecipeFile.Read(file, File.ReadLines(Path.Join(folder, file))))
            .ToList();

        var instruments = new Dictionary<string, Instrument>();
        foreach (var recipe in recipes.Where(recipe => recipe.Kind == RecipeKind.Instrument))
        {
            if (!instruments.TryAdd(recipe.Name.Text, InstrumentReader.Read(recipe)))
                throw recipe.Name.Invalid("is defined twice");
        }

        foreach (var recipe in recipes.Where(recipe => recipe.Kind != RecipeKind.Instrument))
        {
            ClipReader reader =
                recipe.Kind == RecipeKind.Music ? new MusicReader(instruments) : new EffectReader(instruments);
            var clip = reader.Read(recipe);
            if (!m_clips.TryAdd(clip.Name, clip))
                throw recipe.Name.Invalid("is defined twice");
        }
    }

    /// <summary>The name of every clip, in a fixed order.</summary>
    public IEnumerable<string> Names => m_clips.Keys.Order(StringComparer.Ordinal);

    /// <summary>The same object for every call with one name, or null when there is no such clip.</summary>
    public AudioClip? Find(string name) => m_clips.GetValueOrDefault(name);
}
