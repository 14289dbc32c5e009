/*
 * Builds small zip archives in memory and computes their SHA-256 hash for the bundle tests.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Mellowtail.Engine.Tests.Net;

internal static class Zip
{
    /// <summary>
    /// Entries carry the time of their making, so equal arguments can give different bytes and
    /// hashes; keep the array to compare it later.
    /// </summary>
    public static byte[] Of(params (string Name, string Text)[] entries)
    {
        using var archive = new MemoryStream();
        // Must be closed before ToArray, because closing writes the archive's directory.
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return archive.ToArray();
    }

    public static string Hash(this byte[] archive) => Convert.ToHexStringLower(SHA256.HashData(archive));
}
