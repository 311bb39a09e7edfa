/*
 * Reduces 16-bit PCM to its length, peak, RMS level and spectral centroid. Of scans the samples
 * once for the two levels, and Centroid then cuts them into overlapping frames and transforms each
 * in place with Fft. Nothing is kept between calls.
 */
using System.Numerics;

namespace Cashier.Art.Sounds;

/// <summary>The numbers we judge a clip by, since nobody here can listen to it.</summary>
public readonly record struct PcmStats(double Seconds, double PeakDb, double RmsDb, double CentroidHz)
{
    const double Rate = SoundSynth.SampleRate, FullScale = 32768;

    public static PcmStats Of(short[] pcm)
    {
        double peak = 0, sum = 0;
        foreach (short s in pcm)
        {
            // Widened to double first, because Math.Abs on a short throws for -32768.
            peak = Math.Max(peak, Math.Abs((double)s));
            sum += (double)s * s;
        }
        double rms = Math.Sqrt(sum / Math.Max(1, pcm.Length));
        return new(pcm.Length / Rate, Db(peak), Db(rms), Centroid(pcm));
    }

    /// <summary>
    /// 16384 gives about -6 dB; silence gives negative infinity, not an error.
    /// </summary>
    static double Db(double level) => level > 0 ? 20 * Math.Log10(level / FullScale) : double.NegativeInfinity;

    /// <summary>Power-weighted mean frequency over Hann-windowed frames: low = warm, high = bright or hissy.</summary>
    static double Centroid(short[] pcm)
    {
        const int size = 2048;
        var frame = new Complex[size];
        double weighted = 0, total = 0;
        // Frames overlap by half. A clip under 2048 samples gets one zero-padded frame; in a
        // longer one, a remainder too short for a full frame is not measured.
        for (int start = 0; start + size <= Math.Max(pcm.Length, size); start += size / 2)
        {
            for (int i = 0; i < size; i++)
            {
                double x = start + i < pcm.Length ? pcm[start + i] : 0;
                frame[i] = x * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size));
            }
            Fft(frame);
            // Bin 0 is skipped so a constant offset can't pull the mean down; bins above size / 2
            // only mirror these for real input.
            for (int k = 1; k < size / 2; k++)
            {
                double power = frame[k].Magnitude * frame[k].Magnitude;
                weighted += power * k * Rate / size;
                total += power;
            }
        }
        return total > 0 ? weighted / total : 0;
    }

    /// <summary>
    /// Length must be a power of two.
    /// </summary>
    static void Fft(Complex[] a)
    {
        int n = a.Length;
        // j is i with its bits reversed (for n = 8, 1 pairs with 4); i < j swaps each pair only
        // once.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (int i = 0; i < n; i += len)
            {
                Complex turn = 1;
                for (int k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + len / 2] * turn;
                    a[i + k] = u + v;
                    a[i + k + len / 2] = u - v;
                    turn *= w;
                }
            }
        }
    }
}
