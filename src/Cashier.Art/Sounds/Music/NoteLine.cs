using System.Globalization;

namespace Cashier.Art.Sounds;

/// <summary>Reads melody lines written as "A4 1, C5 .5, - 2": a note name or "-" for a rest, then its length in beats.</summary>
static class NoteLine
{
    public static IEnumerable<(int? Note, double Beats)> Parse(string line)
    {
        foreach (var item in line.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double beats) || beats <= 0)
                throw new FormatException($"Expected 'note beats', got '{item}'");
            yield return (parts[0] == "-" ? null : Pitch.Parse(parts[0]), beats);
        }
    }
}
