namespace Mellowtail.Engine;

/// <summary>Replaces a file so that a crash leaves either the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>Writes a whole file. Two threads must not write one path at the same time.</summary>
    /// <param name="ownerOnly">Hides the file from other users. On Windows the folder's own rights decide.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool ownerOnly = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // Writing into a crash's leftover would keep that file's mode.
        var draft = path + ".tmp";
        File.Delete(draft);
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }
}
