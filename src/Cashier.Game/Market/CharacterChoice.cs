using Cashier.Game.Core;

namespace Cashier.Game.Market;

/// <summary>The two characters a player can choose, and when the choice dresses the customers.</summary>
public static class CharacterChoice
{
    public const string Ch1 = "Ch1", Ch2 = "Ch2";

    /// <summary>The name the market gives a character.</summary>
    public static string NameOf(string id) => id == Ch2 ? "Sam" : "Mia";

    /// <summary>Who comes to the counter, as the market says it: the chosen character, or the shop's own regulars.</summary>
    public static string WhoComes(string chosen) =>
        chosen is Ch1 or Ch2 ? NameOf(chosen) + " comes to your counter" : "Not chosen: the regulars come";

    /// <summary>Customers are dressed only once a mode is chosen.</summary>
    public static bool InPlay => ConstantsClass.GameMode is PlayMode.Normal or PlayMode.Free;
}
