using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The wrapping sheet: its middle under the gift and four flaps lying open round it. Each flap folds
/// onto the middle, later flaps over earlier ones, and the finished parcel takes the sheet's place.
/// The gift is the area's sixth child, covered by the last fold.
/// </summary>
internal static class PackingWrapperArea
{
    const float S = PackingPictures.PaperSize;

    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        var area = Obj(PackingScene.WrapAreaName, screenObj).At(-60, 50).Scaled(0.85f).Hidden().Into(out screen.unpackRapper);
        Picture("rapperCenter", PackingPictures.Paper[0], Middle - 2, area).Into(out screen.rapperCenter);
        screen.rapperLeft = Flap("rapperLeft", FlapSide.Left, -S, 0, Middle + 2, area, screen.OnLeftRaperClick);
        screen.rapperRight = Flap("rapperRight", FlapSide.Right, S, 0, Middle + 4, area, screen.OnRightRaperClick);
        screen.rapperUpper = Flap("rapperUpper", FlapSide.Top, 0, S, Middle + 6, area, screen.OnUpperRapperClick);
        screen.rapperLower = Flap("rapperLower", FlapSide.Bottom, 0, -S, Middle + 8, area, screen.OnLowerRapperClick);
        Picture("item", null, Middle, area);
        Picture("bow", PackingPictures.Bow[0], Over, area).Hidden().Into(out screen.bow);
    }

    static SceneObject Flap(string name, FlapSide side, float x, float y, int depth, SceneObject area, Action fold)
    {
        var flap = Picture(name, PackingPictures.Flap(side, 0, folded: false), depth, area).At(x, y)
            .With(new TouchArea { Enabled = side == FlapSide.Left })
            .With(Slide(P(x, y), P(0, 0)))
            .OnClick(fold);
        Picture("GameObject", PackingPictures.FoldLift[(int)side], depth + 1, flap).Hidden();
        Picture("GameObject1", PackingPictures.FoldCrease[(int)side], depth + 1, flap).Hidden();
        Pointer("pointer", flap, 10, -52, shown: side == FlapSide.Left);
        return flap;
    }
}
