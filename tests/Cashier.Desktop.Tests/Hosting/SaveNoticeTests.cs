/*
 * Drives SaveNotice frame by frame over a FileProgressStore in a temporary folder and reads what
 * the player would be shown. Saving is made to fail by throwing from BeforeReplace, by putting an
 * obstacle at the path before the store opens, or by leaving a damaged file there. Time passes for
 * a notice only through Run, so a minute of play costs no waiting. Where progress and settings
 * each have a notice, OnTop decides which one is seen.
 */
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Hosting;

public sealed class SaveNoticeTests : IDisposable
{
    const float Frame = 1f / 60f;

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Steps a sixtieth of a second at a time, as a game loop would, until at least the asked time
    /// has passed, give or take float rounding.
    /// </summary>
    static void Run(SaveNotice notice, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) notice.Update(Frame);
    }

    /// <summary>
    /// Rows carry the property's name, and TextsOf turns it back into the texts object, which the
    /// tests can then compare by reference.
    /// </summary>
    public static TheoryData<string, string> Files => new()
    {
        { "progress.json", nameof(SaveNotice.Progress) },
        { "settings.json", nameof(SaveNotice.Settings) },
    };

    /// <summary>
    /// Any name but Settings falls through to the progress texts, so a third set of texts would
    /// need a branch of its own.
    /// </summary>
    static NoticeTexts TextsOf(string which) => which == nameof(SaveNotice.Settings) ? SaveNotice.Settings : SaveNotice.Progress;

    [Theory, MemberData(nameof(Files))]
    public void A_failing_save_is_shown_while_it_fails_retried_and_told_once_when_it_works_again(string file, string which)
    {
        var texts = TextsOf(which);
        using var store = new FileProgressStore(_folder.File(file));
        var notice = new SaveNotice(store, texts);
        Run(notice, 1f);
        Assert.Null(notice.Shown);

        var tries = 0;
        // Runs within each attempt to save, so the throw makes the save fail as a full disk would
        // and the counter tells how often it was tried.
        store.BeforeReplace = () =>
        {
            tries++;
            throw new IOException("No space left on device");
        };
        store.SetInt("TotalCoins", 5);
        store.Flush();
        Run(notice, 1f);
        Assert.Same(texts.Failing, notice.Shown);
        Assert.Equal(1f, notice.Alpha);
        Assert.False(notice.Compact);

        // The flush and one retry for each of the two intervals make the three attempts expected
        // at least.
        Run(notice, SaveNotice.RetrySeconds * 2);
        Assert.True(tries >= 3, $"tried {tries} times");
        Assert.Same(texts.Failing, notice.Shown);

        // The disk has room again: the next retry lands without the game saving anything new.
        store.BeforeReplace = null;
        Run(notice, SaveNotice.RetrySeconds);
        Assert.Same(texts.Recovered, notice.Shown);
        Assert.Equal(SaveStatus.Saving, store.Status);
        // A second store reads the file itself, so the 5 has to have reached the disk and not just
        // the first store's memory.
        using (var saved = new FileProgressStore(store.Path)) Assert.Equal(5, saved.GetInt("TotalCoins"));

        Run(notice, SaveNotice.RecoveredSeconds);
        Assert.Null(notice.Shown);
    }

    public static TheoryData<string, string, string> Refusals => new()
    {
        { "a folder at the path", "progress.json", nameof(SaveNotice.Progress) },
        { "another copy of the game is playing", "progress.json", nameof(SaveNotice.Progress) },
        { "a folder at the path", "settings.json", nameof(SaveNotice.Settings) },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void A_game_that_does_not_save_says_so_for_as_long_as_it_runs(string attack, string file, string which)
    {
        var texts = TextsOf(which);
        var path = _folder.File(file);
        // Arranged before the store opens, and declared before it so that it is released only
        // after the store is disposed.
        using var held = Attacks.Arrange(attack, path);
        using var store = new FileProgressStore(path);
        var notice = new SaveNotice(store, texts);

        // A second short of FullSeconds the long form must still stand; a minute later it must
        // have shrunk to the short one.
        Run(notice, SaveNotice.FullSeconds - 1f);
        Assert.False(notice.Compact);
        Run(notice, 60f);

        // Read by now: one short line, as opaque as ever.
        Assert.True(notice.Compact);
        Assert.Same(attack == "a folder at the path" ? texts.CannotOpen : texts.AnotherCopy, notice.Shown);
        Assert.Equal(1f, notice.Alpha);
    }

    [Fact]
    public void The_progress_s_notice_comes_first_and_another_copy_is_told_once_not_again_for_the_settings()
    {
        var progressPath = _folder.File("progress.json");
        var settingsPath = _folder.File("settings.json");
        using var otherProgress = Attacks.Arrange("another copy of the game is playing", progressPath);
        using var otherSettings = Attacks.Arrange("another copy of the game is playing", settingsPath);
        using var progress = new FileProgressStore(progressPath);
        using var settings = new FileProgressStore(settingsPath);
        var progressNotice = new SaveNotice(progress);
        var settingsNotice = new SaveNotice(settings, SaveNotice.Settings);
        Run(progressNotice, 1f);
        Run(settingsNotice, 1f);

        // Both files are held by another copy, yet only the progress's notice speaks, so the
        // player does not read the same news twice.
        Assert.Null(settingsNotice.Shown);
        Assert.Same(SaveNotice.AnotherCopy, SaveNotice.OnTop(progressNotice, settingsNotice).Shown);
    }

    [Fact]
    public void Settings_that_cannot_be_saved_are_told_when_the_progress_has_nothing_to_say()
    {
        using var progress = new FileProgressStore(_folder.File("progress.json"));
        using var settings = new FileProgressStore(_folder.File("settings.json"));
        var progressNotice = new SaveNotice(progress);
        var settingsNotice = new SaveNotice(settings, SaveNotice.Settings);
        // Only the settings fail at first, so OnTop has to pass over a progress notice that shows
        // nothing.
        settings.BeforeReplace = () => throw new IOException("Read-only file system");
        settings.SetInt("MusicVolume", 2);
        settings.Flush();
        Run(progressNotice, 1f);
        Run(settingsNotice, 1f);

        Assert.Same(SaveNotice.SettingsFailing, SaveNotice.OnTop(progressNotice, settingsNotice).Shown);

        // The progress's own trouble takes the place while it lasts.
        progress.BeforeReplace = () => throw new IOException("No space left on device");
        progress.SetInt("TotalCoins", 1);
        progress.Flush();
        Run(progressNotice, 1f);
        Run(settingsNotice, 1f);
        // Both notices have something to show by now, so this settles their order: progress goes
        // before settings.
        Assert.Same(SaveNotice.Failing, SaveNotice.OnTop(progressNotice, settingsNotice).Shown);
    }

    [Theory, MemberData(nameof(Files))]
    public void A_damaged_file_is_told_once_on_screen_with_where_the_old_one_is_kept(string file, string which)
    {
        var texts = TextsOf(which);
        var path = _folder.File(file);
        // The closing brace is missing, so this is not valid JSON; the store has to move it aside
        // under a name containing ".damaged-".
        File.WriteAllText(path, "{\"TotalCoins\": 12");
        using var store = new FileProgressStore(path);
        var notice = new SaveNotice(store, texts);
        Run(notice, 1f);

        var aside = Assert.Single(_folder.Names(), n => n.Contains(".damaged-", StringComparison.Ordinal));
        Assert.Equal(texts.Damaged.Title, notice.Shown?.Title);
        // The body ends with the full path of the file set aside, which differs from run to run.
        // That is why title and ending are compared here, not the whole object as in the other
        // tests.
        Assert.EndsWith("\n" + _folder.File(aside), notice.Shown!.Body);
        Assert.True(notice.Shown.Warning);
        Assert.False(notice.Compact);

        // With the second already run, this passes FullSeconds: the notice is short now but has
        // not gone yet.
        Run(notice, SaveNotice.FullSeconds);
        Assert.True(notice.Compact);
        Assert.Equal(texts.Damaged.Short, notice.Shown?.Short);

        Run(notice, SaveNotice.DamagedSeconds);
        Assert.Null(notice.Shown);
    }

    [Fact]
    public void A_file_that_reads_well_brings_no_damage_notice()
    {
        var path = _folder.File("progress.json");
        // The damaged case's text with its closing brace, so the brace alone decides between
        // notice and silence.
        File.WriteAllText(path, "{\"TotalCoins\": 12}");
        using var store = new FileProgressStore(path);
        var notice = new SaveNotice(store);
        Run(notice, 1f);

        Run(notice, SaveNotice.DamagedSeconds);
        Assert.Null(notice.Shown);
    }
}
