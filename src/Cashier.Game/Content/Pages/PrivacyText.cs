namespace Cashier.Game.Content;

/// <summary>The privacy policy as the game shows it on its own screen; the same words as the page shipped beside the game.</summary>
public static class PrivacyText
{
    public const string Title = "Privacy policy";

    public static readonly string[] Paragraphs =
    [
        "Supermarket Cashier keeps one thing: your progress in the game.",
        "What is stored: which levels you have unlocked, your best stars on each level, your coins, the upgrades and items you bought, the character you unlocked, whether you chose to rate the game, whether you have seen the first shopping-list hint, and your answer to the advertising question.",
        "Where: only on this computer, in the game's progress file progress.json (on Linux in ~/.local/share/cashier, or in cashier under the folder named by XDG_DATA_HOME; on other systems in Cashier under your local application data folder).",
        "Nothing else: the game keeps no name, e-mail address or other personal data, and it sends nothing over the internet.",
        "To remove everything the game stored, delete its progress file. The game then starts as on its first day.",
    ];
}
