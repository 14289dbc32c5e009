namespace VQCore.Data;

/// <summary>A property list is malformed, or does not hold what its reader needs.</summary>
public sealed class PListException(string message, Exception? inner = null) : FormatException(message, inner)
{
    /// <summary>The keys that lead to the fault, such as "5/child/2"; empty for the top dictionary.</summary>
    public string Entry { get; private init; } = "";

    /// <summary>The same fault, seen from the dictionary that holds it under <paramref name="key"/>.</summary>
    public PListException Within(string key) =>
        new(Message, InnerException) { Entry = Entry.Length == 0 ? key : $"{key}/{Entry}" };
}
