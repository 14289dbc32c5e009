using System.Globalization;

namespace VQCore.Data;

/// <summary>
/// A property-list dictionary in document order. A value is a <see cref="string"/>, an <see cref="int"/>, a
/// <see cref="float"/>, a <see cref="bool"/>, a nested <see cref="PList"/> or a list of such values.
/// </summary>
/// <remarks>
/// The getters convert nothing: a key that is absent or holds another kind is a <see cref="PListException"/>.
/// </remarks>
public sealed partial class PList : OrderedDictionary<string, object>
{
    public PList() { }

    public int GetInt(string key) => Get<int>(key);

    public float GetFloat(string key) => Get<float>(key);

    public string GetString(string key) => Get<string>(key);

    public PList GetDict(string key) => Get<PList>(key);

    /// <summary>A flag is stored as an integer, and only 1 means true.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>An array whose elements are all of one kind.</summary>
    public IReadOnlyList<T> GetList<T>(string key) =>
        Get<List<object>>(key)
            .ConvertAll(item =>
                item is T typed
                    ? typed
                    : throw new PListException(
                        $"\"{key}\" holds {KindOf(item.GetType())} where {KindOf(typeof(T))} belongs."
                    )
            );

    /// <summary>A string that stands for something else, such as a date.</summary>
    public T GetParsed<T>(string key, Func<string, T> parse)
    {
        var text = GetString(key);
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            throw new PListException($"\"{key}\" cannot be \"{text}\": {error.Message}", error);
        }
    }

    /// <summary>Reads a dictionary whose keys are decimal ids, in document order.</summary>
    /// <param name="read">Makes the entry from its id and its key in this dictionary.</param>
    public IReadOnlyDictionary<int, T> ById<T>(Func<int, string, T> read)
    {
        var entries = new OrderedDictionary<int, T>(Count);
        foreach (var key in Keys)
        {
            try
            {
                if (!int.TryParse(key, CultureInfo.InvariantCulture, out var id))
                    throw new PListException("The id is not an integer.");
                if (!entries.TryAdd(id, read(id, key)))
                    throw new PListException($"The id {id} is used twice.");
            }
            catch (PListException error)
            {
                throw error.Within(key);
            }
        }
        return entries;
    }

    /// <summary>Reads a dictionary from decimal ids to dictionaries, in document order.</summary>
    public IReadOnlyDictionary<int, T> ToRows<T>(Func<int, PList, T> readRow) =>
        ById((id, key) => readRow(id, GetDict(key)));

    /// <summary>Reads the rows of a nested dictionary.</summary>
    public IReadOnlyDictionary<int, T> GetRows<T>(string key, Func<int, PList, T> readRow)
    {
        var rows = GetDict(key);
        try
        {
            return rows.ToRows(readRow);
        }
        catch (PListException error)
        {
            throw error.Within(key);
        }
    }

    private T Get<T>(string key)
    {
        if (!TryGetValue(key, out var value))
            throw new PListException($"\"{key}\" is missing.");
        return value is T typed
            ? typed
            : throw new PListException($"\"{key}\" is {KindOf(value.GetType())}, not {KindOf(typeof(T))}.");
    }

    private static string KindOf(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.String => "a string",
            TypeCode.Int32 => "an integer",
            TypeCode.Single => "a real",
            TypeCode.Boolean => "a boolean",
            _ => type == typeof(PList) ? "a dict" : "an array",
        };
}
