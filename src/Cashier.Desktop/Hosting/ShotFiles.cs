using System.Globalization;
using Cashier.Desktop.Storage;
using Cashier.Game.Platform;

namespace Cashier.Desktop.Hosting;

/// <summary>Where the frames saved with F12 go, numbered, never over an earlier one; and how a frame is written, as the saves are.</summary>
public static class ShotFiles
{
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

    /// <summary>
    /// Writes a picture through a temporary file renamed into place, so a full disk leaves no empty or cut-off
    /// picture (and no half file using up the room a save needs): on any failure the temporary file is removed.
    /// Something at the path that is not a plain file (a pipe, a folder) is refused, never opened: a pipe would
    /// wait for a reader for ever.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        if (RegularFile.KindOf(path) is RegularFile.Kind.Directory or RegularFile.Kind.Other) throw new IOException("something that is not a plain file is there");
        var folder = Path.GetDirectoryName(path)!;
        Ownership.CreateFolder(folder);
        var temp = $"{path}.{Random.Shared.Next():x8}.tmp";
        try
        {
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            Ownership.MatchFolder(temp);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }
}
