using System.Globalization;

namespace Cashier.Game.Picking;

/// <summary>Item ids as the picking floor's objects carry them: in their names, in plain decimal.</summary>
public static class ItemIds
{
    /// <summary>Marks a list row that holds no item.</summary>
    public const int Empty = 55;

    public static string Name(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>False for a name that is not a plain decimal id (an order slot nobody filled yet).</summary>
    public static bool TryParse(string name, out int id) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out id);
}
