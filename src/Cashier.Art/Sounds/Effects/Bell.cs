namespace Cashier.Art.Sounds;

/// <summary>The soft glassy bell behind chimes, sparkles and stars: a strong fundamental, upper partials that die fast.</summary>
static class Bell
{
    static readonly Partial[] Partials = [new(1, 1, 0.35), new(2, 0.28, 0.12), new(3, 0.09, 0.05), new(4.2, 0.04, 0.03)];

    public static Tone At(double hz, double gate, double release, double gain = 1) => new()
    {
        Frequency = hz,
        Partials = Partials,
        Envelope = new Envelope(0.003, 0, 1, release),
        Gate = gate,
        Gain = gain,
    };

    /// <summary>A quick run of bells, one every spacing seconds, each a little softer than the last when fall is below 1.</summary>
    public static void Run(Signal target, double startSeconds, double spacing, string[] notes, double gate, double release,
        double gain, double fall = 1)
    {
        for (int i = 0; i < notes.Length; i++)
            At(Pitch.Hz(notes[i]), gate, release, gain * Math.Pow(fall, i)).AddTo(target, Signal.ToSamples(startSeconds + i * spacing));
    }
}
