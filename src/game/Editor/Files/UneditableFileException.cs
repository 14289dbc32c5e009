namespace StageEditor;

/// <summary>A sound stage file that the editor's boards cannot show without losing some of it.</summary>
/// <param name="reason">Why, in the editor's language.</param>
internal sealed class UneditableFileException(string reason) : Exception(reason);
