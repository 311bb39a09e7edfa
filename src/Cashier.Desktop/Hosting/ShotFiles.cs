using System.Globalization;
using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Hosting;

/// <summary>Where the frames saved with F12 go: numbered files, never over an earlier one.</summary>
public static class ShotFiles
{
    public static string DefaultFolder() => Path.Combine(DataFolder.Default(), "screenshots");

    /// <summary>The first cashier-NNN.png not yet in the folder.</summary>
    public static string NextFree(string folder)
    {
        var full = Path.GetFullPath(folder);
        for (var n = 1; ; n++)
        {
            var path = Path.Combine(full, "cashier-" + n.ToString("D3", CultureInfo.InvariantCulture) + ".png");
            if (!File.Exists(path)) return path;
        }
    }
}
