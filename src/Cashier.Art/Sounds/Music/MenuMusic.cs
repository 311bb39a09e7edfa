/*
 * Lays out a 64-beat loop, 38.4 seconds long, by walking a chord chart and then adding a melody
 * and drums. Four-beat chords get a fuller keys and bass pattern than two-beat ones, whose extra
 * notes would spill into the next chord. The melody has its own bus, which is echoed and then
 * summed into the main one.
 */
namespace Cashier.Art.Sounds;

/// <summary>Menu: warm and easy, 100 bpm in F major. Keys, pad, round bass, a mallet tune, shaker and a soft kick.</summary>
static class MenuMusic
{
    const double Bpm = 100;

    /// <summary>
    /// Fourteen chords of four beats and four of two make 64, the length of the track and of the
    /// melody; a changed length has to be made up elsewhere in the chart.
    /// </summary>
    static readonly Chord[] Chart =
    [
        // A: twice round I-vi-ii-V.
        new("A3 C4 E4 F4", "F2", 4), new("F3 A3 C4 D4", "D2", 4), new("F3 Bb3 D4 G4", "G2", 4), new("E3 G3 Bb3 C4", "C2", 4),
        new("A3 C4 E4 F4", "F2", 4), new("F3 A3 C4 D4", "D2", 4), new("F3 Bb3 D4 G4", "G2", 4), new("E3 G3 Bb3 C4", "C2", 4),
        // B: up to IV, and a turnaround that leads back to the top.
        new("A3 D4 F4 Bb4", "Bb1", 4), new("G3 C4 E4 A4", "A1", 4), new("F3 Bb3 D4 G4", "G2", 4), new("E3 G3 Bb3 C4", "C2", 4),
        new("A3 D4 F4 Bb4", "Bb1", 4), new("G3 C4 E4 A4", "A1", 4), new("F3 A3 C4 D4", "D2", 2), new("F3 Bb3 D4 G4", "G2", 2),
        new("F3 Bb3 C4 G4", "C2", 2), new("E3 G3 Bb3 C4", "C2", 2),
    ];

    const string Tune =
        "A4 1, C5 .5, E5 1.5, D5 .5, C5 .5," +
        "D5 1.5, A4 .5, F4 2," +
        "Bb4 1, D5 .5, F5 1.5, E5 .5, D5 .5," +
        "E5 2, - 1, G4 1," +
        "A4 1, C5 .5, E5 1.5, G5 .5, F5 .5," +
        "F5 1.5, E5 .5, D5 1, A4 1," +
        "Bb4 1, A4 .5, G4 .5, D5 1, C5 1," +
        "C5 3, - 1," +
        "D5 1, F5 1, A5 1.5, G5 .5," +
        "E5 2, C5 1, A4 1," +
        "Bb4 1, D5 1, G5 1.5, F5 .5," +
        "E5 2, G5 1, E5 1," +
        "F5 1.5, D5 .5, Bb4 1, D5 1," +
        "C5 1.5, A4 .5, E5 2," +
        "D5 1, F5 1, G5 1, Bb5 1," +
        "A5 1, G5 1, E5 1, C5 1";

    public static Signal Render()
    {
        var track = new Track(Bpm, bars: 16);
        var mix = track.NewBus();
        var tune = track.NewBus();

        Chord.Each(Chart, (chord, beat) =>
        {
            foreach (int note in chord.Notes)
            {
                // Letting go half a beat early still overlaps the next chord: the pad's 0.9 s
                // release lasts 1.5 beats, so it fades out one beat into it.
                track.Play(mix, Instruments.Pad, beat, chord.Beats - 0.5, note, 1);
                // Comping on 1 and the "and" of 2: relaxed, a little behind the beat.
                track.Play(mix, Instruments.Keys, beat, 1.25, note, 0.55);
                if (chord.Beats == 4) track.Play(mix, Instruments.Keys, beat + 1.5, 2, note, 0.4);
            }
            track.Play(mix, Instruments.Bass, beat, chord.Beats == 4 ? 1.75 : 1.5, chord.Root, 1);
            if (chord.Beats == 4)
            {
                // Fifth, then octave: over an F2 root (41) these are 48 and 53.
                track.Play(mix, Instruments.Bass, beat + 2, 0.9, chord.Root + 7, 0.8);
                track.Play(mix, Instruments.Bass, beat + 3, 0.9, chord.Root + 12, 0.7);
            }
        });

        track.PlayLine(tune, Instruments.Mallet, 0, Tune, 1);
        // The delay is 0.45 s. The echo works on what the bus holds now, so it has to follow the
        // melody and precede the final mix.
        Echo.ApplyAround(tune, track.SampleAt(0.75), feedback: 0.3f, mix: 0.3f);

        var kick = Drums.Kick();
        var shaker = Drums.Shaker();
        for (int beat = 0; beat < track.Beats; beat++)
        {
            if (beat % 2 == 0) track.Hit(mix, kick, beat, 0.45);
            track.Hit(mix, shaker, beat, 0.05);
            track.Hit(mix, shaker, beat + 0.5, 0.1);
        }

        mix.Mix(tune, 0.9f);
        return mix;
    }
}
