/*
 * Puts a save file, or the names beside it, into one named bad or odd state, so that a test can
 * then open the store on it. Arrange picks the state by its exact name and works in the folder of
 * the given path, which must already exist. A state that lies wholly on disk returns null; one
 * that needs something kept open returns it, and the caller must dispose it. Pipes and changes of
 * owner go straight to libc, so those cases need a Unix system.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Cashier.Desktop.Tests.Storage;

/// <summary>What a machine can do to a save before the game opens it, each set up in a folder of its own.</summary>
static class Attacks
{
    /// <summary>A good save: what every attack that leaves a readable save must keep.</summary>
    public const string Valid = """{"TotalCoins": 40, "STARS0": 3}""";

    /// <summary>
    /// The TotalCoins number inside Valid, so the two change together; saves spelled out in the
    /// cases below repeat it, once as 4e1.
    /// </summary>
    public const int Coins = 40;

    /// <summary>Sets the attack up at <paramref name="path"/>; what it returns holds the attack in place until disposed.</summary>
    public static IDisposable? Arrange(string name, string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        switch (name)
        {
            // The raw string puts the escape in the file as six plain characters, so the bytes are
            // good UTF-8 and the lone surrogate appears only when the JSON is unescaped.
            case "a lone surrogate in a key": Write(path, """{"TotalCoins": 40, "\ud800": 1}"""); break;
            case "a lone surrogate in a value": Write(path, """{"TotalCoins": 40, "Name": "x\udfff"}"""); break;
            case "a string where a number belongs": Write(path, """{"TotalCoins": 40, "STARS0": "3"}"""); break;
            case "every wrong type at once":
                // TotalCoins comes last, so a reader that gives up at the first wrong type never
                // reaches it.
                Write(path, """{"a": 1.5, "b": true, "c": null, "d": "7", "e": [1], "f": {"g": 1}, "TotalCoins": 40}""");
                break;
            // 2147483648 and -2147483649 lie one step outside int, and 4294967296 is 2^32, which
            // would turn into 0 if cut to 32 bits.
            case "odd integers": Write(path, """{"TotalCoins": 40, "a": -0, "b": 1e2, "c": 2147483648, "d": -2147483649, "e": 4294967296}"""); break;
            case "deep nesting inside one value":
                // The brackets balance, so this is well-formed JSON; what it strains is a reader
                // that recurses or counts depth.
                Write(path, "{\"TotalCoins\": 40, \"x\": " + new string('[', 100_000) + new string(']', 100_000) + "}");
                break;
            case "comments and a trailing comma": Write(path, "// mine\n{\"TotalCoins\": 40, /* coins */ \"STARS0\": 3,}"); break;
            case "a UTF-8 byte order mark": File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Valid)]); break;
            case "UTF-16 with its mark": File.WriteAllBytes(path, [0xFF, 0xFE, .. Encoding.Unicode.GetBytes(Valid)]); break;
            case "UTF-16 big-endian with its mark": File.WriteAllBytes(path, [0xFE, 0xFF, .. Encoding.BigEndianUnicode.GetBytes(Valid)]); break;
            // Each ASCII character becomes itself and a zero byte, with nothing at the start to
            // announce it.
            case "UTF-16 without a mark": File.WriteAllBytes(path, Encoding.Unicode.GetBytes(Valid)); break;
            case "a symbolic link to the save":
                var real = Path.Combine(folder, "real", "mine.json");
                Directory.CreateDirectory(Path.GetDirectoryName(real)!);
                Write(real, Valid);
                // The target is relative, so it resolves from the link's own folder and not from
                // the working folder.
                File.CreateSymbolicLink(path, Path.Combine("real", "mine.json"));
                break;
            case "a folder at the old temporary name":
                Write(path, Valid);
                Directory.CreateDirectory(path + ".tmp");
                // A file inside keeps the folder from being empty, so a non-recursive delete fails
                // on it.
                Write(Path.Combine(path + ".tmp", "keep"), "someone's");
                break;
            case "a pipe at the old temporary name":
                Write(path, Valid);
                MakePipe(path + ".tmp");
                break;
            case "another copy of the game is playing":
                Write(path, Valid);
                // Returned open: whatever the running store holds on the save stays held until the
                // caller disposes it.
                return new Cashier.Desktop.Storage.FileProgressStore(path);
            case "locked by another program":
                Write(path, Valid);
                return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            case "not readable by this user":
                Write(path, Valid);
                if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException();
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case "a pipe at the path": MakePipe(path); break;
            // Reading it to the end never finishes, since it has no end.
            case "a link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a folder at the path": Directory.CreateDirectory(path); break;
            case "a loop of links":
                // A link may be made before its target exists, which lets the two point at each
                // other.
                File.CreateSymbolicLink(path, path + ".other");
                File.CreateSymbolicLink(path + ".other", path);
                break;
            case "empty": Write(path, ""); break;
            // Cuts inside the second key, leaving {"TotalCoins": 40, "STA with a whole coin count
            // before the break.
            case "truncated": Write(path, Valid[..^8]); break;
            case "garbage": File.WriteAllBytes(path, [0x00, 0xFF, 0xC3, 0x28, 0x7B, 0x01]); break;
            // The padding alone is MaxBytes one-byte characters, so the file passes the cap
            // whatever the rest weighs.
            case "huge": Write(path, "{\"TotalCoins\": 40, \"pad\": \"" + new string('x', Cashier.Desktop.Storage.FileProgressStore.MaxBytes) + "\"}"); break;
            case "deep nesting of the whole file": Write(path, new string('[', 100_000) + new string(']', 100_000)); break;
            case "not an object": Write(path, "[40, 3]"); break;
            case "a leading zero": Write(path, """{"TotalCoins": 040}"""); break;
            case "two objects": Write(path, Valid + Valid); break;
            case "whole numbers written with a point or an exponent": Write(path, """{"TotalCoins": 4e1, "STARS0": 3.0, "half": 2.5}"""); break;
            // D5 gives all keys the same length, so the file is about 880,000 bytes as written and
            // 1,200,000 indented; the cap must lie between the two.
            case "a save under the cap that would pass it written indented":
                // 80,000 keys of 11 bytes each: read as it is, but 4 bytes a key more once indented.
                Write(path, "{\"TotalCoins\":40," + string.Join(",", Enumerable.Range(0, 80_000).Select(i => $"\"k{i:D5}\":1")) + "}");
                break;
            case "a symbolic link at the lock":
                Write(path, Valid);
                Directory.CreateDirectory(Path.Combine(folder, "elsewhere"));
                // The target's folder exists but the target does not, so creating the lock through
                // the link would leave a file in elsewhere.
                File.CreateSymbolicLink(path + ".lock", Path.Combine(folder, "elsewhere", "made-through-the-link"));
                break;
            case "a folder at the lock":
                Write(path, Valid);
                Directory.CreateDirectory(path + ".lock");
                break;
            case "a lock left by another user (as one sudo run leaves it)":
                Write(path, Valid);
                Write(path + ".lock", "");
                if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException();
                File.SetUnixFileMode(path + ".lock", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                // Changing the owner needs root; in an ordinary run the lock stays the tester's
                // own.
                if (Environment.IsPrivilegedProcess) GiveTo(path + ".lock", OtherUser);
                break;
            // A misspelled name fails here instead of letting a test pass on an untouched folder.
            default: throw new ArgumentException($"No attack called '{name}'.");
        }
        return null;
    }

    /// <summary>
    /// Writes no byte order mark, so only the cases that add one by hand have one.
    /// </summary>
    static void Write(string path, string text) => File.WriteAllText(path, text, new UTF8Encoding(false));

    /// <summary>A user that is not the one running the tests, for files someone else left.</summary>
    public const uint OtherUser = 4242;

    public static void GiveTo(string path, uint user)
    {
        // The number is used for both user and group. The error code is there to read because the
        // import sets SetLastError.
        if (Chown(path, user, user) != 0) throw new IOException($"chown {path} failed ({Marshal.GetLastPInvokeError()})");
    }

    /// <summary>
    /// lchown changes a link itself and not what it points to.
    /// </summary>
    [DllImport("libc", EntryPoint = "lchown", SetLastError = true)]
    static extern int Chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint user, uint group);

    public static void MakePipe(string path)
    {
        // Read and write for the owner, read for the others, less what the umask takes away; a
        // name already in use makes it fail.
        if (MakeFifo(path, 0b110_100_100) != 0) throw new IOException($"mkfifo {path} failed ({Marshal.GetLastPInvokeError()})");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
