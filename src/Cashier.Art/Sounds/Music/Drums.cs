using System.Runtime.CompilerServices;

namespace Cashier.Art.Sounds;

/// <summary>Soft percussion, one hit each at full velocity, to be mixed in wherever the pattern wants it.</summary>
static class Drums
{
    public static float[] Kick() => new Tone
    {
        Frequency = 120, GlideTo = 48, GlideSeconds = 0.07,
        Partials = [new(1, 1, 0.18)],
        Envelope = new Envelope(0.002, 0, 1, 0.14), Gate = 0.04,
    }.Render();

    public static float[] Hat()
    {
        var high = new OnePole(7000);
        var noise = new Noise(11);
        return Decaying(0.06, 0.018, () => high.HighPass(noise.Next()));
    }

    public static float[] Shaker()
    {
        var band = new BandPass(6500, 1.4);
        var noise = new Noise(12);
        return Decaying(0.09, 0.035, () => band.Next(noise.Next()));
    }

    /// <summary>A clap is a few bursts of mid noise a hair apart, then a short tail.</summary>
    public static float[] Clap()
    {
        var band = new BandPass(1400, 0.8);
        var noise = new Noise(13);
        var hit = new float[Signal.ToSamples(0.18)];
        for (int i = 0; i < hit.Length; i++)
        {
            double t = (double)i / Signal.Rate;
            double burst = t < 0.03 ? Math.Exp(-(t % 0.01) / 0.003) : Math.Exp(-(t - 0.03) / 0.05);
            hit[i] = (float)(band.Next(noise.Next()) * burst * Edges(i, hit.Length));
        }
        return hit;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float[] Decaying(double seconds, double decay, Func<float> source)
    {
        var hit = new float[Signal.ToSamples(seconds)];
        double fall = Math.Exp(-1.0 / (decay * Signal.Rate)), level = 1;
        for (int i = 0; i < hit.Length; i++)
        {
            hit[i] = (float)(source() * level * Edges(i, hit.Length));
            level *= fall;
        }
        return hit;
    }

    /// <summary>A millisecond ramp at either end, so a hit never starts or stops on a step.</summary>
    static double Edges(int i, int length)
    {
        const double ramp = Signal.Rate / 1000.0;
        return Math.Min(1, Math.Min(i / ramp, (length - i) / ramp));
    }
}
