namespace Cashier.Game.Core;

/// <summary>Strings shared across the game: the mode and character of this run, and the upgrade key names.</summary>
public static class ConstantsClass
{
    public const string NormalMode = "Normal";
    public const string FreeMode = "Free";

    /// <summary>"Normal" or "Free" once the player has chosen; empty at every start.</summary>
    public static string GameMode = "";
    public static string Character = "Ch";
    public static string Rack = "Rack";
    public static string Scanner = "Scanner";
    public static string Computer = "Computer";
    public static string Table = "Table";
    /// <summary>The chosen customer look: "Ch1", "Ch2", or "Customer" until one is chosen.</summary>
    public static string Customer = "Customer";

    internal static void ResetToDefaults()
    {
        GameMode = "";
        Character = "Ch";
        Rack = "Rack";
        Scanner = "Scanner";
        Computer = "Computer";
        Table = "Table";
        Customer = "Customer";
    }
}
