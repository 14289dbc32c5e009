namespace Mellowtail.Content;

/// <summary>One text in all four languages.</summary>
/// <param name="File">Where it is written, such as "texts/common.txt".</param>
/// <param name="Line">The line of its key, from 1.</param>
/// <param name="Texts">By language code. Markup, "\n" included, is still as written.</param>
public sealed record TextEntry(string Key, string File, int Line, IReadOnlyDictionary<string, string> Texts);
