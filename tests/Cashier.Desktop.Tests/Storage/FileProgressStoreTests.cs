using Cashier.Desktop.Storage;

namespace Cashier.Desktop.Tests.Storage;

public sealed class FileProgressStoreTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly List<string> _log = [];

    string StorePath => _folder.File("progress.json");

    FileProgressStore Open() => new(StorePath, _log.Add);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_a_flush_and_a_reload_with_case_sensitive_keys()
    {
        var store = Open();
        store.SetInt("Coins", 120);
        store.SetInt("coins", -3);
        store.SetInt("Level", int.MaxValue);
        store.SetInt("Min", int.MinValue);
        store.Flush();

        var reloaded = Open();
        Assert.Equal(120, reloaded.GetInt("Coins"));
        Assert.Equal(-3, reloaded.GetInt("coins"));
        Assert.Equal(int.MaxValue, reloaded.GetInt("Level"));
        Assert.Equal(int.MinValue, reloaded.GetInt("Min"));
        Assert.False(reloaded.HasKey("COINS"));
        Assert.Equal(7, reloaded.GetInt("Missing", 7));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_missing_folder_is_created_on_the_first_flush()
    {
        var path = _folder.File(Path.Combine("deep", "er", "progress.json"));
        var store = new FileProgressStore(path, _log.Add);
        store.SetInt("a", 1);
        store.Flush();
        Assert.Equal(1, new FileProgressStore(path).GetInt("a"));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_previous_file_and_its_leftover_is_cleaned()
    {
        var store = Open();
        store.SetInt("Coins", 10);
        store.Flush();

        store.SetInt("Coins", 99);
        store.BeforeReplace = () => throw new CrashHere();
        Assert.Throws<CrashHere>(store.Flush);
        Assert.Contains("progress.json.tmp", _folder.Names());

        var reloaded = Open();
        Assert.Equal(10, reloaded.GetInt("Coins"));
        Assert.Equal(["progress.json"], _folder.Names());
        Assert.Empty(_log);
    }

    [Fact]
    public void A_leftover_from_a_crash_before_the_first_save_is_ignored()
    {
        File.WriteAllText(StorePath + ".tmp", "{\"Coins\": 5");
        var store = Open();
        Assert.False(store.HasKey("Coins"));
        Assert.Empty(_folder.Names());
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{\"Coins\": 12, \"Lev")]
    [InlineData("{\"Coins\": 12")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("{\"Coins\": \"12\"}")]
    [InlineData("{\"Coins\": 1.5}")]
    [InlineData("{\"Coins\": 4294967296}")]
    [InlineData("{\"Coins\": {\"a\": 1}}")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_kept_aside_and_play_starts_fresh(string content)
    {
        File.WriteAllText(StorePath, content);

        var store = Open();

        Assert.False(store.HasKey("Coins"));
        var aside = Assert.Single(_folder.Names());
        Assert.StartsWith("progress.json.damaged-", aside);
        Assert.Equal(content, File.ReadAllText(_folder.File(aside)));
        Assert.Single(_log);

        store.SetInt("Coins", 3);
        store.Flush();
        Assert.Equal(3, Open().GetInt("Coins"));
    }

    [Fact]
    public void Delete_all_then_flush_leaves_an_empty_store()
    {
        var store = Open();
        store.SetInt("Coins", 10);
        store.SetInt("Stars", 2);
        store.Flush();

        store.DeleteAll();
        store.Flush();

        var reloaded = Open();
        Assert.False(reloaded.HasKey("Coins"));
        Assert.False(reloaded.HasKey("Stars"));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_failed_save_is_logged_keeps_the_values_and_succeeds_later()
    {
        // A file where the folder should be makes every write fail.
        var blocker = _folder.File("blocked");
        File.WriteAllText(blocker, "");
        var path = Path.Combine(blocker, "progress.json");
        var store = new FileProgressStore(path, _log.Add);
        store.SetInt("Coins", 8);

        store.Flush();

        Assert.Single(_log);
        Assert.Equal(8, store.GetInt("Coins"));
        File.Delete(blocker);
        store.Flush();
        Assert.Equal(8, new FileProgressStore(path).GetInt("Coins"));
    }

    sealed class CrashHere : Exception;
}
