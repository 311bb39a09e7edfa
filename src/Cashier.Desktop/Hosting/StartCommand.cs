namespace Cashier.Desktop.Hosting;

/// <summary>
/// The command that starts this copy of the game again, as the player would type it where they are: from a
/// checkout, <c>dotnet run</c> on the project; a published build, its own program.
/// </summary>
public static class StartCommand
{
    public static string NoDisplayAdvice() =>
        "run it in a desktop session, or on a virtual screen: xvfb-run " + For(AppContext.BaseDirectory, Environment.ProcessPath, Environment.CurrentDirectory);

    public static string For(string gameFolder, string? processPath, string workingFolder)
    {
        for (var dir = new DirectoryInfo(gameFolder); dir is not null; dir = dir.Parent)
        {
            var project = Path.Combine(dir.FullName, "src", "Cashier.Desktop");
            if (File.Exists(Path.Combine(project, "Cashier.Desktop.csproj"))) return "dotnet run --project " + Quote(Shortest(workingFolder, project));
        }
        // The published program; started as `dotnet Cashier.dll` instead, the same again.
        if (processPath is not null && Path.GetFileNameWithoutExtension(processPath) == "Cashier") return Quote(Program(workingFolder, processPath));
        return "dotnet " + Quote(Shortest(workingFolder, Path.Combine(gameFolder, "Cashier.dll")));
    }

    /// <summary>Relative to where the player stands when it is inside it, else the whole path.</summary>
    static string Shortest(string workingFolder, string path)
    {
        var relative = Path.GetRelativePath(workingFolder, path);
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? Path.GetFullPath(path) : relative;
    }

    /// <summary>A program in the folder the player is in needs its ./ in a shell.</summary>
    static string Program(string workingFolder, string path)
    {
        var shortest = Shortest(workingFolder, path);
        return Path.IsPathRooted(shortest) ? shortest : "./" + shortest;
    }

    /// <summary>Safe to paste into a POSIX shell: quoted unless every character is plain.</summary>
    public static string Quote(string word) =>
        word.Length > 0 && word.All(static c => char.IsAsciiLetterOrDigit(c) || "_./-+=:,@%".Contains(c))
            ? word
            : "'" + word.Replace("'", "'\\''", StringComparison.Ordinal) + "'";
}
