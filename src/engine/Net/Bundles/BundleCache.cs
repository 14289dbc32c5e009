using System.Security.Cryptography;

namespace Mellowtail.Engine;

/// <summary>
/// Keeps the last downloaded version of each bundle in a folder. A version is known by name and hash and not by its
/// address, so it is found again when the server has moved.
/// </summary>
public sealed class BundleCache(string folder, Http http)
{
    private readonly Lock m_storing = new();

    /// <summary>Whether that version is stored. Its contents are checked only when it is loaded.</summary>
    public bool Contains(string name, string hash) => PathOf(name, hash) is { } path && File.Exists(path);

    /// <summary>Starts loading that version: from the folder if a sound copy is there, else from the URL.</summary>
    public BundleLoad Load(string url, string name, string hash)
    {
        var load = new BundleLoad(load => LoadAsync(load, url, name, hash));
        http.Track(load.Completion);
        return load;
    }

    private static bool HasHash(byte[] archive, string hash) =>
        Convert.ToHexStringLower(SHA256.HashData(archive)) == hash;

    private static byte[]? ReadStored(string path, string hash)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var archive = File.ReadAllBytes(path);
            if (HasHash(archive, hash))
                return archive;

            Log.Warning($"{path} is damaged and will be downloaded again.");
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"A cached bundle cannot be used: {exception.Message}");
        }
        return null;
    }

    // The hash comes first so that no bundle's name can make a Windows device name such as "nul.zip".
    private string? PathOf(string name, string hash) =>
        BundleInfo.IsName(name) && BundleInfo.IsHash(hash) ? Path.Join(folder, $"{hash}.{name}.zip") : null;

    private async Task<Bundle> LoadAsync(BundleLoad load, string url, string name, string hash)
    {
        var path = PathOf(name, hash) ?? throw new InvalidDataException("The bundle's name or hash is invalid.");
        if (ReadStored(path, hash) is { } stored)
            return new Bundle(stored);

        var archive = await load.FollowAsync(http.Get(url));
        if (!HasHash(archive, hash))
            throw new InvalidDataException($"The download of \"{name}\" does not have the expected hash.");

        var bundle = new Bundle(archive);
        Store(path, name, archive);
        return bundle;
    }

    // A full disk costs another download at the next start, and need not stop the game now.
    private void Store(string path, string name, byte[] archive)
    {
        try
        {
            lock (m_storing)
            {
                Directory.CreateDirectory(folder);
                AtomicFile.Write(path, archive);
                foreach (var version in Directory.GetFiles(folder, $"*.{name}.zip*"))
                {
                    if (!Path.GetFileName(version).Equals(Path.GetFileName(path), StringComparison.OrdinalIgnoreCase))
                        File.Delete(version);
                }
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The bundle \"{name}\" cannot be cached: {exception.Message}");
        }
    }
}
