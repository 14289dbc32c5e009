/*
 * Each Batch carries one mode, so quads that blend differently need separate batches.
 */
namespace Mellowtail.Engine;

public enum BlendMode
{
    Normal,
    Additive,
}
