namespace Mellowtail.App;

/// <summary>Something that happened to an ad.</summary>
/// <param name="Error">What went wrong, for the two kinds of failure.</param>
public readonly record struct AdEvent(AdFormat Format, AdEventKind Kind, string Error = "");
