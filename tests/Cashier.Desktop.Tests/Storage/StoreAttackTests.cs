/*
 * Runs a FileProgressStore against each state that Attacks can arrange and checks it against the
 * outcome the table gives. The main test keeps a fixed order: arrange, snapshot the folder, open,
 * set one value, flush, dispose, then check status, values and files. Snapshot turns the folder
 * into text, so equal strings show that nothing was written, moved or removed, while Reopen reads
 * back what reached the disk. The other tests cover a save behind a link, the log line for skipped
 * values, and two stores on one path.
 */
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
        /// <summary>Reads it and saves nothing, since another copy is the one saving.</summary>
        ReadsOnly,
    }

    /// <summary>
    /// The names must match the cases in Attacks.Arrange letter for letter; one it does not know
    /// fails its row with an ArgumentException.
    /// </summary>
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
        };
        return table;
    }

    [SkippableTheory, MemberData(nameof(Table))]
    public void The_store_comes_through_the_attack_without_losing_readable_progress(string attack, Outcome outcome)
    {
        Skip.If(attack == "not readable by this user" && Environment.IsPrivilegedProcess,
            "root reads every file whatever its permissions: only a user meets an unreadable save");
        // Held to the end of the method, so a lock or a rival store is still in place when the
        // second snapshot is taken. Most cases return null, which a using declaration accepts.
        using var held = Attacks.Arrange(attack, SavePath);
        var before = Snapshot();
        // Read for SetsAside alone, whose cases are all plain files. Elsewhere this read could
        // wait on a pipe, never reach the end of /dev/zero, or fail on a folder or a locked file.
        var original = outcome == Outcome.SetsAside ? File.ReadAllBytes(SavePath) : null;

        var store = new FileProgressStore(SavePath, _log.Add);
        store.SetInt("Played", 1);
        store.Flush();
        // Disposed before the checks because Reopen needs the save free. Status, HasKey and GetInt
        // still answer afterwards.
        store.Dispose();

        switch (outcome)
        {
            case Outcome.Reads:
                Assert.Equal(SaveStatus.Saving, store.Status);
                Assert.Equal(Attacks.Coins, store.GetInt("TotalCoins"));
                // The value above came from memory; this one comes from the file, and shows that
                // the old coins and the new value were saved together.
                var saved = Reopen();
                Assert.Equal((Attacks.Coins, 1), (saved.GetInt("TotalCoins"), saved.GetInt("Played")));
                Assert.DoesNotContain(_folder.Names(), n => n.Contains(".damaged-", StringComparison.Ordinal));
                break;
            case Outcome.SetsAside:
                Assert.Equal(SaveStatus.Saving, store.Status);
                Assert.False(store.HasKey("TotalCoins"));
                var aside = Assert.Single(_folder.Names(), n => n.StartsWith("progress.json.damaged-", StringComparison.Ordinal));
                // Byte for byte, not as text, since some of these files are not valid text and
                // must still be kept exactly.
                Assert.Equal(original, File.ReadAllBytes(_folder.File(aside)));
                Assert.Equal(1, Reopen().GetInt("Played"));
                break;
            case Outcome.LeavesAlone:
                Assert.Equal(SaveStatus.CannotOpen, store.Status);
                // Both snapshots leave out .lock files, so a lock that the store makes beside the
                // save does not count as a change.
                Assert.Equal(before, Snapshot());
                Assert.Contains(_log, l => l.Contains("will not save", StringComparison.Ordinal));
                break;
            case Outcome.ReadsOnly:
                Assert.Equal(SaveStatus.AnotherCopy, store.Status);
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
