/*
 * Sends generated broken ad-identifier text down two paths: through the remote default into the
 * running game's loader, and as bytes on disk into RemoteConfigFile. Kinds names the sorts of
 * damage, and Generate turns a name, a random source and a case number into one value. The loader
 * test compares the six identifier lists with a snapshot after each value, while the file test
 * only asks that reading does not throw. Failure messages carry the kind and case number.
 */
using System.Text;
using Cashier.Game.Ads;
using Cashier.Game.Tests.Ads;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Reliability;

/// <summary>
/// Generated malformed remote "AdIds" values: cut short, wrong types, garbage, deep nesting, oversized. Each is
/// handed to the running game's loader as the remote value; the identifiers stay as authored and nothing throws.
/// </summary>
public sealed class AdIdsFuzzTests : GameTest
{
    const int CasesPerKind = 300;
    /// <summary>
    /// The order must match ListsOf, because the loader test uses one index for both when it names
    /// the list that changed.
    /// </summary>
    static readonly string[] Fields = ["_inter", "_rewarded", "_banner", "_rectBanner", "_appOpen", "_rewardInter"];

    /// <summary>A value the loader would take: three identifiers for every format.</summary>
    static readonly string Valid = "{" + string.Join(",", Fields.Select(f => $"\"{f}\":[\"house/{f}0\",\"house/{f}1\",\"house/{f}2\"]")) + "}";

    /// <summary>
    /// Some of these parse as JSON and some, such as NaN and undefined, do not; none is a plain
    /// array of strings, the shape Valid uses.
    /// </summary>
    static readonly string[] WrongTypes =
    [
        "1", "-0.5e9", "true", "{}", "{\"a\":[\"house/x\"]}", "\"house/x\"", "[1,2,3]", "[[\"house/x\"]]",
        "[{\"id\":\"house/x\"}]", "[true,false]", "[[[]]]", "[1e400]", "NaN", "undefined",
    ];

    /// <summary>What garbage is made of: JSON's own marks, words and digits, controls, accents, an emoji and a byte order mark.</summary>
    static readonly string[] Pool =
    [
        "{", "}", "[", "]", "\"", ",", ":", "\\", " ", "/", "0", "7", "e", "-", ".", "true", "null", "_inter", "house/x",
        "\t", "\n", "\u0000", "\u001f", "\u00e9", "\u20ac", "\ud83d\ude00", "\ufeff",
    ];

    /// <summary>
    /// Generate switches on these exact names and throws for an unknown one.
    /// </summary>
    public static TheoryData<string> Kinds => ["cut short", "wrong types", "garbage", "deep nesting", "oversized"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Malformed_remote_values_leave_every_identifier_as_authored(string kind)
    {
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true));
        // Runs just past the loader's delay, so the snapshot below is not taken before that delay
        // is over.
        start.Host.RunSeconds(AdsUnitLoader.DelaySeconds + 0.1f);
        var loader = start.World.FindObjectOfType<AdsUnitLoader>()!;
        var remote = start.World.FindObjectOfType<RemoteConfig>()!;
        // Copies the contents, since a kept reference to the same lists would change along with
        // them and hide the difference.
        var authored = ListsOf(start.Ads).Select(l => l.ToArray()).ToArray();
        var random = new Random(kind.GetHashCode(StringComparison.Ordinal) ^ 1234);

        for (var i = 0; i < CasesPerKind; i++)
        {
            var value = Generate(kind, random, i);
            // One game serves all the cases of a kind, so each value replaces the defaults left by
            // the one before.
            remote.defaults = [new RemoteDefault(RemoteConfig.AdIdsKey, value)];
            var thrown = Record.Exception(loader.ReteriveAdIds);

            Assert.True(thrown is null, $"{kind} #{i} threw {thrown}: {Shorten(value)}");
            var lists = ListsOf(start.Ads);
            for (var f = 0; f < lists.Length; f++)
                Assert.True(authored[f].SequenceEqual(lists[f]), $"{kind} #{i} changed {Fields[f]}: {Shorten(value)}");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_malformed_remote_file_is_read_without_throwing(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("cashier-remote-fuzz-").FullName;
        try
        {
            var path = Path.Combine(folder, RemoteConfigLocation.FileName);
            // The seed is the length of the kind's name, 7 for "garbage", so each run writes the
            // same files.
            var random = new Random(kind.Length);
            for (var i = 0; i < CasesPerKind; i++)
            {
                // As bytes, so that broken UTF-8 reaches the reader too.
                var bytes = Encoding.UTF8.GetBytes("{\"AdIds\":" + Generate(kind, random, i));
                // Adds zero to seven random bytes, which the encoder would not produce from the
                // pool's text.
                if (kind == "garbage") bytes = [.. bytes, .. Enumerable.Range(0, random.Next(8)).Select(_ => (byte)random.Next(256))];
                File.WriteAllBytes(path, bytes);
                var thrown = Record.Exception(() => RemoteConfigFile.Read(path, new Log()));
                Assert.True(thrown is null, $"{kind} #{i} threw {thrown}");
            }
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Cutting gives lengths from 1 up to one less than the whole, so Valid never goes out
    /// complete: cases 0 to 299 keep 1 to 300 of its 423 characters. Deep nesting goes from 65 to
    /// 4999 levels, and an oversized list repeats the case number, unquoted, 20,000 to 39,999
    /// times.
    /// </summary>
    static string Generate(string kind, Random random, int i) => kind switch
    {
        "cut short" => Valid[..(1 + i % (Valid.Length - 1))],
        "wrong types" => "{" + string.Join(",", Fields.Select(f => $"\"{f}\":{WrongTypes[random.Next(WrongTypes.Length)]}")) + "}",
        "garbage" => Garbage(random, random.Next(0, 200)),
        "deep nesting" => Nested(random.Next(65, 5000), random.Next(2) == 0),
        "oversized" => "{\"_inter\":[" + string.Join(",", Enumerable.Repeat(i.ToString(), 20_000 + random.Next(20_000))) + "]}",
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Length counts pieces from the pool, not characters: three draws of "null" make twelve
    /// characters. Zero gives an empty text.
    /// </summary>
    static string Garbage(Random random, int length)
    {
        var text = new StringBuilder(length);
        for (var c = 0; c < length; c++) text.Append(Pool[random.Next(Pool.Length)]);
        return text.ToString();
    }

    /// <summary>
    /// The brackets balance in both forms, so only depth and shape are wrong. Depth 2 gives
    /// {"_inter":{"_inter":["house/x"]}} with objects and {"_inter":[["house/x"]]} with arrays.
    /// </summary>
    static string Nested(int depth, bool objects) => objects
        ? string.Concat(Enumerable.Repeat("{\"_inter\":", depth)) + "[\"house/x\"]" + new string('}', depth)
        : "{\"_inter\":" + new string('[', depth) + "\"house/x\"" + new string(']', depth) + "}";

    /// <summary>
    /// Reads the lists from the wrappers on each call, so a list that was replaced is noticed as
    /// well as one that was edited.
    /// </summary>
    static List<string>[] ListsOf(AdsManagerWrapper ads) =>
        [ads._inter.AdUnitIds, ads._rewarded.AdUnitIds, ads._banner.AdUnitIds, ads._rectBanner.AdUnitIds, ads._appOpen.AdUnitIds, ads._rewardInter.AdUnitIds];

    /// <summary>
    /// Keeps failure messages readable, as an oversized value runs to tens of thousands of
    /// characters.
    /// </summary>
    static string Shorten(string value) => value.Length <= 120 ? value : value[..120] + "...";
}
