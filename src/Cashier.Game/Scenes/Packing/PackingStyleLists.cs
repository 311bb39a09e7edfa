/*
 * Builds one shelf of style pictures per packing kind and stores each on the packing screen. A
 * shelf is created at its off-screen place with a slide attached that brings it in, and all its
 * entries report to the one handler given for that kind.
 */
using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The three style shelves at the right edge, one per packing kind. Each waits off the screen and slides
/// in while its kind is packed; each entry shows the gift its style makes.
/// </summary>
internal static class PackingStyleLists
{
    const float ShownX = 528, HiddenX = 800;
    static readonly float[] EntryY = [200, 60, -80, -220];

    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        screen.bagScrollView = StyleShelf("BagStyles", "Bags", PackingPictures.GiftBag, 118, 132, screenObj, screen.OnShoppingBagScrollViewClick);
        // Mind the handler names: OnBagScrollViewClick serves the boxes, while the bags use
        // OnShoppingBagScrollViewClick.
        screen.boxScrollView = StyleShelf("BoxStyles", "Boxes", PackingPictures.GiftBox, 128, 128, screenObj, screen.OnBagScrollViewClick);
        screen.raperScrollView = StyleShelf("PaperStyles", "Paper", PackingPictures.GiftWrap, 128, 128, screenObj, screen.OnRapperScrollViewItemClick);
    }

    static SceneObject StyleShelf(string name, string heading, Picture[] gifts, float w, float h, SceneObject parent, Action<SceneObject> choose)
    {
        // The start position equals the slide's From, so the shelf doesn't jump when the slide
        // begins.
        var shelf = Obj(name, parent).At(HiddenX, 0).With(Slide(P(HiddenX, 0), P(ShownX, 0), 0.4f));
        PackingParts.Sprite("Shelf", PackingPictures.StyleShelf, Shelf, shelf);
        Text("Heading", heading, BodySize, shelf).At(0, 302).With<Label>(l => { l.Bold = true; l.Depth = Shelf + 1; });
        Text("Hint", "Tap a style", SmallSize, shelf).At(0, 270).With<Label>(l => l.Depth = Shelf + 1);
        // Entries are named "0", "1" and so on after their style index, the same naming the
        // baskets use. The shorter array ends the loop, so a further style also needs a height in
        // EntryY.
        for (var s = 0; s < gifts.Length && s < EntryY.Length; s++)
            PackingParts.Sprite(s.ToString(System.Globalization.CultureInfo.InvariantCulture), gifts[s], Shelf + 2, shelf)
                .At(0, EntryY[s]).Sized(w, h).With(new TouchArea()).OnClick(choose);
        return shelf;
    }
}
