using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Cashier.Art.Sounds;

/// <summary>Turns a mixed signal into 16-bit PCM at a chosen peak level, well under full scale so nothing clips.</summary>
static class Mastering
{
    const double FadeIn = 0.002, FadeOut = 0.008;

    /// <summary>One-shot effect: short fades at both ends so it never starts or stops with a click.</summary>
    public static short[] Effect(Signal signal, double peakDb)
    {
        var s = signal.Samples;
        int fadeIn = Math.Min(s.Length, Signal.ToSamples(FadeIn));
        for (int i = 0; i < fadeIn; i++) s[i] *= (float)i / fadeIn;
        int fadeOut = Math.Min(s.Length, Signal.ToSamples(FadeOut));
        for (int i = 0; i < fadeOut; i++) s[s.Length - 1 - i] *= (float)i / fadeOut;
        return ToPcm(s, peakDb);
    }

    /// <summary>Loop: only the mean is removed (a constant keeps it periodic); fades would dent the loop point.</summary>
    public static short[] Loop(Signal signal, double peakDb)
    {
        var s = signal.Samples;
        double sum = 0;
        foreach (float x in s) sum += x;
        float mean = (float)(sum / Math.Max(1, s.Length));
        for (int i = 0; i < s.Length; i++) s[i] -= mean;
        return ToPcm(s, peakDb);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static short[] ToPcm(float[] s, double peakDb)
    {
        float peak = Peak(s);
        var pcm = new short[s.Length];
        if (peak == 0) return pcm;
        float gain = (float)(Math.Pow(10, peakDb / 20) * short.MaxValue / peak);
        for (int i = 0; i < s.Length; i++) pcm[i] = (short)MathF.Round(s[i] * gain);
        return pcm;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Peak(float[] s)
    {
        var top = Vector256<float>.Zero;
        int i = 0;
        for (; i + Vector256<float>.Count <= s.Length; i += Vector256<float>.Count)
            top = Vector256.Max(top, Vector256.Abs(Vector256.Create((ReadOnlySpan<float>)s.AsSpan(i, Vector256<float>.Count))));
        float peak = 0;
        for (int lane = 0; lane < Vector256<float>.Count; lane++) peak = MathF.Max(peak, top[lane]);
        for (; i < s.Length; i++) peak = MathF.Max(peak, MathF.Abs(s[i]));
        return peak;
    }
}
