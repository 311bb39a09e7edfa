/*
 * Builds a 64-beat loop, 32 seconds long, from a chord chart and a melody string. Render puts
 * chords, bass and drums on one bus and the melody on another, so that the echo colours the melody
 * alone before the two are summed. The Track wraps whatever passes the end round to the start, so
 * a chart or melody longer than 64 beats would play over the opening.
 */
namespace Cashier.Art.Sounds;

/// <summary>The picking floor: brighter and busier, 120 bpm in C major. Off-beat plucks, a bouncing bass, a hollow
/// lead, kick, claps and hats.</summary>
static class AisleMusic
{
    const double Bpm = 120;

    static readonly Chord[] Chart =
    [
        new("E4 G4 C5", "C2", 4), new("D4 G4 B4", "B1", 4), new("E4 A4 C5", "A1", 4), new("F4 A4 C5", "F1", 4),
        new("E4 G4 C5", "C2", 4), new("D4 G4 B4", "G1", 4), new("F4 A4 C5", "F1", 4), new("D4 G4 B4", "G1", 4),
        new("E4 G4 C5", "C2", 4), new("D4 G4 B4", "B1", 4), new("E4 A4 C5", "A1", 4), new("F4 A4 C5", "F1", 4),
        new("D4 F4 A4", "D2", 4), new("D4 G4 B4", "G1", 4), new("F4 A4 C5", "F1", 4), new("D4 F4 G4 B4", "G1", 4),
    ];

    /// <summary>
    /// Each row fills one four-beat bar and so matches one chord of the chart. The comma ending a
    /// row keeps its last length apart from the next row's first note once the strings are joined.
    /// </summary>
    const string Tune =
        "E5 .5, G5 .5, C6 .5, G5 .5, E5 1, - 1," +
        "D5 .5, G5 .5, B5 .5, G5 .5, D5 1, - 1," +
        "C5 .5, E5 .5, A5 .5, E5 .5, C5 1, A4 1," +
        "C5 1, A4 .5, C5 .5, F5 1.5, - .5," +
        "G5 .5, G5 .5, E5 .5, G5 .5, C6 1, G5 1," +
        "B5 .5, A5 .5, G5 .5, D5 .5, G5 2," +
        "A5 .5, G5 .5, F5 .5, C5 .5, A4 1, C5 1," +
        "D5 1, B4 1, G4 1, - 1," +
        "C5 .5, D5 .5, E5 .5, G5 .5, E5 .5, D5 .5, C5 1," +
        "B4 .5, D5 .5, G5 1, F5 .5, E5 .5, D5 1," +
        "E5 .5, A5 .5, C6 .5, B5 .5, A5 1, E5 1," +
        "F5 .5, E5 .5, C5 .5, A4 .5, C5 2," +
        "D5 .5, F5 .5, A5 .5, F5 .5, D5 1, A4 1," +
        "B4 .5, D5 .5, G5 .5, B5 .5, D6 1, B5 1," +
        "A5 .5, F5 .5, C5 .5, F5 .5, A5 1, G5 1," +
        "F5 .5, D5 .5, B4 .5, D5 .5, G5 1, - 1";

    // Bass pattern in eighths: root, root, octave, root, fifth, root, octave, fifth.
    static readonly int[] BassSteps = [0, 0, 12, 0, 7, 0, 12, 7];

    public static Signal Render()
    {
        var track = new Track(Bpm, bars: 16);
        var mix = track.NewBus();
        var tune = track.NewBus();

        Chord.Each(Chart, (chord, beat) =>
        {
            for (int offbeat = 0; offbeat < 4; offbeat++)
                foreach (int note in chord.Notes)
                    track.Play(mix, Instruments.Pluck, beat + offbeat + 0.5, 0.3, note, offbeat % 2 == 0 ? 0.9 : 0.75);
            // Eight half-beat steps fill four beats, so a shorter chord would have its bass run
            // into the next one. For a C2 root, 36 + 12 + 7 puts the fifth at 55.
            for (int step = 0; step < BassSteps.Length; step++)
                track.Play(mix, Instruments.Bass, beat + step * 0.5, 0.38, chord.Root + 12 + BassSteps[step], step % 2 == 0 ? 0.9 : 0.7);
        });

        track.PlayLine(tune, Instruments.Lead, 0, Tune, 1);
        Echo.ApplyAround(tune, track.SampleAt(0.75), feedback: 0.25f, mix: 0.25f);

        var kick = Drums.Kick();
        var clap = Drums.Clap();
        var hat = Drums.Hat();
        for (int beat = 0; beat < track.Beats; beat++)
        {
            track.Hit(mix, kick, beat, beat % 2 == 0 ? 0.6 : 0.45);
            // Beats count from 0, so the odd ones are the second and fourth of each bar.
            if (beat % 2 == 1) track.Hit(mix, clap, beat, 0.22);
            track.Hit(mix, hat, beat + 0.5, 0.12);
            track.Hit(mix, hat, beat, 0.05);
        }

        mix.Mix(tune, 0.85f);
        return mix;
    }
}
