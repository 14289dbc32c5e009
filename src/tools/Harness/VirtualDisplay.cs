using System.Buffers.Binary;
using System.Diagnostics;

namespace Mellowtail.Tools;

/// <summary>An X display of its own, on which the real window can open unseen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string ScreenFile = "Xvfb_screen0";

    private readonly Process m_server;

    // The X server keeps its screen in a file here, which shows what is on it at every moment.
    private readonly string m_screenFolder = Directory.CreateTempSubdirectory("mellowtail-screen-").FullName;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                "1920x1080x24",
                "-fbdir",
                m_screenFolder,
                "-nolisten",
                "tcp",
                "-terminate",
                "60",
            ]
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

    /// <summary>The pixels of the screen's top left corner as they are now.</summary>
    public Bitmap Capture(int width, int height)
    {
        // The screen file is a window dump: a header of big-endian words, a colour map and then the rows of pixels.
        var dump = File.ReadAllBytes(Path.Join(m_screenFolder, ScreenFile));
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerBytes, bitsPerPixel, bytesPerLine, colours) = (Word(0), Word(11), (int)Word(12), Word(19));
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"The screen has {bitsPerPixel} bits to a pixel.");
        var (red, green, blue) = (Word(14), Word(15), Word(16));
        var bigEndian = Word(7) != 0;
        var start = (int)(headerBytes + colours * 12);

        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = dump.AsSpan(start + y * bytesPerLine + x * 4, 4);
            var pixel = bigEndian
                ? BinaryPrimitives.ReadUInt32BigEndian(at)
                : BinaryPrimitives.ReadUInt32LittleEndian(at);
            var to = bitmap.Pixels.AsSpan((y * width + x) * 4, 4);
            (to[0], to[1], to[2], to[3]) = (Channel(pixel, red), Channel(pixel, green), Channel(pixel, blue), 255);
        }
        return bitmap;
    }

    public void Dispose()
    {
        m_server.Kill();
        m_server.WaitForExit();
        m_server.Dispose();
        Directory.Delete(m_screenFolder, recursive: true);
    }

    private static byte Channel(uint pixel, uint mask) =>
        (byte)((pixel & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask));
}
