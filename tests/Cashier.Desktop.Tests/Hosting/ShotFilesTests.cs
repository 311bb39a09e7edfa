using Cashier.Desktop.Hosting;
using Cashier.Desktop.Tests.Storage;

namespace Cashier.Desktop.Tests.Hosting;

/// <summary>A picture is written as a save is: whole or not at all, and never into something that is not a plain file.</summary>
public sealed class ShotFilesTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_picture_cut_off_by_a_full_disk_leaves_no_file_behind()
    {
        var path = ShotFiles.NextFree(_folder.Path);

        Assert.Throws<IOException>(() => ShotFiles.Write(path, file =>
        {
            file.Write(new byte[61_440]);
            throw new IOException("No space left on device");
        }));

        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
        // The next one still takes the first number.
        Assert.Equal(path, ShotFiles.NextFree(_folder.Path));
    }

    [Fact]
    public void A_picture_lands_whole_under_its_name()
    {
        var path = ShotFiles.NextFree(_folder.File("shots"));

        ShotFiles.Write(path, file => file.Write([1, 2, 3]));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal(["cashier-001.png"], Directory.GetFileSystemEntries(_folder.File("shots")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_pipe_at_the_path_is_refused_without_being_opened()
    {
        var path = _folder.File("shot.png");
        Attacks.MakePipe(path);

        Assert.Throws<IOException>(() => ShotFiles.Write(path, file => file.Write([1])));
    }
}
