using System.Runtime.Versioning;
using System.Text;
using Cashier.Desktop.Tests.Storage;
using SkiaSharp;

namespace Cashier.Desktop.Tests.Packaging;

/// <summary>
/// The menu entry as a player's desktop meets it: installed from a published folder of any name, passed by the
/// validator, read back by the launcher's rules to the program itself, and taken away again down to the last folder.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class DesktopEntryTests : IDisposable
{
    static readonly string Packaging = Path.Combine(Repository.Root, "src", "Cashier.Desktop", "Packaging");
    static readonly string[] Files = ["cashier.desktop", "install-desktop-entry.sh", "uninstall-desktop-entry.sh"];
    static readonly int[] IconSides = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> FolderNames =>
    [
        "Cashier",
        "My Games/Cashier 1.0",
        "Tom & Jerry",
        "$HOME's $(game)",
        "say \"hi\" `now`",
        "back\\slash\\n",
        "100% fun;=[x]",
        "tab\there",
        "#hash ~tilde 'single' ;semi",
        "Kassierer – Spiel ✓ レジ",
    ];

    [Theory]
    [MemberData(nameof(FolderNames))]
    public void The_entry_starts_the_program_in_any_folder_and_uninstalling_leaves_the_data_folder_as_it_was(string name)
    {
        var data = _folder.File("data");
        // Another program's entry and icon, in folders the install must not take away.
        Directory.CreateDirectory(Path.Combine(data, "icons", "hicolor", "48x48", "apps"));
        File.WriteAllText(Path.Combine(data, "icons", "hicolor", "48x48", "apps", "other.png"), "");
        Directory.CreateDirectory(Path.Combine(data, "applications"));
        File.WriteAllText(Path.Combine(data, "applications", "other.desktop"), "");
        var before = Tree(data);
        var game = Published(name);

        // Run again (the folder moved, or the player forgot): the same entry, and the uninstall still takes it all.
        Install(game, data);
        Install(game, data);

        var entry = Path.Combine(data, "applications", "cashier.desktop");
        var check = CommandLine.Run(null, "desktop-file-validate", entry);
        Assert.True(check.Ok && check.Output.Trim() == "" && check.Errors.Trim() == "", $"the validator: {check.Output}{check.Errors}\n{File.ReadAllText(entry)}");
        var fields = Fields(entry);
        var program = Path.Combine(game, "Cashier");
        Assert.Equal([program], ExecArguments(fields["Exec"]));
        Assert.Equal((program, game, "cashier", "Cashier"), (fields["TryExec"], fields["Path"], fields["Icon"], fields["StartupWMClass"]));
        foreach (var side in IconSides)
        {
            using var icon = SKBitmap.Decode(Path.Combine(data, "icons", "hicolor", $"{side}x{side}", "apps", "cashier.png"));
            Assert.Equal((side, side), (icon.Width, icon.Height));
        }

        var removed = Run(game, "uninstall-desktop-entry.sh", data);
        Assert.Equal(before, Tree(data));
        Assert.Contains("Removed", removed, StringComparison.Ordinal);
    }

    [Fact]
    public void Uninstalling_takes_away_only_what_lies_in_the_data_folder_and_what_was_installed()
    {
        var data = _folder.File("data");
        var game = Published("Cashier");
        Install(game, data);
        var outside = _folder.File("keep.txt");
        File.WriteAllText(outside, "");
        // The list of what was installed, with a line that names a file elsewhere added to it.
        File.AppendAllText(Path.Combine(data, "cashier", "desktop-entry.installed"), outside + "\n");
        var progress = Path.Combine(data, "cashier", "progress.json");
        File.WriteAllText(progress, "{}");

        Run(game, "uninstall-desktop-entry.sh", data);

        Assert.True(File.Exists(outside));
        // The game's own folder stays while it holds the progress.
        Assert.Equal(["cashier"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
        Assert.Equal([progress], Directory.GetFileSystemEntries(Path.Combine(data, "cashier")));
        Assert.Contains("Nothing to remove", Run(game, "uninstall-desktop-entry.sh", data), StringComparison.Ordinal);
    }

    /// <summary>A published folder: the packaging files, and the program, here the built game run by dotnet.</summary>
    string Published(string name)
    {
        var game = _folder.File(Path.Combine("games", name));
        Directory.CreateDirectory(game);
        foreach (var file in Files) File.Copy(Path.Combine(Packaging, file), Path.Combine(game, file));
        var program = Path.Combine(game, "Cashier");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        File.WriteAllText(program, $"#!/bin/sh\nexec '{dotnet}' '{Path.Combine(AppContext.BaseDirectory, "Cashier.dll")}' \"$@\"\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return game;
    }

    void Install(string game, string data) => Assert.Contains("Added", Run(game, "install-desktop-entry.sh", data), StringComparison.Ordinal);

    string Run(string game, string script, string data)
    {
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = data, ["HOME"] = _folder.File("home") };
        var result = CommandLine.Run(null, environment, "sh", Path.Combine(game, script));
        Assert.True(result.Ok, $"{script}: {result.Errors}");
        return result.Output;
    }

    /// <summary>Every file and folder below <paramref name="root"/>.</summary>
    static string[] Tree(string root) =>
        [.. Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Select(p => Path.GetRelativePath(root, p)).Order(StringComparer.Ordinal)];

    /// <summary>The entry's keys and values, each value read as the desktop entry format escapes it.</summary>
    static Dictionary<string, string> Fields(string entry)
    {
        var fields = new Dictionary<string, string>();
        foreach (var line in File.ReadAllLines(entry, Encoding.UTF8))
        {
            var equals = line.IndexOf('=');
            if (equals <= 0 || line.StartsWith('#')) continue;
            var value = new StringBuilder();
            for (var i = equals + 1; i < line.Length; i++)
            {
                if (line[i] != '\\' || i + 1 == line.Length) { value.Append(line[i]); continue; }
                value.Append(line[++i] switch { 's' => ' ', 'n' => '\n', 't' => '\t', 'r' => '\r', var c => c });
            }
            Assert.True(fields.TryAdd(line[..equals], value.ToString()), $"{line[..equals]} twice");
        }
        return fields;
    }

    /// <summary>Exec's arguments as a launcher splits them: quoted ones with their four escapes, and %% for a percent sign.</summary>
    static List<string> ExecArguments(string exec)
    {
        var arguments = new List<string>();
        var current = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < exec.Length; i++)
        {
            var c = exec[i];
            if (quoted && c == '\\' && i + 1 < exec.Length && "\"`$\\".Contains(exec[i + 1])) current.Append(exec[++i]);
            else if (c == '"') quoted = !quoted;
            else if (c == '%' && i + 1 < exec.Length && exec[i + 1] == '%') current.Append(exec[++i]);
            else if (c == ' ' && !quoted)
            {
                arguments.Add(current.ToString());
                current.Clear();
            }
            else current.Append(c);
        }
        Assert.False(quoted, "an open quote in " + exec);
        arguments.Add(current.ToString());
        return arguments;
    }
}
