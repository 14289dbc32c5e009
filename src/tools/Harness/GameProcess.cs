using System.Diagnostics;
using Mellowtail.Desktop;

namespace Mellowtail.Tools;

/// <summary>The real executable, running on a virtual display with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    /// <param name="prepare">Fills the data folder before the game starts.</param>
    public GameProcess(VirtualDisplay display, Action<string>? prepare = null)
    {
        prepare?.Invoke(DataFolder);
        Process = display.Start("dotnet", Executable, "--data", DataFolder);
    }

    public static string Executable => typeof(GameWindow).Assembly.Location;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("mellowtail-").FullName;
    public Process Process { get; }

    public string LogText
    {
        get
        {
            var path = Path.Join(DataFolder, "mellowtail.log");
            if (!File.Exists(path))
                return "";

            using var reader = new StreamReader(
                new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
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

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
