namespace Cashier.Art.Tests.Pictures;

/// <summary>The checkout's root folder, found by walking up to the solution file.</summary>
static class RepoRoot
{
    public static string Path
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(System.IO.Path.Combine(dir.FullName, "Cashier.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("No Cashier.sln above " + AppContext.BaseDirectory);
        }
    }
}
