using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>Clock digits ("07", "12") made once, so a label that changes every frame allocates nothing.</summary>
static class TwoDigitText
{
    static readonly string[] Cached = Enumerable.Range(0, 100).Select(FloatText.TwoDigits).ToArray();

    public static string Of(int value) => (uint)value < Cached.Length ? Cached[value] : FloatText.TwoDigits(value);
}
