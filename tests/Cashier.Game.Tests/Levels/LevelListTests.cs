/*
 * Checks what the level list shows for a given stored progress: which entries can be tapped, which
 * carry the lock and how many stars are lit. Most tests open the list through FrontGame, where
 * stored values are applied to the entries. The last builds the screen alone, to see the entries
 * as authored before any progress reaches them.
 */
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Tests.Front;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Levels;

public class LevelListTests : GameTest
{
    const GameState Normal = GameState.GamePlaySceneNormal;

    static LevelProperties[] Entries(FrontGame game) => game.Shown<GamePlayScene>(Normal)!.Levels;

    static bool Tappable(LevelProperties entry) => entry.Owner.GetComponent<TouchArea>()!.Enabled;

    /// <summary>
    /// Reads the three star objects separately, in rising order, so two stars give true, true,
    /// false.
    /// </summary>
    static bool[] Stars(LevelProperties entry) =>
        [.. new[] { LevelProperties.OneStar, LevelProperties.TwoStars, LevelProperties.ThreeStars }
            .Select(n => entry.Owner.FindChild(n)!.ActiveSelf)];

    [Fact]
    public void A_fresh_install_can_play_only_the_first_level_and_shows_no_stars()
    {
        var game = new FrontGame();
        game.PlayMode("Normal", Normal);

        var entries = Entries(game);

        Assert.Equal(10, entries.Length);
        Assert.Equal([true, false, false, false, false, false, false, false, false, false], entries.Select(Tappable));
        // The lock picture is the exact opposite of being tappable, entry by entry.
        Assert.Equal([false, true, true, true, true, true, true, true, true, true],
            entries.Select(e => e.Owner.FindChild(LevelProperties.Locked)!.ActiveSelf));
        Assert.All(entries, e => Assert.Equal([false, false, false], Stars(e)));
        // Opening the list on an empty store also writes a value: the first level is marked as the
        // latest.
        Assert.Equal(1, game.Host.Store.GetInt(ProgressKeys.IsLatest(0)));
    }

    [Fact]
    public void Stored_stars_and_unlocks_show_on_their_entries()
    {
        var store = new MemoryStore();
        // The values cover each valid count and one outside the range: 7 lights no star at all
        // instead of being cut down to three.
        int[] stars = [3, 2, 1, 0, 7];
        for (var n = 0; n < stars.Length; n++)
        {
            store.SetInt(ProgressKeys.Stars(n), stars[n]);
            store.SetInt(ProgressKeys.IsLocked(n), 1);
        }
        var game = new FrontGame(store);
        game.PlayMode("Normal", Normal);

        var entries = Entries(game);

        Assert.Equal([true, true, true], Stars(entries[0]));
        Assert.Equal([true, true, false], Stars(entries[1]));
        Assert.Equal([true, false, false], Stars(entries[2]));
        Assert.Equal([false, false, false], Stars(entries[3]));
        Assert.Equal([false, false, false], Stars(entries[4]));
        // Tappability follows the unlock key and not the stars, so entries 3 and 4 can be played
        // with none lit. The sixth has nothing stored and stays locked.
        Assert.Equal([true, true, true, true, true, false], entries.Take(6).Select(Tappable));
    }

    [Fact]
    public void Every_entry_carries_its_level_s_clock_and_target_and_starts_untappable()
    {
        var template = BuildTemplate();

        Assert.Equal(Content.LevelTable.All.Select(l => (l.Minutes, l.CoinsTarget)),
            template.Levels.Select(e => (e.Level_Timer, e.Coins_Target)));
        Assert.Equal(Enumerable.Range(0, 10), template.Levels.Select(e => e.Level_Number));
        Assert.All(template.Levels, e => Assert.False(e.Owner.GetComponent<TouchArea>()!.Enabled));
    }

    /// <summary>
    /// Builds the level screen without a FrontGame or a store, so no progress has yet enabled an
    /// entry's touch area.
    /// </summary>
    static GamePlayScene BuildTemplate()
    {
        var world = new World();
        var camera = new SceneObject("Camera");
        return Scenes.GameplayScreen.BuildNormal(camera);
    }
}
