using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The full-screen house ad: a veil that takes every tap, the market poster, its countdown and the close button.</summary>
static class HouseAdPoster
{
    /// <summary>Over every screen the menu manager can stack.</summary>
    public const int OverlayOrder = 30000;
    /// <summary>The counter teal, for the lines that say what happens next.</summary>
    public static readonly Rgba Teal = Rgba.Hex("#247A70");

    public static HouseAdOverlay Build(SceneObject parent)
    {
        var root = Obj("HouseAd", parent).Hidden().With(new Panel { Order = OverlayOrder });
        var overlay = new HouseAdOverlay();
        root.With(overlay);
        Dimmer(root, 0.7f);
        var poster = Sprite("Poster", AdsPictures.Poster, root).At(0, 30).With<SpriteWidget>(s => s.Depth = 1);
        Tag(poster);
        Text("Heading", "", HeadingSize, poster).At(0, -100).Into(out overlay.heading)
            .With<Label>(l => { l.Bold = true; l.Depth = 2; });
        Text("Body", "Spend your coins on a new rack, a faster scanner and more goods to sell.", SmallSize, poster)
            .At(0, -152).With<Label>(l => l.Depth = 2);
        Text("Where", "Press Market on the title or on the mode screen.", SmallSize, poster).At(0, -192)
            .With<Label>(l => { l.Color = Teal; l.Bold = true; l.Depth = 2; });
        Text("Countdown", "", BodySize, root).At(0, -270).Into(out overlay.countdown)
            .With<Label>(l => { l.Color = Rgba.White; l.Bold = true; l.Depth = 2; });
        IconButton("Close", UiPictures.Close, poster).At(404, 214).Into(out overlay.closeButton).OnClick(overlay.OnClose)
            .With<SpriteWidget>(s => s.Depth = 3);
        return overlay;
    }

    // Says plainly what this is: the game's own ad, nothing from outside.
    static void Tag(SceneObject poster)
    {
        var tag = Sprite("Tag", FrontPictures.Pill, poster).At(-330, 140).Sized(170, 54).With<SpriteWidget>(s => s.Depth = 2);
        Text("Text", "House ad", SmallSize, tag).With<Label>(l => { l.Bold = true; l.Depth = 3; });
    }
}
