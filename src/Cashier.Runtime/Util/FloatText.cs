using System.Globalization;

namespace Cashier.Runtime;

/// <summary>The game's way of showing numbers: at most 7 significant digits, a point, no trailing zeros.</summary>
public static class FloatText
{
    public static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Two digits, a leading zero below 10: 7 shows as 07, 0 as 00.</summary>
    public static string TwoDigits(int value) => value < 10 && value >= 0 ? "0" + value.ToString(CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture);
}
