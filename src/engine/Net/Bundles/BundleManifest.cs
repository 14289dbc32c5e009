using System.Globalization;

namespace Mellowtail.Engine;

/// <summary>The bundles that a server offers: a text with one line of "name hash size" for each.</summary>
public sealed class BundleManifest
{
    private BundleManifest(IReadOnlyList<BundleInfo> bundles) => Bundles = bundles;

    /// <summary>In the text's order; never empty.</summary>
    public IReadOnlyList<BundleInfo> Bundles { get; }

    /// <exception cref="InvalidDataException">A line is malformed, or there is none.</exception>
    public static BundleManifest Parse(string text)
    {
        OrderedDictionary<string, BundleInfo> bundles = [];
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0)
                continue;

            var bundle = ParseLine(line, index + 1);
            if (!bundles.TryAdd(bundle.Name, bundle))
                throw Malformed(index + 1, $"repeats \"{bundle.Name}\"");
        }

        // An empty reply from a broken server must not pass for "nothing to download".
        if (bundles.Count == 0)
            throw new InvalidDataException("The bundle manifest is empty.");
        return new BundleManifest(bundles.Values);
    }

    private static BundleInfo ParseLine(string line, int number)
    {
        if (line.Split(' ') is not [var name, var hash, var sizeText])
            throw Malformed(number, "is not \"name hash size\"");
        if (!BundleInfo.IsName(name))
            throw Malformed(number, "has an invalid name");
        if (!BundleInfo.IsHash(hash))
            throw Malformed(number, "has an invalid hash");
        if (!long.TryParse(sizeText, NumberStyles.None, CultureInfo.InvariantCulture, out var size))
            throw Malformed(number, "has an invalid size");
        return new BundleInfo(name, hash, size);
    }

    private static InvalidDataException Malformed(int number, string problem) =>
        new($"Line {number} of the bundle manifest {problem}.");
}
