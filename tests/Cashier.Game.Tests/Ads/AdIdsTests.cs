/*
 * Checks how a remote configuration file changes the ad unit identifiers the game was authored
 * with. StartWith writes the file, starts the game on it and runs the host past the loader's
 * delay; the tests then compare the wrapper's six lists with the authored ones. The AdIds value
 * may be a JSON object or a string holding JSON, and a value that cannot be used must leave the
 * authored names in place. Files with odd encodings or of odd kinds are set up by hand, and the
 * path rules are tested without starting a game.
 */
using Cashier.Game.Ads;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Ads;

public sealed class AdIdsTests : GameTest, IDisposable
{
    /// <summary>
    /// A folder of its own for each test case, since xunit makes a new instance of the class for
    /// each one; Dispose deletes it with all that the case put there.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("cashier-remote-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Starts the game with this remote file and waits out the loader's 5 s.</summary>
    FirstStart StartWith(string? fileText)
    {
        // The path stays null when there is no text, which starts the game with no remote file; an
        // empty string would still write a file.
        string? path = null;
        if (fileText is not null)
        {
            path = Path.Combine(_folder, RemoteConfigLocation.FileName);
            File.WriteAllText(path, fileText);
        }
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true), path);
        // The extra 0.1 s takes the clock past the delay, so the loader has acted when the caller
        // looks at the lists.
        start.Host.RunSeconds(AdsUnitLoader.DelaySeconds + 0.1f);
        return start;
    }

    /// <summary>
    /// The order must match Authored, because the tests compare the two by index.
    /// </summary>
    static List<string>[] ListsOf(AdsManagerWrapper ads) =>
        [ads._inter.AdUnitIds, ads._rewarded.AdUnitIds, ads._banner.AdUnitIds, ads._rectBanner.AdUnitIds, ads._appOpen.AdUnitIds, ads._rewardInter.AdUnitIds];

    /// <summary>
    /// One row for each format, in the order of ListsOf: index 3, for instance, is the rectangle
    /// banners in both.
    /// </summary>
    static readonly string[][] Authored =
    [
        HouseAdService.Interstitials, HouseAdService.Rewarded, HouseAdService.Banners,
        HouseAdService.RectBanners, HouseAdService.AppOpens, HouseAdService.RewardedInterstitials,
    ];

    [Fact]
    public void Two_entries_per_array_replace_entries_0_and_1_of_every_list_and_leave_entry_2()
    {
        const string adIds = """{"_inter":["house/i0","house/i1"],"_rewarded":["house/r0","house/r1"],"_banner":["house/b0","house/b1"],"_rectBanner":["house/rb0","house/rb1"],"_appOpen":["house/a0","house/a1"],"_rewardInter":["house/ri0","house/ri1"]}""";
        // Serializing the text a second time makes it a JSON string with its quotes escaped, so
        // AdIds holds text here and not an object.
        var start = StartWith("""{"AdIds": """ + System.Text.Json.JsonSerializer.Serialize(adIds) + "}");

        var lists = ListsOf(start.Ads);

        string[] prefixes = ["house/i", "house/r", "house/b", "house/rb", "house/a", "house/ri"];
        // For f = 3 the list must be house/rb0, house/rb1 and then the authored third rectangle
        // banner.
        for (var f = 0; f < lists.Length; f++)
            Assert.Equal([prefixes[f] + "0", prefixes[f] + "1", Authored[f][2]], lists[f]);
        Assert.NotNull(start.World.FindObjectOfType<AdsUnitLoader>()!._model);
    }

    [Fact]
    public void An_AdIds_object_in_the_file_is_read_as_its_JSON_text()
    {
        var start = StartWith("""{"AdIds": {"_inter": ["house/x0", "house/x1", "house/x2", "house/x3"]}}""");

        // Four names were given but the list keeps its length of three, so house/x3 is dropped.
        Assert.Equal(["house/x0", "house/x1", "house/x2"], start.Ads._inter.AdUnitIds);
        Assert.Equal(HouseAdService.Rewarded, start.Ads._rewarded.AdUnitIds);
    }

    /// <summary>
    /// Each row is a label for the failure message and the file's text. The backslashes in the raw
    /// strings reach the file as they stand, so the JSON reader is what meets the surrogate
    /// escapes.
    /// </summary>
    public static TheoryData<string, string> Malformed => new()
    {
        { "not JSON at all", "AdIds = house/x" },
        { "a file that is not an object", """["house/x"]""" },
        { "an AdIds text that is not JSON", """{"AdIds": "{_inter: [house/x"}""" },
        { "an array where a list of names belongs", """{"AdIds": "{\"_inter\": \"house/x\"}"}""" },
        { "numbers for names", """{"AdIds": "{\"_inter\": [1, 2, 3]}"}""" },
        { "an AdIds that is a list", """{"AdIds": "[1, 2]"}""" },
        { "blank and missing names", """{"AdIds": "{\"_inter\": [\"\", null, \"  \"]}"}""" },
        { "a lone surrogate in the AdIds text", """{"AdIds": "{\"_inter\": [\"house/\ud800\"]}"}""" },
        { "a lone surrogate escaped inside the AdIds text", """{"AdIds": "{\"_inter\": [\"house/\\ud800\"]}"}""" },
        { "a lone surrogate in an AdIds object", """{"AdIds": {"_inter": ["house/\udc00"]}}""" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_value_leaves_every_identifier_as_authored(string what, string fileText)
    {
        var start = StartWith(fileText);

        var lists = ListsOf(start.Ads);
        for (var f = 0; f < lists.Length; f++) Assert.True(Authored[f].SequenceEqual(lists[f]), what);
    }

    /// <summary>A file the game's remote values would take: a new first interstitial.</summary>
    const string Good = """{"AdIds": {"_inter": ["house/remote"]}}""";

    /// <summary>
    /// The flag says whether the remote name must arrive; where it is false the start must go on
    /// with the authored one.
    /// </summary>
    public static TheoryData<string, bool> OddFiles => new()
    {
        { "a lone surrogate in another key", true },
        { "a byte order mark", true },
        { "UTF-16 with its mark", true },
        { "a pipe at the path", false },
        { "a folder at the path", false },
        { "a link to /dev/zero", false },
    };

    [Theory, MemberData(nameof(OddFiles))]
    public void An_odd_file_is_read_when_it_holds_text_and_never_stalls_the_start(string what, bool read)
    {
        var path = Path.Combine(_folder, RemoteConfigLocation.FileName);
        switch (what)
        {
            case "a lone surrogate in another key": File.WriteAllText(path, """{"\ud800": 1, "AdIds": {"_inter": ["house/remote"]}}"""); break;
            // These three bytes are the UTF-8 byte order mark, put before the same text.
            case "a byte order mark": File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(Good)]); break;
            // FF FE marks little-endian UTF-16, which is what Encoding.Unicode writes.
            case "UTF-16 with its mark": File.WriteAllBytes(path, [0xFF, 0xFE, .. System.Text.Encoding.Unicode.GetBytes(Good)]); break;
            // The mode is octal 644, and mkfifo returns 0 on success. Nothing writes to the pipe,
            // so a plain blocking open for reading would wait without end.
            case "a pipe at the path": Assert.Equal(0, MakeFifo(path, 0b110_100_100)); break;
            case "a folder at the path": Directory.CreateDirectory(path); break;
            // Reading /dev/zero never reaches an end, so a reader that goes on until the end of
            // the file would hang.
            case "a link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
        }
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true), path);
        start.Host.RunSeconds(AdsUnitLoader.DelaySeconds + 0.1f);

        // Good names one interstitial, so entry 0 is enough to tell whether the file was read.
        Assert.Equal(read ? "house/remote" : HouseAdService.Interstitials[0], start.Ads._inter.AdUnitIds[0]);
    }

    /// <summary>
    /// Comes from the system's C library, so the pipe case needs a Unix system.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakeFifo([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Fact]
    public void Without_a_file_the_default_authored_with_the_scene_is_used()
    {
        var start = StartWith(null);

        var remote = start.World.FindObjectOfType<RemoteConfig>()!;
        // The key counts as not fetched, yet GetString still answers with the default text, and
        // the loader builds its model from that.
        Assert.False(remote.HasFetched(RemoteConfig.AdIdsKey));
        Assert.Equal(HouseAdService.DefaultAdIds, remote.GetString(RemoteConfig.AdIdsKey));
        Assert.NotNull(start.World.FindObjectOfType<AdsUnitLoader>()!._model);
        Assert.Equal(HouseAdService.Interstitials, start.Ads._inter.AdUnitIds);
    }

    [Fact]
    public void An_oversized_file_is_not_read()
    {
        // The padding alone is as long as the limit, so the text around it takes the file over.
        // The AdIds part is valid, which leaves the size as the reason it is ignored.
        var padding = new string('x', RemoteConfigFile.MaxBytes);
        var start = StartWith("{\"AdIds\": \"{\\\"_inter\\\": [\\\"house/big\\\"]}\", \"pad\": \"" + padding + "\"}");

        Assert.Equal(HouseAdService.Interstitials, start.Ads._inter.AdUnitIds);
        Assert.Contains(start.World.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("larger than"));
    }

    [Fact]
    public void A_unit_the_network_does_not_know_gets_no_fill_and_the_format_moves_on_to_its_next_unit()
    {
        // One name replaces entry 0 alone, so entry 1 is still the authored unit that the format
        // can move on to.
        var start = StartWith("""{"AdIds": "{\"_inter\": [\"https://ads.example/x\"]}"}""");
        var inter = start.Ads._inter;
        // A short retry keeps the waits below small.
        inter.retrySeconds = 1f;
        Assert.True(inter.IsAvailable(), "the first load used the authored unit");
        // The ad served before the loader ran is shown; its reload asks for the remote unit.
        inter.Show();
        start.Host.RunSeconds(HouseAdOverlay.PlainSeconds + 0.1f);
        start.CloseAd();
        start.Host.RunSeconds(1.1f);
        Assert.False(inter.IsAvailable());
        // The first wait ended with the remote unit unfilled; this one leaves time for the 1 s
        // retry and the load of the next unit, at index 1.
        start.Host.RunSeconds(2.1f);

        Assert.True(inter.IsAvailable());
        Assert.Equal(HouseAdService.Interstitials[1], inter.CurrentUnit);
    }

    /// <summary>
    /// An absolute XDG folder is used as it is, while an empty or relative one falls back to
    /// .config under the home folder. Away from Linux the application data folder is used, and
    /// there the game's folder has a capital C.
    /// </summary>
    [Theory]
    [InlineData(true, "/home/pat", "/xdg", "/xdg/cashier/remote-config.json")]
    [InlineData(true, "/home/pat", "", "/home/pat/.config/cashier/remote-config.json")]
    [InlineData(true, "/home/pat", "relative/dir", "/home/pat/.config/cashier/remote-config.json")]
    [InlineData(false, "/home/pat", "/xdg", "/appdata/Cashier/remote-config.json")]
    public void The_host_finds_the_file_in_the_user_s_configuration_folder(bool linux, string home, string xdg, string expected)
    {
        // The variable lookup is passed in as a function, so the result does not depend on the
        // environment of the machine running the tests.
        var path = RemoteConfigLocation.Resolve(linux, name => name == "XDG_CONFIG_HOME" ? xdg : null, home, "/appdata");

        Assert.Equal(expected, path);
    }
}
