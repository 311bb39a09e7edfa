using System.Globalization;
using System.Numerics;

namespace Cashier.Desktop.Hosting;

/// <summary>
/// One frame of the window as <c>--report-steps</c> writes it on standard output: the time step and the input
/// the world was given (the host's pointer, and the actions as a bit set). A headless copy of the game stepped with these lines is frame for frame the same game.
/// In that mode each frame steps 1/60 s of play however long it took to draw, so play runs as fast as drawing.
/// </summary>
public readonly record struct StepReport(float Delta, Vector2 Pointer, bool Down, int Actions)
{
    const string Prefix = "step ";

    /// <summary>What each reported frame steps: the game's own frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    public string ToLine() => string.Create(CultureInfo.InvariantCulture,
        $"{Prefix}{Delta:R} {Pointer.X:R} {Pointer.Y:R} {(Down ? 1 : 0)} {Actions}");

    public static bool TryParse(string line, out StepReport step)
    {
        step = default;
        if (!line.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        var parts = line[Prefix.Length..].Split(' ');
        if (parts.Length != 5) return false;
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var delta)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !int.TryParse(parts[4], NumberStyles.None, CultureInfo.InvariantCulture, out var actions)) return false;
        step = new StepReport(delta, new Vector2(x, y), parts[3] == "1", actions);
        return true;
    }
}
