namespace Cashier.Desktop.Storage;

/// <summary>Whether the progress file is being kept, and if not, why.</summary>
public enum SaveStatus
{
    /// <summary>Every flush so far reached the disk (or none was needed).</summary>
    Saving,
    /// <summary>The last flush failed; the values are kept and the next flush tries again.</summary>
    Failing,
    /// <summary>The file is there but could not be opened: it is left alone and nothing is written.</summary>
    CannotOpen,
    /// <summary>Another running copy of the game holds the file: this one reads it and writes nothing.</summary>
    AnotherCopy,
    /// <summary>The file's lock is there but this copy cannot open it (another user's): it reads the file and writes nothing.</summary>
    LockRefused,
    /// <summary>There is no folder to keep the file in (no home): nothing is read or written.</summary>
    NoFolder,
}
