using System.Runtime.Versioning;
using System.Security.Cryptography;
using Cashier.Desktop.Storage;
using Cashier.Game.Platform;

namespace Cashier.Desktop.Tests.Storage;

/// <summary>
/// Each attack on a save, against the real store: what it makes of the save when the game opens it, that no
/// readable progress is lost, and that the game's next save lands where it should, or nowhere at all.
/// </summary>
public sealed class StoreAttackTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly List<string> _log = [];

    string SavePath => _folder.File("progress.json");

    public void Dispose() => _folder.Dispose();

    /// <summary>What the game does with the save it found.</summary>
    public enum Outcome
    {
        /// <summary>Reads every good value, leaves out what is not a whole number, and saves over it.</summary>
        Reads,
        /// <summary>Keeps the unreadable file aside, starts fresh, and saves a new one.</summary>
        SetsAside,
        /// <summary>Touches nothing there and saves nothing: the player is told the game plays without saving.</summary>
        LeavesAlone,
        /// <summary>Reads it and saves nothing, since another copy is the one saving, or the save's lock is not this copy's to take.</summary>
        ReadsOnly,
    }

    public static TheoryData<string, Outcome> Table()
    {
        var table = new TheoryData<string, Outcome>
        {
            { "a lone surrogate in a key", Outcome.Reads },
            { "a lone surrogate in a value", Outcome.Reads },
            { "a string where a number belongs", Outcome.Reads },
            { "every wrong type at once", Outcome.Reads },
            { "odd integers", Outcome.Reads },
            { "deep nesting inside one value", Outcome.Reads },
            { "comments and a trailing comma", Outcome.Reads },
            { "a UTF-8 byte order mark", Outcome.Reads },
            { "UTF-16 with its mark", Outcome.Reads },
            { "UTF-16 big-endian with its mark", Outcome.Reads },
            { "UTF-16 without a mark", Outcome.Reads },
            { "a symbolic link to the save", Outcome.Reads },
            { "a folder at the old temporary name", Outcome.Reads },
            { "a pipe at the old temporary name", Outcome.Reads },
            { "another copy of the game is playing", Outcome.ReadsOnly },
            { "locked by another program", Outcome.LeavesAlone },
            { "a pipe at the path", Outcome.LeavesAlone },
            { "a link to /dev/zero", Outcome.LeavesAlone },
            { "a folder at the path", Outcome.LeavesAlone },
            { "a loop of links", Outcome.LeavesAlone },
            { "empty", Outcome.SetsAside },
            { "truncated", Outcome.SetsAside },
            { "garbage", Outcome.SetsAside },
            { "huge", Outcome.SetsAside },
            { "deep nesting of the whole file", Outcome.SetsAside },
            { "not an object", Outcome.SetsAside },
            { "a leading zero", Outcome.SetsAside },
            { "two objects", Outcome.SetsAside },
            { "not readable by this user", Outcome.LeavesAlone },
            { "whole numbers written with a point or an exponent", Outcome.Reads },
            { "a save under the cap that would pass it written indented", Outcome.Reads },
            { "a symbolic link at the lock", Outcome.ReadsOnly },
            { "a folder at the lock", Outcome.ReadsOnly },
            { "a lock left by another user (as one sudo run leaves it)", Outcome.Reads },
        };
        return table;
    }

    [SkippableTheory, MemberData(nameof(Table))]
    public void The_store_comes_through_the_attack_without_losing_readable_progress(string attack, Outcome outcome)
    {
        Skip.If(attack == "not readable by this user" && Environment.IsPrivilegedProcess,
            "root reads every file whatever its permissions: only a user meets an unreadable save");
        using var held = Attacks.Arrange(attack, SavePath);
        var before = Snapshot();
        var original = outcome == Outcome.SetsAside ? File.ReadAllBytes(SavePath) : null;

        var store = new FileProgressStore(SavePath, _log.Add);
        store.SetInt("Played", 1);
        store.Flush();
        store.Dispose();

        switch (outcome)
        {
            case Outcome.Reads:
                Assert.Equal(SaveStatus.Saving, store.Status);
                Assert.Equal(Attacks.Coins, store.GetInt("TotalCoins"));
                Assert.InRange(new FileInfo(store.Target).Length, 1, FileProgressStore.MaxBytes);
                var saved = Reopen();
                Assert.Equal((Attacks.Coins, 1), (saved.GetInt("TotalCoins"), saved.GetInt("Played")));
                Assert.DoesNotContain(_folder.Names(), n => n.Contains(".damaged-", StringComparison.Ordinal));
                break;
            case Outcome.SetsAside:
                Assert.Equal(SaveStatus.Saving, store.Status);
                Assert.False(store.HasKey("TotalCoins"));
                var aside = Assert.Single(_folder.Names(), n => n.StartsWith("progress.json.damaged-", StringComparison.Ordinal));
                Assert.Equal(original, File.ReadAllBytes(_folder.File(aside)));
                Assert.Equal(1, Reopen().GetInt("Played"));
                break;
            case Outcome.LeavesAlone:
                Assert.Equal(SaveStatus.CannotOpen, store.Status);
                Assert.Equal(before, Snapshot());
                Assert.Contains(_log, l => l.Contains("will not save", StringComparison.Ordinal));
                break;
            case Outcome.ReadsOnly:
                Assert.False(store.Writes, $"the store says {store.Status}");
                Assert.Equal(Attacks.Coins, store.GetInt("TotalCoins"));
                Assert.Equal(before, Snapshot());
                break;
        }
    }

    [Fact]
    public void A_symbolic_link_stays_a_link_and_its_file_gets_the_progress()
    {
        Attacks.Arrange("a symbolic link to the save", SavePath);
        using (var store = new FileProgressStore(SavePath, _log.Add))
        {
            // The store works on the file behind the link. Were the link's own path replaced by a
            // finished save, the link would become a plain file and mine.json would keep the old
            // coins.
            Assert.Equal(_folder.File(Path.Combine("real", "mine.json")), store.Target);
            store.SetInt("TotalCoins", 41);
            store.Flush();
        }

        Assert.Equal(Path.Combine("real", "mine.json"), new FileInfo(SavePath).LinkTarget);
        Assert.Contains("\"TotalCoins\": 41", File.ReadAllText(_folder.File(Path.Combine("real", "mine.json"))));
        Assert.Empty(Directory.GetFiles(_folder.File("real"), "*.tmp"));
    }

    [Fact]
    public void Values_left_out_are_named_in_one_line()
    {
        Attacks.Arrange("every wrong type at once", SavePath);
        using var store = new FileProgressStore(SavePath, _log.Add);

        var line = Assert.Single(_log);
        // All of a to f count, even d, whose "7" is a string that looks like a number. Five are
        // named and the sixth becomes "and 1 more"; TotalCoins is read and not counted.
        Assert.Contains("left out 6 value(s)", line);
        Assert.Contains("'a', 'b', 'c', 'd', 'e' and 1 more", line);
    }

    [Fact]
    public void Once_the_other_copy_ends_the_next_game_saves_again()
    {
        File.WriteAllText(SavePath, Attacks.Valid);
        var first = new FileProgressStore(SavePath, _log.Add);
        // Opened while the first store holds the save, so its 999 must never reach the file,
        // though it flushes before the first one does.
        using (var second = new FileProgressStore(SavePath, _log.Add))
        {
            second.SetInt("TotalCoins", 999);
            second.Flush();
            first.SetInt("TotalCoins", 50);
            first.Flush();
        }
        // The first store has to let go before the third opens, or the third would be the one that
        // cannot save. Finding 50 then shows whose value was kept.
        first.Dispose();

        using var third = new FileProgressStore(SavePath, _log.Add);
        Assert.Equal(SaveStatus.Saving, third.Status);
        Assert.Equal(50, third.GetInt("TotalCoins"));
    }

    /// <summary>
    /// A program being started shares every open descriptor until it runs, the lock's among them: a lock let go
    /// meanwhile still looks held for that moment, and the next copy must not take it for another copy playing.
    /// </summary>
    [Fact]
    public void A_lock_let_go_while_programs_are_being_started_is_taken_by_the_next_copy()
    {
        File.WriteAllText(SavePath, Attacks.Valid);
        var stop = false;
        var starter = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
                using (var started = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("true") { UseShellExecute = false })!)
                    started.WaitForExit();
        });
        starter.Start();
        try
        {
            for (var round = 0; round < 300; round++)
            {
                new FileProgressStore(SavePath, _log.Add).Dispose();
                using var next = new FileProgressStore(SavePath, _log.Add);
                Assert.True(next.Status == SaveStatus.Saving, $"round {round}: {next.Status}");
            }
        }
        finally
        {
            Volatile.Write(ref stop, true);
            starter.Join();
        }
    }

    public static TheoryData<string> SettingsLinks => ["a root-only file elsewhere", "nothing yet, elsewhere"];

    /// <summary>Run as root over a user's folder, a link at settings.json must not let the game move or write a file anywhere else.</summary>
    [Theory, MemberData(nameof(SettingsLinks)), SupportedOSPlatform("linux")]
    public void Settings_are_never_read_moved_or_written_through_a_symbolic_link(string pointsAt)
    {
        var elsewhere = _folder.File("elsewhere");
        Directory.CreateDirectory(elsewhere);
        var victim = Path.Combine(elsewhere, "shadow");
        if (pointsAt == "a root-only file elsewhere")
        {
            File.WriteAllText(victim, "not json, and not the game's");
            File.SetUnixFileMode(victim, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        var settingsPath = _folder.File("settings.json");
        File.CreateSymbolicLink(settingsPath, victim);
        var before = Snapshot();

        using (var settings = new FileProgressStore(settingsPath, _log.Add, StoreKind.Settings))
        {
            settings.SetInt("MusicVolume", 2);
            settings.Flush();
            Assert.Equal(SaveStatus.CannotOpen, settings.Status);
        }

        Assert.Equal(before, Snapshot());
        Assert.Equal(pointsAt == "nothing yet, elsewhere" ? [] : ["shadow"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
        Assert.Contains(_log, l => l.StartsWith("Could not open the settings file", StringComparison.Ordinal) && l.Contains("symbolic link", StringComparison.Ordinal));
    }

    [SkippableFact, SupportedOSPlatform("linux")]
    public void A_run_as_root_over_a_user_s_folder_leaves_every_file_the_user_s_with_its_mode()
    {
        Skip.IfNot(Environment.IsPrivilegedProcess, "only root can make files for another user");
        var folder = _folder.File("home");
        Directory.CreateDirectory(folder);
        Attacks.GiveTo(folder, Attacks.OtherUser);
        var progressPath = Path.Combine(folder, "cashier", "progress.json");
        // The user's own save, kept to themselves; the game's folder not made yet for the settings beside it.
        Directory.CreateDirectory(Path.GetDirectoryName(progressPath)!);
        Attacks.GiveTo(Path.GetDirectoryName(progressPath)!, Attacks.OtherUser);
        File.WriteAllText(progressPath, Attacks.Valid);
        File.SetUnixFileMode(progressPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Attacks.GiveTo(progressPath, Attacks.OtherUser);
        var nested = Path.Combine(folder, "new", "deeper", "progress.json");

        foreach (var path in new[] { progressPath, DataFolder.SettingsPathBeside(progressPath), nested })
        {
            using var store = new FileProgressStore(path, _log.Add, path.EndsWith(DataFolder.SettingsFileName, StringComparison.Ordinal) ? StoreKind.Settings : StoreKind.Progress);
            store.SetInt("Played", 1);
            store.Flush();
            Assert.Equal(SaveStatus.Saving, store.Status);
        }

        var made = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToList();
        // Its folder, the two saves and their locks; the nested save's two new folders, the save and its lock.
        Assert.Equal(9, made.Count);
        Assert.All(made, entry => Assert.True(RegularFile.TryOwner(entry, out var user, out _) && user == Attacks.OtherUser, $"{entry} is not the user's"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(progressPath));
    }

    public static TheoryData<string, string> ForeignLocks => new()
    {
        { "only root may open it (0600)", "Could not open the lock" },
        { "anyone may open it (0644), and a copy is playing", "Another copy of the game is playing" },
    };

    /// <summary>
    /// A lock file a root run left means this user's copy must not write unless it holds it: the store's child,
    /// run as another user, reads the save and leaves it as it was, whether it cannot open the lock at all or
    /// opens it and finds another copy holding it.
    /// </summary>
    [SkippableTheory, MemberData(nameof(ForeignLocks)), SupportedOSPlatform("linux")]
    public void A_copy_that_cannot_take_a_lock_left_by_root_reads_the_save_and_writes_nothing(string lockFile, string said)
    {
        Skip.IfNot(Environment.IsPrivilegedProcess, "needs root to run the child as another user");
        var open = lockFile.Contains("0644", StringComparison.Ordinal);
        File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b111_111_111);
        File.WriteAllText(SavePath, """{"Key0": 7}""");
        File.SetUnixFileMode(SavePath, (UnixFileMode)0b110_110_110);
        File.WriteAllText(SavePath + ".lock", "");
        File.SetUnixFileMode(SavePath + ".lock", open ? (UnixFileMode)0b110_100_100 : UnixFileMode.UserRead | UnixFileMode.UserWrite);
        using var playing = open ? new FileProgressStore(SavePath, _log.Add) : null;
        var before = File.ReadAllBytes(SavePath);

        using var child = Reliability.StoreTorture.StartAs(Attacks.OtherUser, SavePath);
        Assert.Equal("loaded 7", child.StandardOutput.ReadLine());
        // Its loop has flushed many times over by the hundredth value it reports.
        for (var i = 0; i < 100; i++) child.StandardOutput.ReadLine();
        child.Kill();
        child.WaitForExit();

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Contains(said, child.StandardError.ReadToEnd());
    }

    FileProgressStore Reopen()
    {
        // The store is already disposed when the caller gets it: that frees the save at once, and
        // the values loaded on opening can still be read.
        using var store = new FileProgressStore(SavePath);
        return store;
    }

    /// <summary>Every entry in the folder, links and pipes as what they are: never opened, so a pipe cannot stall it.</summary>
    string Snapshot()
    {
        var entries = new List<string>();
        // Sorted by ordinal name because the file system promises no order, and two snapshots of
        // an unchanged folder must be equal strings.
        foreach (var entry in new DirectoryInfo(_folder.Path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).OrderBy(e => e.FullName, StringComparer.Ordinal))
        {
            if (entry.Name.EndsWith(".lock", StringComparison.Ordinal)) continue;
            var name = Path.GetRelativePath(_folder.Path, entry.FullName);
            // The order of these checks matters. Links come first, as the later checks could
            // follow them into a loop or to /dev/zero; then folders; then pipes and devices, which
            // must be known before anything is opened. Content is hashed only for a regular file
            // that is readable and not locked.
            if (entry.LinkTarget is { } target) entries.Add($"{name} -> {target}");
            else if (entry is DirectoryInfo) entries.Add(name + "/");
            else if (RegularFile.KindOf(entry.FullName) != RegularFile.Kind.Regular) entries.Add(name + " (special)");
            else if ((entry.UnixFileMode & UnixFileMode.UserRead) == 0 || IsLocked(entry.FullName)) entries.Add(name + " (closed)");
            else entries.Add($"{name} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry.FullName)))}");
        }
        return string.Join("\n", entries);
    }

    /// <summary>
    /// Tries to open the file for reading and takes an IOException as a lock. A missing read
    /// permission raises UnauthorizedAccessException, which is not an IOException, so Snapshot
    /// tests the permission bit before it calls this.
    /// </summary>
    static bool IsLocked(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
