/*
 * Paints the picture column by column, each column standing for an equal share of the recording.
 * Draw averages the two channels, then DrawWave paints the range of the column's samples and
 * DrawSpectrum a Fourier transform taken around its middle. The seam comes last, because the
 * columns would paint over it.
 */
using Mellowtail.Engine;

namespace Mellowtail.Tools;

/// <summary>
/// Draws a recording to be looked at: its waveform above, with lines at half scale (-6 dBFS), and below it which
/// pitches sound when, from 40 Hz at the bottom to 16 kHz at the top.
/// </summary>
internal static class SoundPicture
{
    private const int Width = 1200;
    private const int WaveHeight = 160;
    private const int SpectrumHeight = 240;
    /// <summary>
    /// Fourier needs a power of two. A longer window separates low pitches better but blurs when
    /// they sound.
    /// </summary>
    private const int WindowFrames = 2048;
    private const float LowestHertz = 40;
    private const float HighestHertz = 16000;
    private const float QuietestDecibels = -90;

    public static Bitmap Draw(ClipRecording recording)
    {
        var mono = new float[recording.Samples.Length / 2];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (recording.Samples[2 * i] + recording.Samples[2 * i + 1]) / 2;

        var bitmap = new Bitmap(Width, WaveHeight + SpectrumHeight);
        var framesPerColumn = mono.Length / (double)Width;
        for (var x = 0; x < Width; x++)
        {
            // At least one sample, for short recordings: with 600 frames a column spans 0.5, which
            // would round down to an empty slice.
            DrawWave(bitmap, x, mono.AsSpan((int)(x * framesPerColumn), Math.Max((int)framesPerColumn, 1)));
            DrawSpectrum(bitmap, x, mono, (int)((x + 0.5) * framesPerColumn));
        }

        // The seam of a piece of music, as a red line.
        if (recording.Loops)
        {
            var seam = (int)(recording.EndFrame / framesPerColumn);
            for (var y = 0; y < bitmap.Height; y += 2)
                Set(bitmap, seam, y, 230, 40, 40);
        }
        return bitmap;
    }

    private static void DrawWave(Bitmap bitmap, int x, ReadOnlySpan<float> column)
    {
        // Starting from 0 keeps the middle line in the range, so silence still draws one row.
        var (low, high) = (0f, 0f);
        foreach (var sample in column)
            (low, high) = (Math.Min(low, sample), Math.Max(high, sample));

        var middle = WaveHeight / 2;
        for (var y = 0; y < WaveHeight; y++)
        {
            var value = (middle - y) / (float)middle;
            var inside = value <= high && value >= low;
            // The tolerance is half a row, so the half-scale lines are one row thick, at rows 40
            // and 120.
            var shade = y == middle || Math.Abs(Math.Abs(value) - 0.5f) < 0.5f / middle ? (byte)60 : (byte)20;
            if (inside)
                Set(bitmap, x, y, 120, 200, 255);
            else
                Set(bitmap, x, y, shade, shade, shade);
        }
    }

    private static void DrawSpectrum(Bitmap bitmap, int x, float[] mono, int centre)
    {
        var real = new double[WindowFrames];
        var imaginary = new double[WindowFrames];
        for (var i = 0; i < WindowFrames; i++)
        {
            var frame = centre - WindowFrames / 2 + i;
            // A Hann window fades both ends to nothing, so that the cut edges do not smear over
            // all pitches.
            var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / WindowFrames);
            real[i] = frame >= 0 && frame < mono.Length ? mono[frame] * hann : 0;
        }
        Fourier.Transform(real, imaginary);

        for (var row = 0; row < SpectrumHeight; row++)
        {
            var share = 1 - (row + 0.5) / SpectrumHeight;
            // Equal steps up the picture are equal ratios of pitch: halfway, a share of 0.5 gives
            // 800 Hz.
            var hertz = LowestHertz * Math.Pow(HighestHertz / LowestHertz, share);
            var bin = (int)Math.Round(hertz * WindowFrames / AudioMixer.SampleRate);
            // A full-scale tone reaches a quarter of WindowFrames in its bin, half lost to the
            // mirrored bin and half to the window, so this scales it to 1.
            var magnitude = Math.Sqrt(real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) * 4 / WindowFrames;
            // Maps -90 dB to 0, -45 dB to 0.5 and 0 dB to 1.
            var level = Math.Clamp(1 - ClipLevels.Decibels((float)magnitude) / QuietestDecibels, 0, 1);
            Set(
                bitmap,
                x,
                WaveHeight + row,
                (byte)(255 * Math.Min(1, level * 1.6)),
                (byte)(255 * Math.Clamp(level * 1.6 - 0.5, 0, 1)),
                (byte)(255 * Math.Clamp(0.5 - Math.Abs(level - 0.35) * 1.5, 0, 1))
            );
        }
    }

    private static void Set(Bitmap bitmap, int x, int y, byte red, byte green, byte blue)
    {
        var pixel = bitmap.Pixels.AsSpan(y * bitmap.Stride + x * 4, 4);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (red, green, blue, 255);
    }
}
