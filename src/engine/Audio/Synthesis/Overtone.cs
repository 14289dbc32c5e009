namespace Mellowtail.Engine;

/// <summary>A part of a timbre, at a multiple of the note's frequency.</summary>
internal readonly record struct Overtone(float Ratio, float Amplitude);
