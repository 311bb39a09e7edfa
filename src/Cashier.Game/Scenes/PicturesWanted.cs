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

    /// <summary>False only mid-level: a pause, a result or any other screen brings the menus near.</summary>
    static bool MenusNear()
    {
        var world = World.Current;
        if (world is null || world.ActiveSceneIndex != GameScenes.GameSceneIndex) return true;
        var menus = Singleton<MenuManager>.Instance;
        return menus is null || !menus.navigationStack.TryPeek(out var top) || Array.IndexOf(MidLevel, top) < 0;
    }

    static bool Bought(string key) => World.Current is null || Coins.Owned(key);

    /// <summary>True while the game scene's menus show a screen near play; held when there are no menus to ask.</summary>
    static bool FloorNear()
    {
        var world = World.Current;
        if (world is null) return true;
        if (world.ActiveSceneIndex != GameScenes.GameSceneIndex) return false;
        var menus = Singleton<MenuManager>.Instance;
        if (menus is null) return true;
        // No screen yet: the scene has just come in, and the title comes first.
        return menus.navigationStack.TryPeek(out var top) && Array.IndexOf(NearTheFloor, top) >= 0;
    }
}
