using System.IO.Compression;

namespace Mellowtail.Engine;

/// <summary>The assets of a zip archive, held in memory. Their names are only keys: none ever becomes a path.</summary>
public sealed class Bundle
{
    private readonly OrderedDictionary<string, byte[]> m_assets = [];

    /// <summary>Unpacks the whole archive now, so that a fault in it shows here and not in the middle of play.</summary>
    /// <exception cref="InvalidDataException">It is no sound zip archive, or it unpacks to more than the limit.</exception>
    public Bundle(byte[] archive, int maxUnpackedBytes = 128 * 1024 * 1024)
    {
        try
        {
            Unpack(archive, maxUnpackedBytes);
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException($"The bundle is damaged: {exception.Message}", exception);
        }
    }

    /// <summary>In the archive's order.</summary>
    public IReadOnlyList<string> Names => m_assets.Keys;

    /// <summary>The asset's bytes, which every caller shares, or null when there is no such asset.</summary>
    public byte[]? Find(string assetName) => m_assets.GetValueOrDefault(assetName);

    private void Unpack(byte[] archive, int limit)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        long room = limit;
        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
        {
            if (entry.Length < 0 || entry.Length > room)
                throw new InvalidDataException($"The bundle unpacks to more than {limit} bytes.");
            room -= entry.Length;

            // No more than the declared length is read, so an archive gains nothing by understating it.
            var asset = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(asset);

            if (!m_assets.TryAdd(entry.FullName, asset))
                throw new InvalidDataException($"The bundle holds \"{entry.FullName}\" twice.");
        }
    }
}
