using System.Text;

namespace Mellowtail.Engine;

/// <summary>
/// Appends every <see cref="Log"/> entry to a file until disposed. A full file becomes "name.previous.log", replacing
/// the one before it. An entry that the disk refuses is dropped: logging never stops the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int MaxMessageLength = 16 * 1024;

    private readonly Lock m_gate = new();
    private readonly string m_path;
    private readonly long m_maxBytes;
    private FileStream? m_stream;
    private bool m_isDisposed;

    public LogFile(string path, long maxBytes = 1024 * 1024)
    {
        m_path = path;
        m_maxBytes = maxBytes;
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (m_gate)
        {
            m_isDisposed = true;
            Close();
        }
    }

    private static byte[] Format(LogLevel level, string message)
    {
        if (message.Length > MaxMessageLength)
            message = message[..MaxMessageLength] + "…";

        // With later lines indented, only an entry can begin at the margin.
        var text = message.ReplaceLineEndings("\n    ");
        return Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level, -7} {text}\n");
    }

    private void Append(LogLevel level, string message)
    {
        lock (m_gate)
        {
            if (m_isDisposed)
                return;

            var entry = Format(level, message);
            try
            {
                if (Open().Position + entry.Length > m_maxBytes)
                {
                    Close();
                    File.Move(m_path, Path.ChangeExtension(m_path, ".previous.log"), overwrite: true);
                }
                Open().Write(entry);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                Close();
            }
        }
    }

    // Unbuffered, so that the last words before a crash are in the file.
    private FileStream Open() =>
        m_stream ??= new FileStream(m_path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        m_stream?.Dispose();
        m_stream = null;
    }
}
