namespace Mellowtail.App;

/// <summary>An effect that the board has queued for one of its destruction waves.</summary>
/// <param name="action">Run on the shown object, typically to place or aim it.</param>
/// <param name="sequenceID">The wave that shows it.</param>
/// <param name="overridePostDelay">A longer wait after that wave.</param>
/// <param name="isLoopInSequence">Whether the board switches it off when the next wave starts.</param>
public sealed record EffectData(
    EffectType targetEffect,
    Action<Node>? action,
    int sequenceID = 0,
    float overridePostDelay = 0,
    float preDelay = 0,
    bool isLoopInSequence = false
);
