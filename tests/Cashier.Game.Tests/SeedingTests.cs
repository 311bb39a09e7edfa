/*
 * Checks which progress values a starting game writes to its store, and that stored progress
 * outlives later starts. StartGame plays one frame of a scene with only a game manager,
 * FirstInstall builds the values expected of an empty store, and the tests compare the two as
 * whole dictionaries, so a missing or extra key fails as well. One test calls ProgressSeeding.Seed
 * directly to reach level counts of zero and below.
 */
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class SeedingTests : GameTest
{
    const int Levels = 10;

    /// <summary>Runs the first frame of a scene with the game manager alone, on which it seeds the store.</summary>
    static MemoryStore StartGame(MemoryStore store)
    {
        var scene = new SceneDefinition("Game", _ => Obj("GameManager").Tagged(GameManager.ObjectTag).With(new GameManager { TotalLevels = Levels }));
        new HeadlessHost([scene], store).Frame();
        return store;
    }

    /// <summary>
    /// Four general keys and three per level: 10 levels give 34 entries.
    /// </summary>
    static Dictionary<string, int> FirstInstall(int levels)
    {
        var expected = new Dictionary<string, int>
        {
            ["TOTAL_LEVELS"] = levels,
            ["UNLOCKED_LEVELS"] = 1,
            ["TotalCoins"] = 0,
            ["RateUs"] = 0,
        };
        for (var k = 0; k < levels; k++)
        {
            // Despite the key's name, 1 marks a level that can be played and 0 one that is locked.
            expected["IsLocked" + k] = k == 0 ? 1 : 0;
            expected["STARS" + k] = 0;
            expected["IsLatest" + k] = 0;
        }
        return expected;
    }

    [Fact]
    public void First_start_writes_the_first_install_state_and_flushes_it()
    {
        var store = StartGame(new MemoryStore());

        Assert.Equal(FirstInstall(Levels), store.Values);
        Assert.Equal(1, store.FlushCount);
        // The flushed copy must equal the full state, so a value written after the only flush
        // would show up here.
        Assert.Equal(FirstInstall(Levels), store.Flushed);
    }

    [Fact]
    public void Later_starts_keep_every_stored_value_but_make_level_0_playable_again()
    {
        var store = new MemoryStore();
        // These values differ from the first-install ones, so overwriting any would be noticed.
        // Rack is no seeded key and must survive too.
        var stored = new Dictionary<string, int>
        {
            ["TOTAL_LEVELS"] = 7,
            ["UNLOCKED_LEVELS"] = 4,
            ["TotalCoins"] = 250,
            ["RateUs"] = 1,
            ["IsLocked0"] = 0,
            ["IsLocked3"] = 1,
            ["STARS2"] = 3,
            ["IsLatest3"] = 1,
            ["Rack"] = 1,
        };
        foreach (var (key, value) in stored) store.SetInt(key, value);

        StartGame(store);

        // The order matters: defaults first, stored values over them, and level 0 last, because
        // its stored 0 is the one value a start replaces. TOTAL_LEVELS stays 7, yet levels 7 to 9
        // still get their keys.
        var expected = FirstInstall(Levels);
        foreach (var (key, value) in stored) expected[key] = value;
        expected["IsLocked0"] = 1;
        Assert.Equal(expected, store.Values);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void No_levels_seeds_no_level_key_and_still_flushes(int levels)
    {
        var store = new MemoryStore();

        ProgressSeeding.Seed(store, levels);

        Assert.Equal(["RateUs", "TOTAL_LEVELS", "TotalCoins", "UNLOCKED_LEVELS"], store.Values.Keys.Order());
        // The count is stored as given, so -3 stays -3.
        Assert.Equal(levels, store.GetInt("TOTAL_LEVELS"));
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void Deleting_every_key_and_starting_again_gives_the_first_install_state()
    {
        var store = StartGame(new MemoryStore());
        store.SetInt("STARS0", 3);
        store.SetInt("TotalCoins", 99);
        store.DeleteAll();

        StartGame(store);

        Assert.Equal(FirstInstall(Levels), store.Values);
    }

    /// <summary>
    /// Levels 9 and 10 together show that the number is not padded.
    /// </summary>
    [Theory]
    [InlineData(0, "STARS0", "IsLocked0", "IsLatest0")]
    [InlineData(9, "STARS9", "IsLocked9", "IsLatest9")]
    [InlineData(10, "STARS10", "IsLocked10", "IsLatest10")]
    public void Per_level_keys_are_the_prefix_and_the_plain_level_number(int level, string stars, string locked, string latest)
    {
        Assert.Equal(stars, ProgressKeys.Stars(level));
        Assert.Equal(locked, ProgressKeys.IsLocked(level));
        Assert.Equal(latest, ProgressKeys.IsLatest(level));
    }
}
