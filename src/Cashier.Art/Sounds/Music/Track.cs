namespace Cashier.Art.Sounds;

/// <summary>A looping piece of whole 4/4 bars at a tempo. Everything placed on it wraps round the end, so the
/// tails of the last notes ring on into the first bar and the loop point joins without a seam.</summary>
sealed class Track
{
    const int BeatsPerBar = 4;
    readonly double _secondsPerBeat;
    // Songs repeat themselves: each distinct note is rendered once and mixed in wherever it recurs.
    readonly Dictionary<(IInstrument, int, double), float[]> _notes = [];

    public Track(double bpm, int bars)
    {
        _secondsPerBeat = 60 / bpm;
        Beats = bars * BeatsPerBar;
        Length = Signal.ToSamples(Beats * _secondsPerBeat);
    }

    public int Beats { get; }
    public int Length { get; }

    public Signal NewBus() => new(Length);

    public int SampleAt(double beat) => Signal.ToSamples(beat * _secondsPerBeat) % Length;

    public void Play(Signal bus, IInstrument instrument, double beat, double beats, int note, double velocity)
    {
        if (!_notes.TryGetValue((instrument, note, beats), out var sound))
            _notes[(instrument, note, beats)] = sound = instrument.Note(Pitch.Hz(note), beats * _secondsPerBeat);
        Hit(bus, sound, beat, velocity);
    }

    /// <summary>Mixes a ready-made sound (a drum hit) in at a beat.</summary>
    public void Hit(Signal bus, float[] sound, double beat, double velocity) => bus.MixAt(SampleAt(beat), sound, (float)velocity, wrap: true);

    /// <summary>Plays a melody line ("A4 1, C5 .5, - 1": note or rest, then beats) from a beat.</summary>
    public void PlayLine(Signal bus, IInstrument instrument, double beat, string line, double velocity)
    {
        foreach (var (note, beats) in NoteLine.Parse(line))
        {
            if (note is int n) Play(bus, instrument, beat, beats, n, velocity);
            beat += beats;
        }
    }
}
