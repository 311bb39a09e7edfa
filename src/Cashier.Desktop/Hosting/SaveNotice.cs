using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Hosting;

/// <summary>One notice's words, in full and in short, and whether it warns or reassures.</summary>
public sealed record NoticeText(string Title, string Body, string Short, bool Warning);

/// <summary>
/// What one saved file's notices say. A file with no word of its own for another copy or a missing home (the
/// settings) leaves that to the progress notice, which always says it too.
/// </summary>
public sealed record NoticeTexts(NoticeText CannotOpen, NoticeText? AnotherCopy, NoticeText LockRefused, NoticeText? NoFolder, NoticeText Failing, NoticeText Recovered,
    NoticeText Damaged);

/// <summary>
/// What the player is told about saving one file, over every screen: that this game plays without saving it
/// (it could not be opened, or another copy holds it), that saving fails (while it does; the save is retried
/// every few seconds), and for a moment that it works again, or that the file was damaged and where it is kept. The progress and the settings each have one.
/// </summary>
public sealed class SaveNotice
{
    public const float RetrySeconds = 5f;
    public const float RecoveredSeconds = 4f;
    public const float FadeSeconds = 0.4f;
    /// <summary>A lasting notice is read in full this long, then shrinks to one short line above the top bars, to cover nothing a player needs.</summary>
    public const float FullSeconds = 8f;
    /// <summary>A damaged file is told once, at the start: in full, then as its short line, then it goes.</summary>
    public const float DamagedSeconds = 20f;

    public static readonly NoticeText CannotOpen = new("Playing without saving",
        "Your progress file could not be opened, so it is left just as it was.", "Not saving: the progress file would not open", true);
    public static readonly NoticeText AnotherCopy = new("Cashier is already open",
        "Another copy is playing on this save. This one will not save.", "Not saving: another copy is open", true);
    public static readonly NoticeText LockRefused = new("Playing without saving",
        "This copy could not open the save's lock file, so it reads your progress and saves nothing.", "Not saving: the save's lock would not open", true);
    public static readonly NoticeText NoFolder = new("Playing without saving",
        "There is no home folder to keep your progress in (HOME is not set).", "Not saving: no home folder", true);
    public static readonly NoticeText Failing = new("Cannot save your progress",
        "The game keeps trying. Check that the disk has room and the folder can be written.", "Cannot save yet: still trying", true);
    public static readonly NoticeText Recovered = new("Saving again",
        "Your progress is safe on disk.", "Saving again", false);

    public static readonly NoticeText SettingsCannotOpen = new("Settings not kept",
        "Your settings file could not be opened. Volumes and the window's place last until you quit.", "Settings not kept: the file would not open", true);
    public static readonly NoticeText SettingsLockRefused = new("Settings not kept",
        "The settings' lock file could not be opened. Volumes and the window's place last until you quit.", "Settings not kept: the lock would not open", true);
    public static readonly NoticeText SettingsFailing = new("Cannot save your settings",
        "Volumes and the window's place hold until you quit. The game keeps trying.", "Settings not saved yet: still trying", true);
    public static readonly NoticeText SettingsRecovered = new("Settings saved again",
        "Your volumes and the window's place are safe on disk.", "Settings saved again", false);

    public static readonly NoticeText Damaged = new("Your save was damaged",
        "The game started afresh.", "Started afresh: the damaged save is kept", true);
    public static readonly NoticeText SettingsDamaged = new("Your settings were damaged",
        "Volumes and the window's place are back to their first values.", "Settings reset: the damaged file is kept", true);

    public static readonly NoticeTexts Progress = new(CannotOpen, AnotherCopy, LockRefused, NoFolder, Failing, Recovered, Damaged);
    public static readonly NoticeTexts Settings = new(SettingsCannotOpen, null, SettingsLockRefused, null, SettingsFailing, SettingsRecovered, SettingsDamaged);

    readonly FileProgressStore? _store;
    readonly NoticeTexts _texts;
    SaveStatus _last;
    float _sinceRetry;
    float _recoveredLeft;
    float _damagedLeft;
    readonly NoticeText? _damaged;
    float _shownFor;
    NoticeText? _shown;

    public SaveNotice(FileProgressStore? store, NoticeTexts? texts = null)
    {
        _store = store;
        _texts = texts ?? Progress;
        _last = store?.Status ?? SaveStatus.Saving;
        if (store is not { FoundDamaged: true }) return;
        // The old file is named in full, on a line of its own, so a player can find it.
        var kept = store.DamagedKeptAs is { } aside ? $" The old file is kept as\n{aside}" : " The old file could not be set aside; the log says why.";
        _damaged = _texts.Damaged with { Body = _texts.Damaged.Body + kept };
        _damagedLeft = DamagedSeconds;
    }

    /// <summary>The one notice shown at the top of the screen: the progress's word first, the settings' when it has none.</summary>
    public static SaveNotice OnTop(SaveNotice progress, SaveNotice settings) => progress.Shown is not null ? progress : settings;

    /// <summary>The notice on screen now, or null.</summary>
    public NoticeText? Shown => _shown;

    /// <summary>Only the short line: the notice has been up long enough to have been read.</summary>
    public bool Compact => _shown is not null && _shownFor > FullSeconds;

    /// <summary>How opaque it is: it fades in when it appears and when it turns short, and the reassurance fades out.</summary>
    public float Alpha
    {
        get
        {
            if (_shown is null) return 0f;
            var alpha = _shownFor / FadeSeconds;
            if (_shown == _texts.Recovered) alpha = MathF.Min(alpha, _recoveredLeft / FadeSeconds);
            else
            {
                // A lasting notice fades out of its full card and back in as its short line.
                alpha = MathF.Min(alpha, MathF.Abs(_shownFor - FullSeconds) / FadeSeconds);
                if (_shown == _damaged) alpha = MathF.Min(alpha, _damagedLeft / FadeSeconds);
            }
            return Math.Clamp(alpha, 0f, 1f);
        }
    }

    public void Update(float seconds)
    {
        if (_store is null) return;
        if (_store.Status == SaveStatus.Failing)
        {
            _sinceRetry += seconds;
            if (_sinceRetry >= RetrySeconds)
            {
                _sinceRetry = 0f;
                _store.Flush();
            }
        }
        else _sinceRetry = 0f;

        var status = _store.Status;
        if (_last == SaveStatus.Failing && status == SaveStatus.Saving) _recoveredLeft = RecoveredSeconds;
        _last = status;
        if (_recoveredLeft > 0f) _recoveredLeft -= seconds;
        if (_damagedLeft > 0f) _damagedLeft -= seconds;

        var next = status switch
        {
            SaveStatus.CannotOpen => _texts.CannotOpen,
            SaveStatus.AnotherCopy => _texts.AnotherCopy,
            SaveStatus.LockRefused => _texts.LockRefused,
            SaveStatus.NoFolder => _texts.NoFolder,
            SaveStatus.Failing => _texts.Failing,
            _ when _recoveredLeft > 0f => _texts.Recovered,
            _ => _damagedLeft > 0f ? _damaged : null,
        };
        if (next != _shown) _shownFor = 0f;
        _shown = next;
        _shownFor += seconds;
    }
}
