namespace Cashier.Desktop.Tests;

/// <summary>The checkout the tests run from: where kept screenshots go and the bench's child programs are.</summary>
static class Repository
{
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cashier.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("The tests do not run inside the repository: no Cashier.sln above " + AppContext.BaseDirectory);
    }
}
