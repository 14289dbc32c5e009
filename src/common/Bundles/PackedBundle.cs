using System.IO.Compression;
using System.Security.Cryptography;

namespace Mellowtail.Bundles;

/// <summary>A content bundle ready to be served: named assets in a zip archive.</summary>
public sealed class PackedBundle
{
    private static readonly DateTimeOffset s_fixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private PackedBundle(string name, byte[] archive)
    {
        Name = name;
        Archive = archive;
        Hash = Convert.ToHexStringLower(SHA256.HashData(archive));
    }

    public string Name { get; }
    public byte[] Archive { get; }

    /// <summary>The archive's SHA-256 in lower-case hexadecimal.</summary>
    public string Hash { get; }

    /// <summary>
    /// The same assets give the same bytes, whenever and in whatever order they are packed, so that clients download a
    /// bundle again only when its content has changed.
    /// </summary>
    /// <param name="name">Clients accept up to 64 ASCII letters, digits, "_" and "-".</param>
    public static PackedBundle Pack(string name, IReadOnlyDictionary<string, byte[]> assets)
    {
        using var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (assetName, bytes) in assets.OrderBy(asset => asset.Key, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(assetName, CompressionLevel.Optimal);
                entry.LastWriteTime = s_fixedTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return new PackedBundle(name, archive.ToArray());
    }
}
