using Mellowtail.Story;
using VQCore.Data;

namespace Mellowtail.Content;

/// <summary>All texts of the game. A source file gives each as a "[key]" line followed by a line for each language.</summary>
public sealed class TextCatalog
{
    private readonly OrderedDictionary<string, TextEntry> m_entries = [];

    /// <exception cref="InvalidDataException">A file is faulty. The message names the file, the line and the key.</exception>
    public TextCatalog(IEnumerable<(string File, string Source)> files)
    {
        foreach (var (file, source) in files)
            Read(file, source);

        if (m_entries.Values.FirstOrDefault(text => text.Texts.Count < Languages.Count) is { } entry)
        {
            var missing = string.Join(", ", Languages.Except(entry.Texts.Keys));
            throw Fault(entry.File, entry.Line, entry.Key, $"has no text in {missing}.");
        }
    }

    /// <summary>The language codes, which also end the names of the string bags.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "kr", "jp", "tw"];

    /// <summary>The texts by key, in the order of their files' names and then of their lines.</summary>
    public IReadOnlyDictionary<string, TextEntry> Entries => m_entries;

    /// <summary>The text files, and after them the lines of the story.</summary>
    public static TextCatalog Load(ContentFolder content) =>
        new(
            Directory
                .EnumerateFiles(content.Texts, "*.txt")
                .Order(StringComparer.Ordinal)
                .Select(path => ($"texts/{Path.GetFileName(path)}", File.ReadAllText(path)))
                .Concat(new StorySource(content).Screenplays().Select(play => (play.File, play.Texts)))
        );

    public PList ToStringBag(string language)
    {
        var bag = new PList();
        foreach (var (key, entry) in m_entries)
            bag.Add(key, entry.Texts[language]);
        return bag;
    }

    private void Read(string file, string source)
    {
        string? key = null;
        Dictionary<string, string> texts = [];
        var number = 0;
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries))
        {
            number++;
            if (line is "" or ['#', ..])
                continue;

            if (line is ['[', _, .., ']'])
            {
                key = line[1..^1];
                texts = [];
                if (!m_entries.TryAdd(key, new TextEntry(key, file, number, texts)))
                    throw Fault(file, number, key, $"is already in {m_entries[key].File}:{m_entries[key].Line}.");
            }
            else if (key == null)
                throw new InvalidDataException($"{file}:{number}: A text needs a [key] above it.");
            else if (
                line.Split(':', 2, StringSplitOptions.TrimEntries) is not [var language, not "" and var text]
                || !Languages.Contains(language)
            )
                throw Fault(
                    file,
                    number,
                    key,
                    $"needs \"language: text\" here, in one of {string.Join(", ", Languages)}."
                );
            else if (!texts.TryAdd(language, text))
                throw Fault(file, number, key, $"has two texts in {language}.");
        }
    }

    private static InvalidDataException Fault(string file, int line, string key, string problem) =>
        new($"{file}:{line}: [{key}] {problem}");
}
