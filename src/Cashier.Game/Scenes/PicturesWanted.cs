using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Market;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Scenes;

/// <summary>
/// When pictures are worth holding: the aisle's and the counter's backdrops, fittings and the packing table's pictures
/// from the loading screen into play until the player leaves play for the menus, the upgraded fittings once bought, and
/// the menus' backdrop and market cards everywhere but mid-level (a tap from a level back to the menus paints the
/// backdrop on the spot, in less than a frame).
/// </summary>
public static class PicturesWanted
{
    /// <summary>The screens from which the picking floor is at most a few taps away.</summary>
    static readonly GameState[] NearTheFloor =
    [
        GameState.Loading, GameState.GamePlaySceneNormal, GameState.GamePlaySceneFree, GameState.NewLevel,
        GameState.PausePanel, GameState.PickingScene, GameState.PackingScene,
    ];

    /// <summary>The screens of a level under way, from which the menus are a pause away.</summary>
    static readonly GameState[] MidLevel =
    [
        GameState.GamePlaySceneNormal, GameState.GamePlaySceneFree, GameState.PickingScene, GameState.PackingScene,
    ];

    /// <summary>The fittings of the floor and the counter, which no menu shows (the market shows only the upgraded ones).</summary>
    static readonly Picture[] FloorFittings =
    [
        AislePictures.Rack, AislePictures.Basket, AislePictures.List, AislePictures.Hurry,
        CounterPictures.Table, CounterPictures.Belt, CounterPictures.Scanner, CounterPictures.Computer, CounterPictures.Bag,
        CounterPictures.Drawer, CounterPictures.DrawerSlot, CounterPictures.Bill, CounterPictures.Receipt,
        CounterPictures.PriceTag, CounterPictures.Meter,
    ];

    public static (Picture Picture, Func<bool> Wanted)[] Conditions =>
    [
        (FrontPictures.Background, MenusNear),
        (MarketPictures.ItemsCard, MenusNear),
        (MarketPictures.SideCard, MenusNear),
        .. FloorFittings.Select(p => (p, (Func<bool>)FloorNear)),
        (AislePictures.Background, FloorNear),
        (AislePictures.BackgroundUpgraded, () => Bought(ConstantsClass.Rack) && FloorNear()),
        (AislePictures.RackUpgraded, () => Bought(ConstantsClass.Rack)),
        (CounterPictures.Background, FloorNear),
        (CounterPictures.BackgroundUpgraded, () => Bought(ConstantsClass.Rack) && FloorNear()),
        (CounterPictures.ScannerUpgraded, () => Bought(ConstantsClass.Scanner)),
        (CounterPictures.ComputerUpgraded, () => Bought(ConstantsClass.Computer)),
        (CounterPictures.TableUpgraded, () => Bought(ConstantsClass.Table)),
        // Shown nowhere but the packing table, which is never more than a level away from the floor.
        .. PackingPictures.All.Select(p => (p, (Func<bool>)FloorNear)),
    ];

    /// <summary>False only mid-level: the pause screen or any screen out of a level brings the menus near.</summary>
    static bool MenusNear() => Locate(out var top) is not Where.Screen || Array.IndexOf(MidLevel, top) < 0;

    static bool Bought(string key) => World.Current is null || Coins.Owned(key);

    /// <summary>True while the game scene's menus show a screen near play; held when there are no menus to ask.</summary>
    static bool FloorNear() => Locate(out var top) switch
    {
        Where.Unknown => true,
        Where.Screen => Array.IndexOf(NearTheFloor, top) >= 0,
        // Another scene, or no screen yet: the game scene has just come in, and the title comes first.
        _ => false,
    };

    /// <summary>How far the game's menus have got: nothing to ask (no world or no menus), another scene, no screen yet, or a screen.</summary>
    enum Where { Unknown, OtherScene, NoScreen, Screen }

    static Where Locate(out GameState top)
    {
        top = default;
        var world = World.Current;
        if (world is null) return Where.Unknown;
        if (world.ActiveSceneIndex != GameScenes.GameSceneIndex) return Where.OtherScene;
        var menus = Singleton<MenuManager>.Instance;
        if (menus is null) return Where.Unknown;
        return menus.navigationStack.TryPeek(out top) ? Where.Screen : Where.NoScreen;
    }
}
