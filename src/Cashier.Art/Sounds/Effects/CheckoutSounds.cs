namespace Cashier.Art.Sounds;

/// <summary>The till: scanner, coins, receipt printer, paper bag, and the waiting customer's beep.</summary>
static class CheckoutSounds
{
    static readonly Partial[] SoftSquare = [new(1, 1), new(2, 0.05), new(3, 0.12), new(5, 0.03)];

    public static Signal ScanBeep()
    {
        var s = new Signal(0.16);
        new Tone { Frequency = 1760, Partials = SoftSquare, Envelope = new Envelope(0.005, 0, 1, 0.03), Gate = 0.12 }
            .AddTo(s, 0);
        return s;
    }

    /// <summary>Loops: one urgent beep, then silence to the end, so the loop point falls in silence.</summary>
    public static Signal PatienceBeep()
    {
        var s = new Signal(0.5);
        new Tone { Frequency = 1320, Partials = SoftSquare, Envelope = new Envelope(0.004, 0, 1, 0.025), Gate = 0.09 }
            .AddTo(s, 0);
        return s;
    }

    /// <summary>Clink-clink: two metal strikes with inharmonic partials, the second higher and softer.</summary>
    public static Signal Coin()
    {
        var s = new Signal(0.48);
        Strike(2500, 1).AddTo(s, 0);
        Strike(3150, 0.65).AddTo(s, Signal.ToSamples(0.06));
        return s;
    }

    static Tone Strike(double hz, double gain) => new()
    {
        Frequency = hz,
        Partials = [new(1, 1, 0.12), new(1.46, 0.55, 0.08), new(2.32, 0.3, 0.05), new(3.17, 0.15, 0.03)],
        Envelope = new Envelope(0.001, 0, 1, 0.12),
        Gate = 0.3,
        Gain = gain,
    };

    /// <summary>Thermal printer: a band of noise chopped into line feeds over a low motor hum.</summary>
    public static Signal Receipt()
    {
        var s = new Signal(0.85);
        var envelope = new Envelope(0.02, 0, 1, 0.08);
        const double gate = 0.72, lineHz = 38;
        new Tone { Frequency = 110, Partials = [new(1, 0.2), new(2, 0.08)], Envelope = envelope, Gate = gate }.AddTo(s, 0);
        var noise = new Noise(7);
        var band = new BandPass(2800, 0.9);
        int count = Signal.ToSamples(gate + envelope.Release);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double line = Sine.At(phase);
            phase += lineHz / Signal.Rate;
            if (phase >= 1) phase -= 1;
            double chop = line > 0 ? line * line : 0;
            s.Samples[i] += (float)(band.Next(noise.Next()) * (0.25 + chop) * envelope.Level((double)i / Signal.Rate, gate));
        }
        return s;
    }

    /// <summary>Paper bag: many tiny crinkles of coloured noise, thickest just after the item drops in.</summary>
    public static Signal BagRustle()
    {
        var s = new Signal(0.45);
        var random = new Noise(21);
        for (int grain = 0; grain < 34; grain++)
        {
            double u = random.Unit();
            double at = 0.36 * u * u;
            double gain = 0.3 + 0.7 * random.Unit();
            Crinkle(s, Signal.ToSamples(at), 0.004 + 0.012 * random.Unit(), gain, 1800 + 2600 * random.Unit(), (uint)grain + 1);
        }
        return s;
    }

    static void Crinkle(Signal s, int start, double seconds, double gain, double hz, uint seed)
    {
        var noise = new Noise(seed * 2654435761u);
        var band = new BandPass(hz, 1.2);
        // The band-pass alone leaves a hiss above it; paper should crinkle, not fizz.
        var soft = new OnePole(5000);
        var envelope = new Envelope(0.0015, 0, 1, seconds);
        var grain = new float[Signal.ToSamples(0.0015 + seconds)];
        for (int i = 0; i < grain.Length; i++)
            grain[i] = (float)(soft.LowPass(band.Next(noise.Next())) * envelope.Level((double)i / Signal.Rate, 0.0015));
        s.MixAt(start, grain, (float)gain);
    }
}
