/*
 * Puts the samples in bit-reversed order, then merges blocks of doubling size, leaving an unscaled
 * spectrum in the arrays that held the input.
 */
namespace Mellowtail.Tools;

/// <summary>A fast Fourier transform in place, of a length that is a power of two.</summary>
internal static class Fourier
{
    public static void Transform(double[] real, double[] imaginary)
    {
        var length = real.Length;
        for (int i = 1, j = 0; i < length; i++)
        {
            // Counts j up from its top bit, keeping it the bit reversal of i: at length 8, i = 1,
            // 2, 3, 4 gives j = 4, 2, 6, 1.
            var bit = length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            // Swaps each pair once; a second swap would undo it.
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        for (var size = 2; size <= length; size <<= 1)
        {
            var angle = -2 * Math.PI / size;
            for (var start = 0; start < length; start += size)
            {
                for (var k = 0; k < size / 2; k++)
                {
                    var (cos, sin) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var (a, b) = (start + k, start + k + size / 2);
                    // Both parts are computed before either is overwritten below.
                    var re = real[b] * cos - imaginary[b] * sin;
                    var im = real[b] * sin + imaginary[b] * cos;
                    (real[b], imaginary[b]) = (real[a] - re, imaginary[a] - im);
                    (real[a], imaginary[a]) = (real[a] + re, imaginary[a] + im);
                }
            }
        }
    }
}
