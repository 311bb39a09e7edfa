namespace Cashier.Art.Sounds;

/// <summary>Praise: sparkles, the three rising star chimes and the level-complete fanfare, all in C major.</summary>
static class RewardSounds
{
    public static Signal Sparkle()
    {
        var s = new Signal(0.66);
        Bell.Run(s, 0, 0.045, ["E6", "G6", "A6", "C7", "E7"], gate: 0.15, release: 0.3, gain: 0.8, fall: 0.92);
        return s;
    }

    /// <summary>The big one: a two-octave run up, then a shimmering chord at the top.</summary>
    public static Signal Sparkle2()
    {
        var s = new Signal(1.25);
        Bell.Run(s, 0, 0.045, ["C6", "E6", "G6", "A6", "C7", "E7", "G7", "A7", "C8"], gate: 0.12, release: 0.25, gain: 0.7, fall: 0.95);
        foreach (var (note, gain) in new[] { ("C7", 0.6), ("E7", 0.45), ("G7", 0.35) })
            new Tone
            {
                Frequency = Pitch.Hz(note), Partials = [new(1, 1, 0.45), new(2, 0.15, 0.12)],
                Envelope = new Envelope(0.01, 0, 1, 0.4), Gate = 0.35, Gain = gain,
                VibratoHz = 7, VibratoCents = 12,
            }.AddTo(s, Signal.ToSamples(0.45));
        return s;
    }

    /// <summary>Star n of 3: each chime a step higher (C, E, G), the third with an octave on top.</summary>
    public static Signal Star(int n)
    {
        string[] roots = ["C6", "E6", "G6"];
        string[] graces = ["G6", "B6", "D7"];
        var s = new Signal(0.8);
        Bell.At(Pitch.Hz(roots[n - 1]), gate: 0.25, release: 0.45).AddTo(s, 0);
        Bell.At(Pitch.Hz(graces[n - 1]), gate: 0.2, release: 0.4, gain: 0.45).AddTo(s, Signal.ToSamples(0.06));
        if (n == 3) Bell.At(Pitch.Hz("G7"), gate: 0.15, release: 0.4, gain: 0.3).AddTo(s, Signal.ToSamples(0.12));
        return s;
    }

    /// <summary>Three pick-up notes into a held C major chord, soft brass with bells on top.</summary>
    public static Signal Fanfare()
    {
        var s = new Signal(2.2);
        string[] pickups = ["G4", "C5", "E5"];
        for (int i = 0; i < pickups.Length; i++) Brass(pickups[i], 0.09, 0.04, 0.8).AddTo(s, Signal.ToSamples(i * 0.12));
        int chord = Signal.ToSamples(0.36);
        foreach (var (note, gain) in new[] { ("G5", 0.9), ("E5", 0.55), ("C5", 0.5), ("G4", 0.45), ("C3", 0.6) })
            Brass(note, 1.2, 0.55, gain).AddTo(s, chord);
        Bell.Run(s, 0.38, 0.06, ["C7", "E7", "G7", "C8"], gate: 0.2, release: 0.5, gain: 0.25, fall: 0.9);
        return s;
    }

    static Tone Brass(string note, double gate, double release, double gain) => new()
    {
        Frequency = Pitch.Hz(note),
        Partials = [new(1, 1), new(2, 0.5), new(3, 0.3), new(4, 0.18), new(5, 0.1), new(6, 0.05)],
        Envelope = new Envelope(0.025, 0.2, 0.75, release),
        Gate = gate,
        Gain = gain,
        VibratoHz = 5,
        VibratoCents = 6,
    };
}
