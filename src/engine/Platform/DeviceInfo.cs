namespace Mellowtail.Engine;

/// <param name="Id">Random, and the same at every start.</param>
/// <param name="Region">The two-letter country of the user's locale, or empty.</param>
public sealed record DeviceInfo(
    string Id,
    string Model,
    string OperatingSystem,
    int MemoryMegabytes,
    SystemLanguage Language,
    string Region
);
