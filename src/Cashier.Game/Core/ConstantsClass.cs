namespace Cashier.Game.Core;

/// <summary>The mode and character of this run, and the upgrade and character key names.</summary>
public static class ConstantsClass
{
    /// <summary>None until the player chooses a mode; reset at every start.</summary>
    public static PlayMode GameMode = PlayMode.None;
    public const string Character = "Ch";
    public const string Rack = "Rack";
    public const string Scanner = "Scanner";
    public const string Computer = "Computer";
    public const string Table = "Table";
    /// <summary>The chosen customer look: "Ch1", "Ch2", or "Customer" until one is chosen.</summary>
    public static string Customer = "Customer";

    internal static void ResetToDefaults()
    {
        GameMode = PlayMode.None;
        Customer = "Customer";
    }
}
