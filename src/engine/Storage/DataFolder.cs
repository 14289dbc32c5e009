using System.Text;
using static System.Environment;

namespace Mellowtail.Engine;

/// <summary>The folder that holds one player's files, used by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream m_lock;

    private DataFolder(string root, FileStream heldLock, string deviceId)
    {
        Root = root;
        m_lock = heldLock;
        DeviceId = deviceId;
    }

    public static string DefaultPath =>
        Path.Join(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Mellowtail");

    public string Root { get; }
    public string PreferencesPath => Path.Join(Root, "preferences.json");
    public string LogPath => Path.Join(Root, "mellowtail.log");
    public string BundleCachePath => Path.Join(Root, "bundles");

    /// <summary>The key that seals the stored account's secrets; only the user may read it.</summary>
    public string KeyStorePath => Path.Join(Root, "device-key");

    /// <summary>A random id for this installation. It has a file of its own, so it outlives wiped preferences.</summary>
    public string DeviceId { get; }

    /// <summary>Creates the folder if need be, and locks it until disposal or the end of the process.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another instance is using it.</exception>
    public static DataFolder Open(string path)
    {
        FileStream? heldLock = null;
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            heldLock = new FileStream(Path.Join(root, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // The lock file of an earlier run still opens in a folder that takes no new files.
            File.Create(Path.Join(root, "probe.tmp"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();

            return new DataFolder(root, heldLock, LoadDeviceId(Path.Join(root, "device-id")));
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            heldLock?.Dispose();
            var problem =
                IsLockedElsewhere(exception) ? "is in use by another instance of Mellowtail."
                : File.Exists(path) ? "cannot be created: a file has that name."
                : $"cannot be written: {exception.Message}";
            throw new DataFolderException($"The data folder \"{path}\" {problem}", exception);
        }
    }

    public void Dispose() => m_lock.Dispose();

    private static bool IsLockedElsewhere(Exception exception)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int BsdWouldBlock = 35;

        return exception.HResult
            == (
                OperatingSystem.IsWindows() ? WindowsSharingViolation
                : OperatingSystem.IsLinux() ? LinuxWouldBlock
                : BsdWouldBlock
            );
    }

    private static string LoadDeviceId(string file)
    {
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var stored))
            return stored.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(file, Encoding.ASCII.GetBytes(id), ownerOnly: true);
        return id;
    }
}
