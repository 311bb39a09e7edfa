/*
 * Turns note names into note numbers and note numbers into equal-tempered frequencies, where
 * twelve steps double the pitch and note 69 is 440 Hz.
 */
namespace Cashier.Art.Sounds;

/// <summary>Note numbers (60 = middle C) and names ("C4", "F#5", "Bb3") to frequencies.</summary>
static class Pitch
{
    public static double Hz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hz(string name) => Hz(Parse(name));

    public static int Parse(string name)
    {
        if (name.Length < 2) throw new FormatException($"Not a note: '{name}'");
        int pc = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note: '{name}'"),
        };
        int at = 1;
        if (name[at] == '#') { pc++; at++; }
        else if (name[at] == 'b') { pc--; at++; }
        if (!int.TryParse(name.AsSpan(at), out int octave)) throw new FormatException($"Not a note: '{name}'");
        // C4 gives 12 * 5 + 0 = 60. An accidental may leave pc at -1 or 12, which carries over the
        // octave: Cb4 is 59, B#4 is 72.
        return 12 * (octave + 1) + pc;
    }
}
