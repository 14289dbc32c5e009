using System.Diagnostics;
using Mellowtail.Desktop;

namespace Mellowtail.Tools;

/// <summary>The real executable, running on a virtual display with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay m_display;

    // Each start appends to the same log; only the latest run's lines count.
    private long m_logStart;

    /// <param name="prepare">Fills the data folder before the game starts.</param>
    public GameProcess(VirtualDisplay display, Action<string>? prepare = null)
    {
        m_display = display;
        prepare?.Invoke(DataFolder);
        Process = StartProcess();
    }

    public static string Executable => typeof(GameWindow).Assembly.Location;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("mellowtail-").FullName;
    public Process Process { get; private set; }

    private string LogPath => Path.Join(DataFolder, "mellowtail.log");

    /// <summary>What the game has logged since it last started.</summary>
    public string LogText
    {
        get
        {
            if (!File.Exists(LogPath))
                return "";

            using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            stream.Position = Math.Min(m_logStart, stream.Length);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
    }

    /// <summary>Waits until the game has logged a text, and returns the rest of that line.</summary>
    public string WaitForLog(string text)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < s_patience; )
        {
            var hasExited = Process.WaitForExit(milliseconds: 20);
            if (LogText.Split(text) is [_, var rest, ..] && rest.Contains('\n'))
                return rest[..rest.IndexOf('\n')];
            if (hasExited)
                break;
        }
        throw new TimeoutException(
            $"The game never logged \"{text}\":\n{LogText}{(Process.HasExited ? Process.StandardError.ReadToEnd() : "")}"
        );
    }

    /// <summary>Ends the game at once, as a power cut or the task manager would: on Linux this is SIGKILL.</summary>
    public void Kill()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
    }

    /// <summary>Kills the game if it still runs, and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Kill();
        Process.Dispose();
        Process = StartProcess();
    }

    public void Dispose()
    {
        Kill();
        Process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private Process StartProcess()
    {
        m_logStart = File.Exists(LogPath) ? new FileInfo(LogPath).Length : 0;
        return m_display.Start("dotnet", Executable, "--data", DataFolder);
    }
}
