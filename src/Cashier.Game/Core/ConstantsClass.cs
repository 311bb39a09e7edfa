using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>The mode and character of this world's run, and the upgrade and character key names.</summary>
public static class ConstantsClass
{
    public const string Character = "Ch";
    public const string Rack = "Rack";
    public const string Scanner = "Scanner";
    public const string Computer = "Computer";
    public const string Table = "Table";
    const string NoLookChosen = "Customer";

    /// <summary>None until the player chooses a mode; every world starts without one.</summary>
    public static PlayMode GameMode
    {
        get => PerWorld<Choice, PlayMode>.Value;
        set => PerWorld<Choice, PlayMode>.Value = value;
    }

    /// <summary>The chosen customer look: "Ch1", "Ch2", or "Customer" until one is chosen.</summary>
    public static string Customer
    {
        get => PerWorld<Choice, string>.Value ?? NoLookChosen;
        set => PerWorld<Choice, string>.Value = value;
    }

    sealed class Choice;
}
