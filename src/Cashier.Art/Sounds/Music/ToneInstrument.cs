namespace Cashier.Art.Sounds;

/// <summary>An instrument that is one tone recipe: its partials, envelope, loudness and vibrato.</summary>
sealed class ToneInstrument(Partial[] partials, Envelope envelope, double gain = 1, double vibratoHz = 0, double vibratoCents = 0)
    : IInstrument
{
    public float[] Note(double hz, double seconds) => new Tone
    {
        Frequency = hz,
        Partials = partials,
        Envelope = envelope,
        Gate = seconds,
        Gain = gain,
        VibratoHz = vibratoHz,
        VibratoCents = vibratoCents,
    }.Render();
}
