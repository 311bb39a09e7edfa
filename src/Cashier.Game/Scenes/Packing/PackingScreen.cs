using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The gift-packing table, a popup over the gameplay screen: the item queue on the left, the work mat in
/// the middle with the sheet, the bag or the box, the style shelves on the right and the baskets of
/// finished gifts along the front edge.
/// </summary>
public static class PackingScreen
{
    public static PackingScene Build(SceneObject camera)
    {
        var screen = new PackingScene
        {
            state = GameState.PackingScene,
            isPopup = true,
            buttonTexture = ItemPictures.All,
            boxButtom = PackingPictures.BoxFront,
            boxRight = PackingPictures.BoxSide,
            boxTop = PackingPictures.BoxLid,
            bagBack = PackingPictures.BagBack,
            bagFront = PackingPictures.BagFront,
            rapperCenterImage = PackingPictures.Paper,
            rapperLeftImage = Flaps(FlapSide.Left),
            rapperRightImage = Flaps(FlapSide.Right),
            rapperUpperImage = Flaps(FlapSide.Top),
            rapperLowerImage = Flaps(FlapSide.Bottom),
            bowSprite = PackingPictures.Bow,
            defaultBoxGrid = PackingPictures.GiftBox[0],
            defaultBagGrid = PackingPictures.GiftBag[0],
            defaultRapperGrid = PackingPictures.GiftWrap[0],
            ShirtForPackingBlue = ItemPictures.All[26],
            ShirtForPackingPink = ItemPictures.All[21],
        };
        var root = Obj("PackingScreen", camera).Hidden().With(screen);
        // The table takes every touch that misses the packing, so nothing reaches the counter below.
        Sprite("Backdrop", PackingPictures.Backdrop, Table, root).Sized(World.CanvasWidth, World.CanvasHeight).With(new TouchArea());
        Sprite("Mat", PackingPictures.Mat, PackingParts.Mat, root).At(-60, 34);
        Text("Title", "Pack the gifts", HeadingSize, root).At(-60, 334).With<Label>(l => { l.Bold = true; l.Depth = Over; });
        Text("Hint", PackingHints.TakeNext, SmallSize, root).At(-60, 303).With<Label>(l => l.Depth = Over).Into(out screen.hint);
        PackingQueue.Build(root, screen);
        PackingWrapperArea.Build(root, screen);
        PackingBagArea.Build(root, screen);
        PackingBoxArea.Build(root, screen);
        PackingStyleLists.Build(root, screen);
        PackingBaskets.Build(root, screen);
        PackingMessages.Build(root, screen);
        return screen;
    }

    static Picture[] Flaps(FlapSide side) => PackingPictures.FlapOpen[(int)side];
}
