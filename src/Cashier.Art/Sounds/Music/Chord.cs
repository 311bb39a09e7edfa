namespace Cashier.Art.Sounds;

/// <summary>A chord held for some beats: its voicing for keys or pad, and the bass root.</summary>
sealed class Chord(string voicing, string root, double beats)
{
    public int[] Notes { get; } = voicing.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Parse).ToArray();
    public int Root { get; } = Pitch.Parse(root);
    public double Beats { get; } = beats;

    /// <summary>Walks a chart from beat 0, handing each chord its start beat.</summary>
    public static void Each(IReadOnlyList<Chord> chart, Action<Chord, double> play)
    {
        double beat = 0;
        foreach (var chord in chart)
        {
            play(chord, beat);
            beat += chord.Beats;
        }
    }
}
