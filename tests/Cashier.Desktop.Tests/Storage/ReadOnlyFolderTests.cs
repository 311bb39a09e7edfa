/*
 * Takes each way that ReadOnlyFolder.Ways offers, applies it to a folder that already holds a
 * file, and checks that a new file is refused until Release and accepted afterwards.
 */
namespace Cashier.Desktop.Tests.Storage;

/// <summary>Every way of making a read-only folder open to this process really stops a new file, and is undone.</summary>
public sealed class ReadOnlyFolderTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<ReadOnlyFolder.Way> Ways => [.. ReadOnlyFolder.Ways];

    [SkippableTheory, MemberData(nameof(Ways))]
    public void The_folder_takes_no_new_file_until_released_and_keeps_what_it_held(ReadOnlyFolder.Way way)
    {
        var folder = _folder.File("saves");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "progress.json"), "{}");

        Skip.IfNot(ReadOnlyFolder.TryMake(folder, way, out var whyNot), $"{way} is not to be had here: {whyNot}");

        Assert.ThrowsAny<Exception>(() => File.WriteAllText(Path.Combine(folder, "progress.json.tmp"), "{}"));
        ReadOnlyFolder.Release(folder);
        File.WriteAllText(Path.Combine(folder, "progress.json.tmp"), "{}");
        // A tmpfs mounted over the folder hides the old file, so reading it here also shows that
        // the mount is gone.
        Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, "progress.json")));
    }
}
