using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Hosting;

/// <summary>One notice's words, in full and in short, and whether it warns or reassures.</summary>
public sealed record NoticeText(string Title, string Body, string Short, bool Warning);

/// <summary>
/// What the player is told about saving, over every screen: that this game plays without saving (the save
/// could not be opened, or another copy holds it), that saving fails (while it does; the save is retried
/// every few seconds), and for a moment that it works again.
/// </summary>
public sealed class SaveNotice
{
    public const float RetrySeconds = 5f;
    public const float RecoveredSeconds = 4f;
    public const float FadeSeconds = 0.4f;
    /// <summary>A lasting notice is read in full this long, then shrinks to one short line above the top bars, to cover nothing a player needs.</summary>
    public const float FullSeconds = 8f;

    public static readonly NoticeText CannotOpen = new("Playing without saving",
        "Your progress file could not be opened, so it is left just as it was.", "Not saving: the progress file would not open", true);
    public static readonly NoticeText AnotherCopy = new("Cashier is already open",
        "Another copy is playing on this save. This one will not save.", "Not saving: another copy is open", true);
    public static readonly NoticeText Failing = new("Cannot save your progress",
        "The game keeps trying. Check that the disk has room and the folder can be written.", "Cannot save yet: still trying", true);
    public static readonly NoticeText Recovered = new("Saving again",
        "Your progress is safe on disk.", "Saving again", false);

    readonly FileProgressStore? _store;
    SaveStatus _last;
    float _sinceRetry;
    float _recoveredLeft;
    float _shownFor;
    NoticeText? _shown;

    public SaveNotice(FileProgressStore? store)
    {
        _store = store;
        _last = store?.Status ?? SaveStatus.Saving;
    }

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
            if (_shown == Recovered) alpha = MathF.Min(alpha, _recoveredLeft / FadeSeconds);
            // A lasting notice fades out of its full card and back in as its short line.
            else alpha = MathF.Min(alpha, MathF.Abs(_shownFor - FullSeconds) / FadeSeconds);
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

        var next = status switch
        {
            SaveStatus.CannotOpen => CannotOpen,
            SaveStatus.AnotherCopy => AnotherCopy,
            SaveStatus.Failing => Failing,
            _ => _recoveredLeft > 0f ? Recovered : null,
        };
        if (next != _shown) _shownFor = 0f;
        _shown = next;
        _shownFor += seconds;
    }
}
