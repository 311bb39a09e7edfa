/*
 * Synthesises short interface sounds: each method creates a new Signal, mixes its tones in and
 * returns it. Each buffer outlasts gate plus release, so the fade has room to finish; lengthen
 * them together. Confirm borrows two notes from Bell, and the rest are single gliding tones,
 * falling for Click, Tap and Back and rising for Pop.
 */
namespace Cashier.Art.Sounds;

/// <summary>Button and dialog feedback: short, soft, pitched high enough to cut through the music.</summary>
static class UiSounds
{
    public static Signal Click()
    {
        var s = new Signal(0.05);
        new Tone
        {
            // The glide takes 0.015 s but the gate closes after 0.004 s, so most of the drop is
            // heard during the release.
            Frequency = 1900, GlideTo = 1250, GlideSeconds = 0.015,
            Partials = [new(1, 1, 0.012), new(2.02, 0.2, 0.005)],
            Envelope = new Envelope(0.0008, 0, 1, 0.035), Gate = 0.004,
        }.AddTo(s, 0);
        return s;
    }

    public static Signal Tap()
    {
        var s = new Signal(0.04);
        new Tone
        {
            Frequency = 950, GlideTo = 640, GlideSeconds = 0.02,
            Partials = [new(1, 1, 0.01), new(2, 0.12, 0.004)],
            Envelope = new Envelope(0.001, 0, 1, 0.03), Gate = 0.004,
        }.AddTo(s, 0);
        return s;
    }

    public static Signal Back()
    {
        var s = new Signal(0.12);
        new Tone
        {
            Frequency = 880, GlideTo = 520, GlideSeconds = 0.07,
            Partials = [new(1, 1, 0.08), new(2, 0.15, 0.03)],
            Envelope = new Envelope(0.004, 0, 1, 0.06), Gate = 0.05,
        }.AddTo(s, 0);
        return s;
    }

    /// <summary>Two bells a fifth apart, rising: "yes, let's go".</summary>
    public static Signal Confirm()
    {
        var s = new Signal(0.65);
        // The second bell starts at 0.07 s and ends at 0.07 + 0.22 + 0.33 = 0.62 s, inside the
        // 0.65 s buffer.
        Bell.Run(s, 0, 0.07, ["C6", "G6"], gate: 0.22, release: 0.33, gain: 1, fall: 0.9);
        return s;
    }

    /// <summary>A bubble: a quick upward sweep, like a dialog blowing up.</summary>
    public static Signal Pop()
    {
        var s = new Signal(0.13);
        new Tone
        {
            // The pitch triples by 0.035 s, just before the gate closes at 0.04 s, so the release
            // holds the top note.
            Frequency = 260, GlideTo = 780, GlideSeconds = 0.035,
            Partials = [new(1, 1, 0.05), new(2, 0.12, 0.02)],
            Envelope = new Envelope(0.002, 0, 1, 0.075), Gate = 0.04,
        }.AddTo(s, 0);
        return s;
    }
}
