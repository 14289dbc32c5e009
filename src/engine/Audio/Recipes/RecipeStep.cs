namespace Mellowtail.Engine;

/// <summary>A word of a track, placed in time. Its start and end are in seconds from the start of the clip.</summary>
/// <param name="Chord">The harmony at its start; an effect has none.</param>
internal sealed record RecipeStep(RecipeWord Word, float Start, float End, Chord? Chord = null);
