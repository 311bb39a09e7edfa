using Cashier.Game.Content;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// The aisle: a long wall that scrolls sideways, five racks of three boards, and on them every item of
/// the catalogue, named by its id, with its hint marker and its sparkle.
/// </summary>
static class PickingAisle
{
    public const int ItemsPerRack = 9, ItemsPerBoard = 3;
    public const float RackX0 = -1380, RackStep = 650, RackY = 95, RackWidth = 420, RackHeight = 390;
    public const float ItemSize = 72, ItemStep = 130;
    public static readonly System.Numerics.Vector2 HintOffset = new(34, -45);
    /// <summary>Where items stand on the three boards, from the rack's centre: top, middle, bottom.</summary>
    static readonly float[] BoardY = [103.5f, -16.5f, -136.5f];
    /// <summary>One more than the highest id on the shelf: every listed id can be matched.</summary>
    public static int MatchSize => Catalogue.Count;

    public static SceneObject Build(SceneObject parent, CosmeticsScene screen, List<SceneObject> baskets, List<SceneObject> lists)
    {
        var bg = Sprite("BG", AislePictures.Background, parent).At(CosmeticsScene.AisleLeftEnd, 0).Into(out screen.BG);
        var racks = (Catalogue.Count + ItemsPerRack - 1) / ItemsPerRack;
        for (var r = 0; r < racks; r++)
            Sprite("Rack" + r, AislePictures.Rack, bg).At(RackX0 + r * RackStep, RackY).Sized(RackWidth, RackHeight)
                .With<SpriteWidget>(w => w.Depth = PickingLook.Rack - PickingLook.Aisle).UpgradesWithRack(bg);
        var shelf = Obj("MainItems", bg).Into(out screen.MainItems);
        for (var id = 0; id < Catalogue.Count; id++) ShelfItem(shelf, id, baskets, lists);
        bg.Layer(PickingLook.Aisle);
        return bg;
    }

    static void ShelfItem(SceneObject shelf, int id, List<SceneObject> baskets, List<SceneObject> lists)
    {
        var rack = id / ItemsPerRack;
        var slot = id % ItemsPerRack;
        var x = RackX0 + rack * RackStep + (slot % ItemsPerBoard - 1) * ItemStep;
        var y = RackY + BoardY[slot / ItemsPerBoard];
        var picking = new CosmeticItemsCloning { Basket = baskets, List = lists, size = MatchSize };
        var item = Sprite(ItemIds.Name(id), ItemPictures.All[id], shelf).At(x, y).Sized(ItemSize, ItemSize)
            .With(picking).OnClick(picking.OnCLick);
        // The hand points up: it sits under the item's right side, clear of the item on the board above.
        Sprite("Hint", UiPictures.Pointer, item).At(HintOffset.X, HintOffset.Y).Sized(63, 77).Hidden()
            .With<SpriteWidget>(w => w.Depth = 4);
        Obj("Sparkle", item).With(new ParticleEffect
        {
            Picture = UiPictures.Sparkle,
            PlayOnEnable = false,
            Burst = 14,
            Rate = 0,
            SpeedMin = 60,
            SpeedMax = 160,
            Gravity = new(0, -120),
            LifetimeMin = 0.4f,
            LifetimeMax = 0.8f,
            StartSize = 22,
            EndSize = 4,
            Depth = 5,
        });
        // Between the aisle's layers and the shelf-item layer, so customers stand in front of the wall.
        item.Layer(PickingLook.ShelfItem - PickingLook.Aisle);
    }

    /// <summary>Normal mode draws lists from these ids (those unlocked).</summary>
    public static SceneObject ItemPool(SceneObject parent, CosmeticsScene screen)
    {
        var pool = Obj("ItemPool", parent).Hidden().Into(out screen.items);
        foreach (var id in Catalogue.ListedIds) Obj(ItemIds.Name(id), pool);
        return pool;
    }
}
