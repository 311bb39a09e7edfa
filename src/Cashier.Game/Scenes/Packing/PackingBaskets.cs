/*
 * Builds the three baskets along the front edge and hands them to the packing screen, which also
 * receives the two glitter effects. Every gift picture starts hidden in its basket, under a name
 * that is its style index.
 */
using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>Baskets of finished gifts along the table's edge, one per kind; each style has its place in its basket.</summary>
internal static class PackingBaskets
{
    const float Y = -290;
    static readonly float[] PlaceX = [-90, -30, 30, 90];

    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        screen.BasketWrapper = Basket("BasketWrapper", "Wrapped", PackingPictures.GiftWrap, -310, screenObj);
        screen.BasketBags = Basket("BasketBags", "Bags", PackingPictures.GiftBag, -50, screenObj);
        screen.BasketBoxs = Basket("BasketBoxs", "Boxes", PackingPictures.GiftBox, 210, screenObj);
        // The glitter is a child of its basket, so the baskets have to be made first; the bag
        // basket gets none.
        Obj("Particle2", screen.BasketWrapper).At(0, 40).With(PackingSparkles.Glitter()).Into(out screen.Particle2);
        Obj("Particle3", screen.BasketBoxs).At(0, 40).With(PackingSparkles.Glitter()).Into(out screen.Particle3);
    }

    static SceneObject Basket(string name, string title, Picture[] gifts, float x, SceneObject parent)
    {
        var basket = PackingParts.Sprite(name, PackingPictures.Basket, Under, parent).At(x, Y).Scaled(0.85f);
        // Stops at the shorter array: a fifth gift style would get no picture until PlaceX has a
        // fifth entry.
        for (var s = 0; s < gifts.Length && s < PlaceX.Length; s++)
            PackingParts.Sprite(s.ToString(System.Globalization.CultureInfo.InvariantCulture), gifts[s], Under + 1, basket)
                .At(PlaceX[s], 44).Sized(64, 64).Hidden();
        Text("Title", title, SmallSize, basket).At(0, -18).With<Label>(l =>
        {
            l.Bold = true;
            l.Color = Rgba.White;
            l.Outline = Rgba.Hex("#23395B");
            // Basket, gifts and title sit on layers 8, 9 and 10, which keeps the title in front.
            l.Depth = Under + 2;
        });
        return basket;
    }
}
