/*
 * Top and Rectangle each take a hidden picture panel from View, hang their labels under it and
 * return it still switched off, so a banner shows only once other code activates it.
 */
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>The banner views the banner formats copy: hidden templates, drawn over the screens but under the full-screen ad.</summary>
static class HouseAdBanners
{
    public static SceneObject Top(SceneObject parent)
    {
        var view = View("TopBannerView", AdsPictures.TopBanner, parent);
        // Depth 1 draws the label over the banner's picture, as on the buttons Authoring makes.
        Text("Text", "The Market is open: new racks, scanners and goods!", SmallSize, view).At(50, 0)
            .With<Label>(l => { l.Bold = true; l.Depth = 1; });
        return view;
    }

    public static SceneObject Rectangle(SceneObject parent)
    {
        var view = View("RectBannerView", AdsPictures.RectBanner, parent);
        Text("Heading", "The Market", BodySize, view).At(0, -62).With<Label>(l => { l.Bold = true; l.Depth = 1; });
        Text("Body", "Upgrade your shop", SmallSize, view).At(0, -96).With<Label>(l => { l.Color = HouseAdPoster.Teal; l.Depth = 1; });
        return view;
    }

    /// <summary>
    /// The order works out at 29999, one under the poster's 30000, and follows OverlayOrder if that
    /// changes.
    /// </summary>
    static SceneObject View(string name, Picture picture, SceneObject parent) =>
        Sprite(name, picture, parent).Hidden().With(new Panel { Order = HouseAdPoster.OverlayOrder - 1 });
}
