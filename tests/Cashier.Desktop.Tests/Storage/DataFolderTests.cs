/*
 * Checks where the game's files go: the data and state folders, the remote config and the home
 * they hang from. The resolvers take the platform, the environment lookup and the home as
 * arguments, so the tests feed them made-up values and leave the real environment alone. Only the
 * home test needs real folders, because a home counts only when it is there.
 */
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;
using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Platform;

namespace Cashier.Desktop.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A relative or empty XDG folder counts as unset, and off Linux the variable is not used at
    /// all, even when it holds a good path.
    /// </summary>
    [Theory]
    [InlineData(true, "/data/xdg", "/data/xdg/cashier")]
    [InlineData(true, null, "/home/ann/.local/share/cashier")]
    [InlineData(true, "", "/home/ann/.local/share/cashier")]
    [InlineData(true, "relative/dir", "/home/ann/.local/share/cashier")]
    [InlineData(false, "/data/xdg", "/appdata/Cashier")]
    public void Chooses_the_platform_data_folder(bool isLinux, string? xdg, string expected)
    {
        var folder = DataFolder.Resolve(isLinux, name => name == "XDG_DATA_HOME" ? xdg : null, "/home/ann", "/appdata");
        Assert.Equal(expected, folder);
    }

    /// <summary>Which home: HOME, the account's when HOME is unset or empty, none when neither is a folder that is there.</summary>
    public static TheoryData<string, string?, string?, string?> Homes => new()
    {
        { "HOME set", "home", "account", "home" },
        { "HOME empty", "", "account", "account" },
        { "HOME unset", null, "account", "account" },
        { "HOME a missing folder", "missing", "account", null },
        { "HOME relative", "relative", "account", null },
        { "HOME unset and no account home", null, null, null },
        { "HOME unset and the account home missing", null, "missing", null },
    };

    /// <summary>
    /// A HOME that is set but unusable gives no home at all: the account's folder stands in only
    /// when HOME is unset or empty.
    /// </summary>
    [Theory, MemberData(nameof(Homes))]
    public void The_home_is_the_XDG_one_and_never_the_working_folder(string _, string? home, string? account, string? expected)
    {
        Directory.CreateDirectory(_folder.File("home"));
        Directory.CreateDirectory(_folder.File("account"));
        // Null, empty and relative names pass through as they are; the others become full paths in
        // the temporary folder, where "missing" is never created.
        string? Real(string? name) => name is null or "" or "relative" ? name : _folder.File(name);

        var found = UserHome.Find(n => n == "HOME" ? Real(home) : null, () => Real(account));

        Assert.Equal(Real(expected), found);
    }

    [Fact]
    public void Without_a_home_or_XDG_folders_nothing_of_the_game_has_a_place()
    {
        static string? Nothing(string name) => null;

        Assert.Null(DataFolder.Resolve(true, Nothing, null, ""));
        Assert.Null(DataFolder.ResolveState(true, Nothing, null, ""));
        Assert.Null(RemoteConfigLocation.Resolve(true, Nothing, null, ""));
        // An XDG folder of its own still serves without a home.
        Assert.Equal("/xdg/cashier", DataFolder.Resolve(true, n => n == "XDG_DATA_HOME" ? "/xdg" : null, null, ""));
    }

    [Fact]
    public void The_privacy_page_names_every_file_and_folder_the_game_keeps()
    {
        var text = string.Join(' ', PrivacyText.Paragraphs);

        // The first four names come from the code's own constants, but the two paths are typed
        // here and must be changed by hand if the folders move. Assert.All goes through the whole
        // list and reports each missing name.
        Assert.All([DataFolder.ProgressFileName, DataFolder.SettingsFileName, DataFolder.ScreenshotsFolderName, KeptLog.FileName,
            "~/.local/share/cashier", "~/.local/state/cashier"], name => Assert.Contains(name, text));
    }
}
