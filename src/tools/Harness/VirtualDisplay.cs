using System.Diagnostics;

namespace Mellowtail.Tools;

/// <summary>An X display of its own, on which the real window can open unseen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process m_server;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-terminate", "60"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        m_server = Process.Start(start)!;
        m_server.BeginErrorReadLine();
        Name = ":" + (m_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Starts a program on this display, with its output redirected.</summary>
    public Process Start(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        return Process.Start(start)!;
    }

    public void Dispose()
    {
        m_server.Kill();
        m_server.WaitForExit();
        m_server.Dispose();
    }
}
