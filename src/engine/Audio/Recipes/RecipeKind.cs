/*
 * Sorts recipes by their heading; SoundLibrary reads instruments before the other kinds.
 */
namespace Mellowtail.Engine;

internal enum RecipeKind
{
    Instrument,
    Effect,
    Music,
}
