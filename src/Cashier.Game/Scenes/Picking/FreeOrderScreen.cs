using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// Free mode's order screen, over the picking floor: the player picks five owned items, which fill the
/// five slots, then Next opens the floor. Locked items show their lock; item 0 and item 16 are not
/// offered, since no list can hold them.
/// </summary>
static class FreeOrderScreen
{
    const int Columns = 10;
    const float TileSize = 92, TileStep = 108, FirstRowY = 170, RowStep = 100, SlotY = -248, SlotX0 = -330, SlotStep = 112;

    public static SceneObject Build(SceneObject parent, CosmeticsScene floor)
    {
        var screen = Obj("MyOrder", parent).Hidden();
        Sprite("Backdrop", UiPictures.PanelWide, screen).Sized(1250, 700).BlocksTouches();
        Text("Title", "Choose five items", TitleSize, screen).At(0, 292).With<Label>(l => l.Bold = true);
        Button("Home", "", UiPictures.Home, screen).At(-560, 292).Sized(64, 64).OnClick(floor.Home);
        Text("Subtitle", "Your customer's shopping list is drawn from your order.", SmallSize, screen).At(0, 242);

        Text("OrderCaption", "Your order", HeadingSize, screen).At(-500, SlotY).With<Label>(l => l.Bold = true);
        var slots = new List<SceneObject>();
        for (var s = 0; s < Picking.SAveArray.Slots; s++)
        {
            var slot = Sprite("Slot" + (s + 1), UiPictures.Panel, screen).At(SlotX0 + s * SlotStep, SlotY).Sized(96, 96);
            Obj("Empty", slot).With(new ImageWidget { Size = new(72, 72), Depth = 1 });
            slots.Add(slot);
        }
        var ready = Text("NextScreen", "Order complete!", BodySize, screen).At(420, SlotY + 72).Hidden()
            .With<Label>(l => { l.Bold = true; l.Color = Rgba.Hex("#3FA34D"); });
        var next = Button("Next", "Next", UiPictures.ButtonGreen, screen).At(420, SlotY).Hidden().FocusFirst();
        var close = new ShowHide { Hide = [screen] };
        next.With(close).OnClick(close.Switch);

        var ids = Catalogue.ListedIds;
        for (var i = 0; i < ids.Length; i++)
        {
            var x = (i % Columns - (Columns - 1) / 2f) * TileStep;
            var y = FirstRowY - i / Columns * RowStep;
            OrderButton(screen, ids[i], x, y, slots, next, ready);
        }
        return screen.Layer(PickingLook.Order);
    }

    static void OrderButton(SceneObject screen, int id, float x, float y, List<SceneObject> slots, SceneObject next, SceneObject ready)
    {
        var order = new OnClickMakeOrder { Items = slots, Next = next, NextScreen = ready };
        var button = Sprite(OnClickMakeOrder.OrderButtonPrefix + ItemIds.Name(id), UiPictures.LevelTile, screen).At(x, y).Sized(TileSize, TileSize)
            .With(new TouchArea()).With(order).OnClick(order.OnClickDisable);
        // A locked item shows only its padlock on a grey tile: its picture comes with the unlock.
        Sprite(ItemIds.Name(id), ItemPictures.All[id], button).Sized(70, 70).With<SpriteWidget>(w => w.Depth = 1).With(new OnIten());
        var padlock = Sprite("Lock", UiPictures.Lock, button).At(28, -28).Sized(34, 39).Hidden().With<SpriteWidget>(w => w.Depth = 2)
            .With(new TouchArea { Size = new(TileSize, TileSize), Offset = new(-28, 28) });
        // Over the tile above: the line is wider than a tile.
        padlock.Refuses("Buy it in the Market", 250, shaken: button, y: 78, depth: 10);
        button.With(new OrderItemLock { Lock = padlock });
        // An ordered item keeps a tick in the grid, so the grid says what is in the order already.
        order.Tick = Sprite("Ordered", AislePictures.Tick, button).At(26, 26).Sized(44, 44).Hidden().With<SpriteWidget>(w => w.Depth = 3);
    }
}
