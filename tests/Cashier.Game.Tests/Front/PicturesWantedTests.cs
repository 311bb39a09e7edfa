/*
 * Checks which pictures World.Pictures reports as wanted, given the screen the player is on and
 * the upgrades recorded in the store. The tests walk a headless game from the title towards the
 * floor, or write a purchase key, and ask again by picture name. Some pictures depend on the
 * screen, some on a purchase, and the upgraded walls on both; those outside the Conditional list
 * are checked to be wanted on the title.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Front;

/// <summary>When the game says its largest pictures are worth holding, as a player goes from the title into a level and back.</summary>
public class PicturesWantedTests : GameTest
{
    static bool Wanted(FrontGame game, Picture picture) => game.World.Pictures.Wanted(picture.Name);

    /// <summary>
    /// Pictures held only near play (the aisle's and the counter's backdrops and fittings, the packing table's set),
    /// and pictures only the menus show (their backdrop, the market's cards), which go the other way.
    /// </summary>
    public static TheoryData<string, bool> ByScreen => new()
    {
        { AislePictures.Background.Name, true }, { CounterPictures.Background.Name, true },
        { AislePictures.Rack.Name, true }, { AislePictures.List.Name, true },
        { CounterPictures.Table.Name, true }, { CounterPictures.Drawer.Name, true },
        { PackingPictures.Mat.Name, true }, { PackingPictures.Bow[2].Name, true },
        { FrontPictures.Background.Name, false }, { MarketPictures.ItemsCard.Name, false }, { MarketPictures.SideCard.Name, false },
    };

    /// <summary>
    /// The expected answer flips once on the way, between the mode screen and the level list. A row
    /// with false, such as the menus' backdrop, is wanted on the title and the mode screen and no
    /// longer on the level list or the floor. A row with true runs the other way round.
    /// </summary>
    [Theory]
    [MemberData(nameof(ByScreen))]
    public void A_picture_is_wanted_near_the_screens_that_show_it_on_the_way_from_the_title_into_a_level(string picture, bool nearPlay)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.IsLocked(0), 1);
        var game = new FrontGame(store);
        Assert.Equal(!nearPlay, game.World.Pictures.Wanted(picture));

        game.Tap(GameState.MainMenuScene, "Play");
        game.WaitFor(GameState.GameModeScene);
        Assert.Equal(!nearPlay, game.World.Pictures.Wanted(picture));

        // The level list: the floor is a tap away, the menus' backdrop stays only while it is shown.
        game.PlayModeFromModeScreen("Normal", GameState.GamePlaySceneNormal);
        Assert.Equal(nearPlay, game.World.Pictures.Wanted(picture));

        game.Tap(GameState.GamePlaySceneNormal, "Front/LevelList/Level1");
        game.WaitFor(GameState.PickingScene);
        Assert.Equal(nearPlay, game.World.Pictures.Wanted(picture));
        // Not bought: the upgraded walls stay unwanted even on the floor.
        Assert.False(Wanted(game, AislePictures.BackgroundUpgraded));
        Assert.False(Wanted(game, CounterPictures.BackgroundUpgraded));
    }

    /// <summary>
    /// The one Rack key governs the upgraded wall of both the aisle and the counter. Owning it is
    /// not enough on the title: being near play is needed too.
    /// </summary>
    [Fact]
    public void With_the_rack_bought_the_upgraded_walls_are_wanted_near_play_only()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.IsLocked(0), 1);
        store.SetInt(ConstantsClass.Rack, 1);
        var game = new FrontGame(store);
        Assert.False(Wanted(game, AislePictures.BackgroundUpgraded));
        Assert.False(Wanted(game, CounterPictures.BackgroundUpgraded));

        game.PlayMode("Normal", GameState.GamePlaySceneNormal);
        Assert.True(Wanted(game, AislePictures.BackgroundUpgraded));
        Assert.True(Wanted(game, CounterPictures.BackgroundUpgraded));
    }

    [Fact]
    public void The_aisle_is_not_wanted_while_the_game_scene_comes_in_before_its_title()
    {
        // The host is built directly because FrontGame's constructor would run on until the title
        // is up. After a single frame the game scene's menu manager exists but its stack is still
        // empty, and an empty stack must not count as being near play.
        var host = new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex), new MemoryStore());
        host.Frame();
        Assert.Empty(Singleton<MenuManager>.Instance!.navigationStack);
        Assert.False(host.World.Pictures.Wanted(AislePictures.Background.Name));
    }

    [Fact]
    public void Backing_out_of_the_level_list_to_the_title_lets_the_play_backdrops_go()
    {
        var game = new FrontGame();
        game.PlayMode("Normal", GameState.GamePlaySceneNormal);
        Assert.True(Wanted(game, AislePictures.Background));
        Assert.True(Wanted(game, CounterPictures.Background));
        // One press of back on the level list leads all the way to the title, past the loading and
        // mode screens that lie between them in the stack. The 1.5 s leave time for that change.
        game.Host.Back();
        game.Host.RunSeconds(1.5f);
        Assert.Equal(GameState.MainMenuScene, game.Top);
        Assert.False(Wanted(game, AislePictures.Background));
        Assert.False(Wanted(game, CounterPictures.Background));
    }

    /// <summary>
    /// Pairs a picture with the store key that unlocks it. The keys must differ from row to row,
    /// because the test below picks out the other purchases by comparing keys.
    /// </summary>
    public static TheoryData<string, string> Upgrades => new()
    {
        { AislePictures.RackUpgraded.Name, ConstantsClass.Rack },
        { CounterPictures.ScannerUpgraded.Name, ConstantsClass.Scanner },
        { CounterPictures.ComputerUpgraded.Name, ConstantsClass.Computer },
        { CounterPictures.TableUpgraded.Name, ConstantsClass.Table },
    };

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void An_upgraded_picture_is_wanted_once_its_fitting_is_bought_and_not_before(string picture, string key)
    {
        var game = new FrontGame();
        Assert.False(game.World.Pictures.Wanted(picture));
        // No frame runs between the write and the question, so the answer has to follow the store
        // at once. The game is still on the title, so these pictures, unlike the upgraded walls,
        // need only the purchase.
        game.World.Store.SetInt(key, 1);
        Assert.True(game.World.Pictures.Wanted(picture));
        // Another purchase shows none of this one's pictures.
        foreach (var row in Upgrades.Where(r => (string)r[1] != key))
            Assert.False(game.World.Pictures.Wanted((string)row[0]));
    }

    /// <summary>
    /// The names in Conditional are taken out of the full table, and what is left must be wanted. A
    /// picture newly given a condition therefore drops out of this test by itself.
    /// </summary>
    [Fact]
    public void Every_picture_without_a_condition_is_always_wanted()
    {
        var game = new FrontGame();
        var conditional = game.World.Pictures.Conditional.Select(p => p.Name).ToHashSet();
        Assert.All(PictureTable.All.Where(p => !conditional.Contains(p.Name)), p => Assert.True(game.World.Pictures.Wanted(p.Name)));
    }
}
