using ProtoBufClientData;

namespace Mellowtail.Story;

/// <summary>One file of the story, taken apart into its scripts and their words.</summary>
/// <param name="Texts">The words in the form of a text file, each on the line where the screenplay has it.</param>
public sealed record Screenplay(string File, IReadOnlyList<QuestActionInfoData> Scripts, string Texts);
