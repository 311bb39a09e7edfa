namespace Cashier.Art.Sounds;

/// <summary>The band. Soft attacks and upper partials that ring out quickly keep everything warm rather than buzzy.</summary>
static class Instruments
{
    /// <summary>Electric-piano-like keys for chords.</summary>
    public static readonly IInstrument Keys = new ToneInstrument(
        [new(1, 1, 1.6), new(2, 0.4, 0.45), new(3, 0.14, 0.22), new(4, 0.05, 0.1)],
        new Envelope(0.006, 0.6, 0.6, 0.35), gain: 0.35);

    /// <summary>A slow, slightly detuned pad under the menu: the detune beats gently instead of sitting still.</summary>
    public static readonly IInstrument Pad = new ToneInstrument(
        [new(1, 1), new(1.004, 0.8), new(2, 0.15), new(2.997, 0.05)],
        new Envelope(0.45, 0.5, 0.8, 0.9), gain: 0.09);

    public static readonly IInstrument Bass = new ToneInstrument(
        [new(1, 1), new(2, 0.3, 0.3), new(3, 0.1, 0.15)],
        new Envelope(0.008, 0.3, 0.65, 0.08), gain: 0.8);

    /// <summary>Marimba-ish mallet for the menu tune (the real thing's fourth partial sits near 4x).</summary>
    public static readonly IInstrument Mallet = new ToneInstrument(
        [new(1, 1, 0.55), new(3.93, 0.22, 0.06), new(2, 0.1, 0.2)],
        new Envelope(0.003, 0, 1, 0.25), gain: 0.65);

    /// <summary>Plucked string for the aisle's off-beat chords: bright at the pluck, mellow a moment later.</summary>
    public static readonly IInstrument Pluck = new ToneInstrument(
        [new(1, 1, 0.5), new(2, 0.5, 0.22), new(3, 0.3, 0.12), new(4, 0.18, 0.08), new(5, 0.1, 0.05)],
        new Envelope(0.002, 0, 1, 0.08), gain: 0.25);

    /// <summary>The aisle's lead: hollow, clarinet-like odd harmonics with a little vibrato.</summary>
    public static readonly IInstrument Lead = new ToneInstrument(
        [new(1, 1), new(3, 0.3, 0.5), new(5, 0.12, 0.25), new(7, 0.05, 0.15)],
        new Envelope(0.012, 0.15, 0.75, 0.12), gain: 0.42, vibratoHz: 5.5, vibratoCents: 10);
}
