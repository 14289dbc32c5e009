using System.Text.Json;
using VQCore.Data;

namespace Mellowtail.Content;

/// <summary>Turns a table's source, JSON with comments, into its property list.</summary>
/// <remarks>
/// A number with a decimal point is a real and any other an integer. Two keys are instructions: "$each" holds values
/// for every entry beside it that does not set them itself, and "$repeat" holds a <see cref="Recurrence"/>.
/// </remarks>
public static class TableSource
{
    private const string EachKey = "$each";
    private const string RepeatKey = "$repeat";

    private static readonly JsonDocumentOptions s_options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <param name="file">The name to give in errors.</param>
    /// <exception cref="InvalidDataException">The source is faulty.</exception>
    public static PList Parse(string file, string source) => Parse(file, source, table => table);

    /// <summary>Parses a source and reads it, so that the reader's errors name the file too.</summary>
    public static T Parse<T>(string file, string source, Func<PList, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(source, s_options);
            return read(
                ReadValue(document.RootElement) as PList ?? throw new PListException("A table is one JSON object.")
            );
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}:{error.LineNumber + 1}: This is not valid JSON.", error);
        }
        catch (PListException error)
        {
            var place = error.Entry == "" ? file : $"{file}, entry {error.Entry}";
            throw new InvalidDataException($"{place}: {error.Message}", error);
        }
    }

    private static object ReadValue(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => ReadDict(element),
            JsonValueKind.Array => element.EnumerateArray().Select(ReadValue).ToList(),
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.Number when element.GetRawText().Contains('.') => element.GetSingle(),
            JsonValueKind.Number when element.TryGetInt32(out var integer) => integer,
            _ => throw new PListException(
                $"A table cannot hold {element.GetRawText()}: integers have 32 bits, and flags are 0 or 1."
            ),
        };

    private static PList ReadDict(JsonElement element)
    {
        var dict = new PList();
        foreach (var property in element.EnumerateObject())
        {
            try
            {
                Add(dict, property.Name, ReadValue(property.Value));
            }
            catch (PListException error)
            {
                throw error.Within(property.Name);
            }
        }

        if (TakeInstruction(dict, RepeatKey) is { } rule)
        {
            foreach (var (id, row) in new Recurrence(rule).Rows())
                Add(dict, id, row);
        }
        if (TakeInstruction(dict, EachKey) is { } shared)
        {
            foreach (var entry in dict.Values.OfType<PList>())
            foreach (var (key, value) in shared)
                entry.TryAdd(key, value);
        }
        return dict;
    }

    private static PList? TakeInstruction(PList dict, string key)
    {
        var instruction = dict.ContainsKey(key) ? dict.GetDict(key) : null;
        dict.Remove(key);
        return instruction;
    }

    // A property list lets a repeated key win silently, which in a source is always a slip.
    private static void Add(PList dict, string key, object value)
    {
        if (!dict.TryAdd(key, value))
            throw new PListException($"\"{key}\" is given twice.");
    }
}
