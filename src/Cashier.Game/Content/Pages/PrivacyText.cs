/*
 * Holds the policy as a title constant and an array with one paragraph per element, so a reader
 * walks the array in order. The wording names files, folders and saved data, so it has to change
 * whenever what the game stores, or where, changes.
 */
namespace Cashier.Game.Content;

/// <summary>The privacy policy as the game shows it on its own screen; the same words as the page shipped beside the game.</summary>
public static class PrivacyText
{
    public const string Title = "Privacy policy";

    /// <summary>
    /// Order matters: "All three" in the settings paragraph counts the progress file named in the
    /// one before, and "those folders" in the last leans on the paths above it. An edit here needs
    /// the same edit in the shipped page.
    /// </summary>
    public static readonly string[] Paragraphs =
    [
        "Supermarket Cashier keeps your progress, your settings, the pictures you save and a short log, only on this computer.",
        "Progress (progress.json): the levels you unlocked, your best stars, your coins, the upgrades, items and character you unlocked, whether you chose to rate the game, the first shopping-list hint and your answer to the advertising question.",
        "Settings (settings.json): the volumes and the window's size and place. Pictures (screenshots): the ones you saved with F12. All three in ~/.local/share/cashier on Linux (cashier under XDG_DATA_HOME when it is set), elsewhere in Cashier under your local application data folder.",
        "Log (cashier.log, and the two runs before it): what the game noticed while it ran, such as a file it could not save, in ~/.local/state/cashier on Linux (cashier under XDG_STATE_HOME), elsewhere in the logs folder beside your progress. It leaves the computer only if you send it.",
        "Nothing else: the game keeps no name, e-mail address or other personal data, and it sends nothing over the internet.",
        "To remove everything, quit the game and delete those folders. Deleting progress.json alone starts the game as on its first day and keeps your settings.",
    ];
}
