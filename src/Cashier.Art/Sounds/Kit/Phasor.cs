using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Cashier.Art.Sounds;

/// <summary>One partial as a rotating phasor, turned eight samples at a time in vector lanes: no sine per sample, no
/// chain of one sample waiting on the last, and the phase carries on unbroken when the pitch moves.</summary>
struct Phasor
{
    const int Lanes = 8;
    readonly double _ratio, _amp, _fade;
    // The phasor of the next sample to be written, its turn per sample raised to the powers 0..7, and to the 8th.
    double _x, _y, _c8, _s8;
    Vector256<double> _p0x, _p0y, _p1x, _p1y;

    public Phasor(Partial partial, double gain)
    {
        _ratio = partial.Ratio;
        _amp = partial.Amplitude * gain;
        _fade = partial.Decay > 0 ? Math.Exp(-1.0 / (partial.Decay * Signal.Rate)) : 1;
        _x = 1;
    }

    /// <summary>Sets the fundamental; the phasor turns on from where it is.</summary>
    public void Tune(double hz)
    {
        var (sin, cos) = Math.SinCos(2 * Math.PI * hz * _ratio / Signal.Rate);
        double c = cos * _fade, s = sin * _fade;
        Span<double> px = stackalloc double[Lanes + 1], py = stackalloc double[Lanes + 1];
        px[0] = 1;
        for (int k = 1; k <= Lanes; k++)
        {
            px[k] = px[k - 1] * c - py[k - 1] * s;
            py[k] = px[k - 1] * s + py[k - 1] * c;
        }
        _p0x = Vector256.Create((ReadOnlySpan<double>)px[..4]);
        _p0y = Vector256.Create((ReadOnlySpan<double>)py[..4]);
        _p1x = Vector256.Create((ReadOnlySpan<double>)px[4..8]);
        _p1y = Vector256.Create((ReadOnlySpan<double>)py[4..8]);
        _c8 = px[Lanes];
        _s8 = py[Lanes];
    }

    /// <summary>Adds the next output.Length samples. Only the last call of a tone may be a length not a multiple of 8.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> output)
    {
        var zx = Vector256.Create(_x);
        var zy = Vector256.Create(_y);
        // Lanes of a: samples i..i+3; of b: i+4..i+7.
        var ax = zx * _p0x - zy * _p0y;
        var ay = zx * _p0y + zy * _p0x;
        var bx = zx * _p1x - zy * _p1y;
        var by = zx * _p1y + zy * _p1x;
        var c = Vector256.Create(_c8);
        var s = Vector256.Create(_s8);
        var amp = Vector256.Create(_amp);
        int i = 0;
        for (; i + Lanes <= output.Length; i += Lanes)
        {
            var chunk = output.Slice(i, Lanes);
            (Vector256.Create((ReadOnlySpan<float>)chunk) + Vector256.Narrow(ay * amp, by * amp)).CopyTo(chunk);
            var t = ax * c - ay * s;
            ay = ax * s + ay * c;
            ax = t;
            t = bx * c - by * s;
            by = bx * s + by * c;
            bx = t;
        }
        if (i < output.Length)
        {
            Span<float> tail = stackalloc float[Lanes];
            Vector256.Narrow(ay * amp, by * amp).CopyTo(tail);
            for (int j = 0; i + j < output.Length; j++) output[i + j] += tail[j];
        }
        _x = ax.GetElement(0);
        _y = ay.GetElement(0);
    }
}
