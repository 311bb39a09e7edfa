namespace Cashier.Runtime;

/// <summary>What the game asks of the machine it runs on besides audio and storage.</summary>
public interface IPlatform
{
    /// <summary>Opens a web address in the system browser; false when it could not be opened.</summary>
    bool OpenUrl(string url);
    /// <summary>Asks the host to end the game after this frame.</summary>
    void Quit();
    /// <summary>True only on a phone; the desktop host says false.</summary>
    bool IsPhone { get; }
}
