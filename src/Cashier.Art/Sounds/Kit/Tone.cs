using System.Runtime.CompilerServices;

namespace Cashier.Art.Sounds;

/// <summary>A pitched note made of partials under an envelope, with an optional glide and vibrato.</summary>
sealed class Tone
{
    // Rendered on the stack a block at a time and mixed straight into the target. A glide is retuned every block
    // (3 ms), a vibrato every fourth (its pitch moves slowly); both are smooth to the ear and spare the trigonometry.
    // The envelope is exact every 32 samples and a straight line in between.
    const int Block = 128, VibratoBlocks = 4, EnvelopeStep = 32;

    public required double Frequency { get; init; }
    public required Partial[] Partials { get; init; }
    public required Envelope Envelope { get; init; }
    /// <summary>Seconds held before the release starts.</summary>
    public required double Gate { get; init; }
    public double Gain { get; init; } = 1;
    /// <summary>Frequency the pitch slides to over GlideSeconds (exponentially, as the ear hears pitch); 0 = none.</summary>
    public double GlideTo { get; init; }
    public double GlideSeconds { get; init; }
    public double VibratoHz { get; init; }
    public double VibratoCents { get; init; }

    public double Seconds => Gate + Envelope.Release;

    public float[] Render()
    {
        var signal = new Signal(Seconds);
        AddTo(signal, 0);
        return signal.Samples;
    }

    /// <summary>Mixes the tone in from start; past the end it wraps round when the target is a loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Signal target, int start, bool wrap = false)
    {
        var phasors = Phasors();
        int retune = GlideTo > 0 ? Block : VibratoCents != 0 ? VibratoBlocks * Block : int.MaxValue;
        int count = Signal.ToSamples(Seconds);
        Span<float> block = stackalloc float[Block];
        double level = Envelope.Level(0, Gate);
        for (int from = 0; from < count; from += Block)
        {
            var part = block[..Math.Min(Block, count - from)];
            part.Clear();
            if (from % retune == 0)
            {
                double hz = FrequencyAt((double)from / Signal.Rate);
                foreach (ref var phasor in phasors.AsSpan()) phasor.Tune(hz);
            }
            foreach (ref var phasor in phasors.AsSpan()) phasor.AddTo(part);

            for (int at = 0; at < part.Length; at += EnvelopeStep)
            {
                var step = part.Slice(at, Math.Min(EnvelopeStep, part.Length - at));
                double next = Envelope.Level((double)(from + at + step.Length) / Signal.Rate, Gate);
                float gain = (float)level, slope = (float)((next - level) / step.Length);
                for (int i = 0; i < step.Length; i++, gain += slope) step[i] *= gain;
                level = next;
            }

            target.MixAt(start + from, part, 1, wrap);
        }
    }

    /// <summary>Partials above ~20 kHz would fold back as harsh aliases; they are left out.</summary>
    Phasor[] Phasors()
    {
        double top = Math.Max(Frequency, GlideTo) * Math.Pow(2, VibratoCents / 1200);
        return Array.ConvertAll(Array.FindAll(Partials, p => p.Ratio * top < 0.45 * Signal.Rate), p => new Phasor(p, Gain));
    }

    double FrequencyAt(double t)
    {
        double hz = Frequency;
        if (GlideTo > 0) hz *= Math.Pow(GlideTo / Frequency, Math.Min(1, t / Math.Max(GlideSeconds, 1e-9)));
        if (VibratoCents != 0) hz *= Math.Pow(2, VibratoCents / 1200 * Math.Sin(2 * Math.PI * VibratoHz * t));
        return hz;
    }
}
