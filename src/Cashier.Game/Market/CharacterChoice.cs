using Cashier.Game.Core;

namespace Cashier.Game.Market;

/// <summary>The two characters a player can choose, and when the choice dresses the customers.</summary>
public static class CharacterChoice
{
    public const string Ch1 = "Ch1", Ch2 = "Ch2";

    /// <summary>Customers are dressed only once a mode is chosen.</summary>
    public static bool InPlay => ConstantsClass.GameMode is PlayMode.Normal or PlayMode.Free;
}
