namespace Mellowtail.Bundles;

/// <summary>Writes the text from which a client learns which bundles to load, and in what order.</summary>
public static class ManifestWriter
{
    public static string Write(IEnumerable<PackedBundle> bundles) =>
        string.Concat(bundles.Select(bundle => $"{bundle.Name} {bundle.Hash} {bundle.Archive.Length}\n"));
}
