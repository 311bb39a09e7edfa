/*
 * Exercises the file-backed store on a real temporary folder: round trips, crashes, damaged files,
 * failing saves and the order of its system calls. The usual path is to set values, flush, then
 * open a second store on the same path and see what reached the disk. Faults are made on disk or
 * through BeforeReplace, a hook that runs once the new file is written and before it takes the
 * save's place. What the store says is collected in a list, because the number and wording of its
 * lines are part of what is checked.
 */
using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Tests.Storage;

public sealed class FileProgressStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so folder and log start empty every time.
    /// </summary>
    readonly TempFolder _folder = new();
    readonly List<string> _log = [];

    string StorePath => _folder.File("progress.json");

    /// <summary>
    /// Each call loads the file anew, and all stores opened this way write to the same log.
    /// </summary>
    FileProgressStore Open() => new(StorePath, _log.Add);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_a_flush_and_a_reload_with_case_sensitive_keys()
    {
        using (var store = Open())
        {
            store.SetInt("Coins", 120);
            store.SetInt("coins", -3);
            store.SetInt("Level", int.MaxValue);
            store.SetInt("Min", int.MinValue);
            // The extremes of int and two keys that differ only in case must all come back from
            // this one write.
            store.Flush();
        }

        var reloaded = Open();
        Assert.Equal(120, reloaded.GetInt("Coins"));
        Assert.Equal(-3, reloaded.GetInt("coins"));
        Assert.Equal(int.MaxValue, reloaded.GetInt("Level"));
        Assert.Equal(int.MinValue, reloaded.GetInt("Min"));
        Assert.False(reloaded.HasKey("COINS"));
        Assert.Equal(7, reloaded.GetInt("Missing", 7));
        // An ordinary save and reload says nothing.
        Assert.Empty(_log);
    }

    [Fact]
    public void A_missing_folder_is_created_on_the_first_flush()
    {
        // Two levels are missing, so creating only the last folder would not be enough.
        var path = _folder.File(Path.Combine("deep", "er", "progress.json"));
        var store = new FileProgressStore(path, _log.Add);
        store.SetInt("a", 1);
        store.Flush();
        Assert.Equal(1, new FileProgressStore(path).GetInt("a"));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_previous_file_and_its_leftover_is_cleaned()
    {
        var store = Open();
        store.SetInt("Coins", 10);
        store.Flush();

        store.SetInt("Coins", 99);
        // CrashHere is not an IOException, so it leaves Flush as a crash would; the IOExceptions
        // thrown by later tests are caught and become a failing status.
        store.BeforeReplace = () => throw new CrashHere();
        Assert.Throws<CrashHere>(store.Flush);
        Assert.Contains(_folder.Names(), n => n.StartsWith("progress.json.", StringComparison.Ordinal) && n.EndsWith(".tmp", StringComparison.Ordinal));
        // The first store is closed before the next opens, and the 99 must still not have reached
        // the disk.
        store.Dispose();

        // Opening is the step that removes the leftover, before any new save.
        var reloaded = Open();
        Assert.Equal(10, reloaded.GetInt("Coins"));
        Assert.Equal(["progress.json"], _folder.Names());
        Assert.Empty(_log);
    }

    [Fact]
    public void A_leftover_from_a_crash_before_the_first_save_is_ignored()
    {
        File.WriteAllText(StorePath + ".tmp", "{\"Coins\": 5");
        var store = Open();
        Assert.False(store.HasKey("Coins"));
        // Opening takes the leftover away and does not create a save of its own.
        Assert.Empty(_folder.Names());
    }

    /// <summary>
    /// The fourth row has a complete Coins value and lacks only the closing brace, yet nothing is
    /// salvaged from it. The list and null are good JSON but not an object, and count as damaged
    /// too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{\"Coins\": 12, \"Lev")]
    [InlineData("{\"Coins\": 12")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_kept_aside_and_play_starts_fresh(string content)
    {
        File.WriteAllText(StorePath, content);

        using var store = Open();

        Assert.False(store.HasKey("Coins"));
        // A single name means the damaged file was moved and not copied, so the next save cannot
        // overwrite it.
        var aside = Assert.Single(_folder.Names());
        Assert.StartsWith("progress.json.damaged-", aside);
        Assert.Equal(content, File.ReadAllText(_folder.File(aside)));
        Assert.Single(_log);

        store.SetInt("Coins", 3);
        store.Flush();
        // The first store is still open here; a second one can read the save all the same.
        Assert.Equal(3, Open().GetInt("Coins"));
    }

    [Fact]
    public void Delete_all_then_flush_leaves_an_empty_store()
    {
        using (var store = Open())
        {
            store.SetInt("Coins", 10);
            store.SetInt("Stars", 2);
            // Puts both keys on disk first; without this the test would pass even if deleting
            // never reached the file.
            store.Flush();

            store.DeleteAll();
            store.Flush();
        }

        var reloaded = Open();
        Assert.False(reloaded.HasKey("Coins"));
        Assert.False(reloaded.HasKey("Stars"));
        Assert.Empty(_log);
    }

    /// <summary>
    /// These texts are also the keys of the switches below, so a new fault needs a branch both to
    /// set it up and to lift it.
    /// </summary>
    public static TheoryData<string> WriteFaults => ["a file where the folder should be", "a read-only folder", "a full disk", "a folder appearing at the path"];

    [SkippableTheory, MemberData(nameof(WriteFaults))]
    public void A_failed_save_is_said_once_keeps_the_values_and_lands_when_the_fault_goes(string fault)
    {
        var folder = _folder.File("saves");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "progress.json");
        // This fault is in place before the store opens; the others come afterwards, so loading
        // sees a healthy folder.
        if (fault == "a file where the folder should be")
        {
            Directory.Delete(folder);
            File.WriteAllText(folder, "");
        }
        using var store = new FileProgressStore(path, _log.Add);
        switch (fault)
        {
            // Where the folder cannot be made read-only, the case is reported as skipped with the
            // reason, not as passed.
            case "a read-only folder": Skip.IfNot(ReadOnlyFolder.TryMake(folder, out var whyNot), whyNot); break;
            case "a full disk": store.BeforeReplace = () => throw new IOException("No space left on device"); break;
            case "a folder appearing at the path": Directory.CreateDirectory(path); break;
        }
        store.SetInt("Coins", 8);

        store.Flush();
        store.SetInt("Stars", 2);
        store.Flush();

        Assert.Equal(SaveStatus.Failing, store.Status);
        // Two flushes have failed by now, but only the first may write this line.
        Assert.Single(_log, l => l.StartsWith("Could not save", StringComparison.Ordinal));
        Assert.Equal((8, 2), (store.GetInt("Coins"), store.GetInt("Stars")));
        switch (fault)
        {
            case "a file where the folder should be": File.Delete(folder); break;
            case "a read-only folder": ReadOnlyFolder.Release(folder); break;
            case "a full disk": store.BeforeReplace = null; break;
            case "a folder appearing at the path": Directory.Delete(path); break;
        }
        // Failed tries must clean up their temporary files. In the first case the folder is not
        // there at all, since only the file in its place was deleted.
        Assert.Empty(Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tmp") : []);

        // Nothing was set since the fault went, so the store must still remember the earlier
        // changes as unsaved.
        store.Flush();

        Assert.Equal(SaveStatus.Saving, store.Status);
        Assert.Contains(_log, l => l.Contains("works again", StringComparison.Ordinal));
        var reloaded = new FileProgressStore(path);
        Assert.Equal((8, 2), (reloaded.GetInt("Coins"), reloaded.GetInt("Stars")));
    }

    [Fact]
    public void A_game_ending_while_saves_fail_tries_once_more_then_says_what_was_not_kept()
    {
        using var store = Open();
        var tries = 0;
        store.BeforeReplace = () =>
        {
            tries++;
            throw new IOException("No space left on device");
        };
        store.SetInt("TotalCoins", 30);
        store.SetInt("STARS0", 3);
        store.Flush();

        Assert.False(store.FlushForGood());

        // One try from Flush and one from FlushForGood, which does not give up because the last
        // save failed.
        Assert.Equal(2, tries);
        var last = _log[^1];
        Assert.Contains("2 change(s)", last);
        // The keys are not listed in the order they were set, so the message does not depend on it
        // here.
        Assert.Contains("(STARS0, TotalCoins)", last);

        // The disk has room again by the last try: nothing is lost and nothing is said.
        store.BeforeReplace = null;
        // Emptied so that the check below sees only what the next try says.
        _log.Clear();
        Assert.True(store.FlushForGood());
        Assert.DoesNotContain(_log, l => l.Contains("ended without saving", StringComparison.Ordinal));
        Assert.Equal(30, Open().GetInt("TotalCoins"));
    }

    public static TheoryData<string> Kinds => [nameof(StoreKind.Progress), nameof(StoreKind.Settings)];

    /// <summary>Each file's lines name that file, and saving again is good news, not a warning.</summary>
    [Theory, MemberData(nameof(Kinds))]
    public void Each_file_s_log_names_it_and_saving_again_is_not_a_warning(string which)
    {
        // The rows carry names, which are turned back into the kind here; anything but Settings
        // becomes Progress.
        var kind = which == nameof(StoreKind.Settings) ? StoreKind.Settings : StoreKind.Progress;
        var path = _folder.File(which == nameof(StoreKind.Settings) ? DataFolder.SettingsFileName : DataFolder.ProgressFileName);
        // "loud" is not a number and is left out with a warning, while 1e0 is a whole number and
        // loads as 1.
        File.WriteAllText(path, """{"MusicVolume": "loud", "EffectsVolume": 1e0}""");
        var warnings = new List<string>();
        var news = new List<string>();
        using var store = new FileProgressStore(path, warnings.Add, kind, news.Add);
        store.BeforeReplace = () => throw new IOException("Read-only file system");
        store.SetInt("MusicVolume", 2);
        store.Flush();
        store.BeforeReplace = null;
        store.Flush();

        Assert.Equal(1, store.GetInt("EffectsVolume"));
        // One warning from loading and one from the failed save; the save that works again goes to
        // news instead.
        Assert.Equal(2, warnings.Count);
        Assert.StartsWith(kind.Title + " " + path + ": left out 1 value(s)", warnings[0]);
        Assert.StartsWith("Could not save " + kind.What, warnings[1]);
        Assert.StartsWith("Saving " + kind.What + " to", Assert.Single(news));
    }

    /// <summary>A save the game could not read back is never written: the last one stays, and the player hears saving fails.</summary>
    [Fact]
    public void A_save_larger_than_the_game_reads_back_is_not_written_over_the_last_one()
    {
        using var store = Open();
        store.SetInt("TotalCoins", 40);
        store.Flush();
        // Kept as bytes, so even a rewrite with the same values in another layout would show.
        var last = File.ReadAllBytes(StorePath);

        // 100,000 keys of 16 bytes each, written without a space.
        for (var i = 0; i < 100_000; i++) store.SetInt($"extra{i:D6}", 1);
        store.Flush();

        // The loop adds about 1,600,000 bytes; if MaxBytes is ever raised past that, the loop must
        // grow too.
        Assert.Equal(SaveStatus.Failing, store.Status);
        Assert.Equal(last, File.ReadAllBytes(StorePath));
        // The refused save leaves no temporary file behind either.
        Assert.Equal(["progress.json"], _folder.Names());
        Assert.Contains(_log, l => l.Contains($"more than the {FileProgressStore.MaxBytes} the game reads back", StringComparison.Ordinal));
    }

    /// <summary>A rename is on disk only once its folder is: the game under strace syncs the folder after each one.</summary>
    [Fact]
    public void Every_rename_over_the_save_is_followed_by_a_sync_of_its_folder()
    {
        var trace = _folder.File("trace");
        var child = new System.Diagnostics.ProcessStartInfo("strace") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // -f follows the child's threads and processes, and -y prints the path behind each
        // descriptor, which is how a sync of the folder can be told from a sync of a file.
        foreach (var arg in new[] { "-f", "-y", "-qq", "-e", "trace=fsync,rename,renameat,renameat2", "-o", trace,
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", Reliability.StoreTorture.Dll, StorePath })
            child.ArgumentList.Add(arg);
        using (var process = System.Diagnostics.Process.Start(child)!)
        {
            // Waits until the child has been writing for a while. ReadLine gives null once the
            // output ends, so a child that dies early does not hang the test but fails the count
            // below.
            for (var line = 0; line < 20; line++) process.StandardOutput.ReadLine();
            // Killing strace alone could leave the traced child writing in the folder.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        // Drops the process number that -f puts before each call, and the second halves of calls
        // that another thread interrupted; the first halves carry the arguments.
        var calls = File.ReadAllLines(trace).Select(l => l[(l.IndexOf(' ') + 1)..].TrimStart()).Where(l => !l.Contains("resumed>", StringComparison.Ordinal)).ToList();
        // The closing quote makes the path match as a whole, so a temporary name that merely
        // begins with it does not count.
        var renames = calls.Select((call, at) => (call, at)).Where(c => c.call.StartsWith("rename", StringComparison.Ordinal) && c.call.Contains(StorePath + "\"", StringComparison.Ordinal)).ToList();
        // Keeps the loop below from passing because it had nothing to check.
        Assert.True(renames.Count >= 10, string.Join("\n", calls.Take(20)));
        // The last rename is left out, as the kill may have come before its sync. The search stops
        // at the next rename, so a later sync cannot stand in for a missing one.
        foreach (var (_, at) in renames.SkipLast(1))
            Assert.Contains(calls.Skip(at + 1).TakeWhile(c => !c.StartsWith("rename", StringComparison.Ordinal)), c => c.StartsWith("fsync(", StringComparison.Ordinal) && c.Contains("<" + _folder.Path + ">", StringComparison.Ordinal));
    }

    /// <summary>
    /// A type of its own, so no error raised by the store itself can pass for the staged crash.
    /// </summary>
    sealed class CrashHere : Exception;
}
