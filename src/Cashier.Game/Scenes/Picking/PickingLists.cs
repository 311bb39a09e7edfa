using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Picking;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// The three shopping lists, of as many rows as <see cref="LevelTable.RowsOf"/> gives. Each row holds one hidden entry per item that can be
/// listed (picture, name and a tick as first child); the list drawing shows the drawn one. The list lies
/// on the floor below the racks, between the basket and the move button, so it never hides a shelf item;
/// its rows read left to right, then down.
/// </summary>
static class PickingLists
{
    const float X = 240, Y = -268, TitleY = 55, FirstRowY = 20, RowStep = 38, ColumnX = 136;

    public static int EntriesPerRow => Catalogue.ListedIds.Length;

    public static List<SceneObject> Build(SceneObject parent, CosmeticsScene screen)
    {
        var holder = Obj("Lists", parent);
        screen.List1 = List(holder, "List1", LevelTable.RowsOf(1));
        screen.List2 = List(holder, "List2", LevelTable.RowsOf(2));
        screen.List3 = List(holder, "List3", LevelTable.RowsOf(3));
        holder.Layer(PickingLook.Lists);
        return [screen.List1, screen.List2, screen.List3];
    }

    static SceneObject List(SceneObject holder, string name, int rows)
    {
        var list = Sprite(name, AislePictures.List, holder).At(X, Y).Hidden().BlocksTouches()
            .With(new ScaleTween { From = new Vector3(0.2f, 0.2f, 1), To = Vector3.One, Duration = 0.35f, Curve = Ease.BackOut });
        Text("Title", "Shopping list", SmallSize, list).At(0, TitleY).With<Label>(l => { l.Bold = true; l.Depth = 1; });
        for (var r = 1; r <= rows; r++)
        {
            var column = (r - 1) % 2;
            var row = Obj(ItemIds.Name(r), list).At(column == 0 ? -ColumnX : ColumnX, FirstRowY - (r - 1) / 2 * RowStep);
            foreach (var id in Catalogue.ListedIds) Entry(row, id);
        }
        return list;
    }

    static void Entry(SceneObject row, int id)
    {
        var entry = Sprite(ItemIds.Name(id), ItemPictures.All[id], row).At(-100, 0).Sized(32, 32).Hidden()
            .With<SpriteWidget>(w => w.Depth = 1);
        Sprite("Tick", AislePictures.Tick, entry).At(205, 0).Sized(28, 28).Hidden().With<SpriteWidget>(w => w.Depth = 3);
        Text("Name", ItemNames.All[id], SmallSize, entry).At(24, 0)
            .With<Label>(l => { l.Align = TextAlign.Left; l.Depth = 2; });
    }
}
