using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Game.Util;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The box: a flat sheet of cardboard whose four loose pieces the player taps, one by one, onto the box
/// being built beside it, and the lid that closes it.
/// </summary>
internal static class PackingBoxArea
{
    const float FlatX = -230, FlatY = 40, Reach = 105, BoxX = 70, ItemY = 42;

    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        var flat = Obj("unpackBox", screenObj).At(FlatX, FlatY).Hidden().Into(out screen.unpackBox);
        var flatBase = Picture("base", PackingPictures.FlatBase, Middle, flat);
        var pieces = new[]
        {
            Piece("buttom", PackingPictures.FlatFront, 0, -Reach, flat, screen),
            Piece("left", PackingPictures.FlatSide, -Reach, 0, flat, screen),
            Piece("right", PackingPictures.FlatSide, Reach, 0, flat, screen).Rotated(0, 180),
            Piece("upper", PackingPictures.FlatLid, 0, Reach, flat, screen),
        };
        // Nothing of the sheet is left lying once its four pieces are on the box.
        flatBase.With(new HiddenWhenAllHidden { others = pieces });
        Pointer("rightBoxPointer", screenObj, FlatX + 8, FlatY - Reach - 86).Into(out screen.rightBoxPointer);

        // Far enough in that the box's side and the open lid stay on the mat.
        var box = Obj("packBox", screenObj).At(BoxX, 10).Into(out screen.packBox);
        Picture("base", PackingPictures.BoxShadow, Under, box).At(20, -110).Hidden();
        var lid = Picture("upper", PackingPictures.BoxLidOpen, Middle - 3, box).At(50, 125).Hidden()
            .With(new TouchArea { Enabled = false }).OnClick(screen.UpperPress);
        Pointer("pointer", lid, 0, -30);
        Picture("left", PackingPictures.BoxInside, Middle - 2, box).At(20, 58).Hidden();
        // Standing in the box, its top over the front's edge: it stays in sight while the box is built.
        Picture("item", null, Middle, box).At(0, ItemY);
        Picture("buttom", PackingPictures.BoxFront[0], Middle + 2, box).At(0, -35).Hidden();
        Picture("right", PackingPictures.BoxSide[0], Middle + 2, box).At(130, -17.5f).Hidden();
        Picture("top", PackingPictures.BoxLid[0], Middle + 4, box).At(20, 57).Hidden();
    }

    static SceneObject Piece(string name, Picture picture, float x, float y, SceneObject flat, PackingScene screen) =>
        Picture(name, picture, Middle + 1, flat).At(x, y).With(new TouchArea()).OnClick(screen.UnPackBox);
}
