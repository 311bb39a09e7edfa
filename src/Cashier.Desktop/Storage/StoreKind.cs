namespace Cashier.Desktop.Storage;

/// <summary>Which of the game's files a store keeps: how its log lines name it, and whether a symbolic link at its path is followed.</summary>
public sealed record StoreKind(string File, string What, bool FollowsLinks)
{
    /// <summary>A link at progress.json is the player's own choice of where the save lives: the file it names is the one replaced.</summary>
    public static readonly StoreKind Progress = new("progress file", "progress", FollowsLinks: true);

    /// <summary>Nothing of the player's rides on the settings: a link there is refused, never written through.</summary>
    public static readonly StoreKind Settings = new("settings file", "settings", FollowsLinks: false);

    /// <summary>"Progress file", "Settings file": the name at the start of a line.</summary>
    public string Title => char.ToUpperInvariant(File[0]) + File[1..];
}
