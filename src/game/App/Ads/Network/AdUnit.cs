namespace Mellowtail.App;

/// <summary>A slot that holds one loaded ad at a time.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);
