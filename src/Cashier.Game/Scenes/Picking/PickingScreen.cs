using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// The picking floor's screen template, a popup over the gameplay screen: the aisle and customers
/// (GameLogic), the lists, HUD and panels (GameUi), Free mode's order screen and the store panel.
/// </summary>
public static class PickingScreen
{
    public static BaseMenu Build(SceneObject camera)
    {
        var root = Obj("PickingScene", camera).Hidden();
        var screen = new CosmeticsScene { state = GameState.PickingScene, isPopup = true, Number = PickingLists.EntriesPerRow };
        root.With(screen).With(new SAveArray());

        var logic = Obj("GameLogic", root);
        var ui = Obj("GameUi", root);
        var lists = PickingLists.Build(ui, screen);
        PickingCustomers.Build(logic, screen);
        PickingAisle.Build(logic, screen, screen.basket, lists);
        PickingAisle.ItemPool(root, screen);

        PickingHud.Build(ui, screen);
        PickingPanels.Target(ui, screen);
        PickingPanels.Celebration(ui, screen);
        PickingPanels.Pause(ui, screen);
        PickingPanels.Exit(ui, screen);
        PickingPanels.Fail(ui, screen);
        var store = PickingPanels.Store(root, screen);
        var order = FreeOrderScreen.Build(root, screen);

        var starters = Obj("StarterItems", root).Hidden();
        foreach (var id in StarterItems.Ids) Obj(ItemIds.Name(id), starters);
        root.With(new CheckIfAnyItemIsLocked { Items = starters, Store = store, GameUi = ui, GameLogic = logic, MyOrder = order });
        return screen;
    }
}
