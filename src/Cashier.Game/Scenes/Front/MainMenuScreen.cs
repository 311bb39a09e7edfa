/*
 * Builds the title screen hidden under the camera and binds its buttons to a MainMenuScene, or to
 * small components made on the spot for the privacy page and the market. The screen's fields
 * receive the objects it works with later: the sparkle effect, the mascot's eyes and the
 * first-loading overlay. Ordinary parts sit at low depths, and the overlays are lifted far above
 * them so they cover the whole title.
 */
using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Game.Picking;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The title screen: the shop sign, the blinking mascot, Play, the studio's pages and the exit question.</summary>
public static class MainMenuScreen
{
    public const string Title = "Supermarket Cashier";
    /// <summary>
    /// Shared by the settings dialog and the first-loading overlay; it has to stay above the depths
    /// used by the rest of this screen, the privacy page's included.
    /// </summary>
    const int OverlayDepth = 300;

    public static MainMenuScene Build(SceneObject camera)
    {
        var root = Obj("MainMenuScene", camera).Hidden();
        var screen = new MainMenuScene { state = GameState.MainMenuScene };
        root.With(screen);

        Backdrop(root);
        Sprite("Logo", FrontPictures.Logo, root).At(90, 222).With<SpriteWidget>(s => s.Depth = 2);
        // Uses the logo's position, so move the two together.
        Obj("MM_Particle", root).At(90, 222).Into(out screen.MM_Particle).With(new ParticleEffect
        {
            Picture = UiPictures.Sparkle, Rate = 6, MaxParticles = 24, EmitBox = new Vector2(360, 90),
            SpeedMin = 10, SpeedMax = 40, Gravity = Vector2.Zero, StartSize = 26, EndSize = 4,
            LifetimeMin = 0.8f, LifetimeMax = 1.6f, Depth = 3,
        });

        var mascot = Sprite("Mascot", FrontPictures.Mascot, root).At(-440, -90).With<SpriteWidget>(s => s.Depth = 2);
        // A child of the mascot, so its position is relative and the eyes follow when the mascot
        // is moved. It is a separate object so that the screen can reach the eyes alone through
        // eyeBlink.
        Sprite("Eyes", FrontPictures.MascotEyes, mascot).At(0, 62).With<SpriteWidget>(s => s.Depth = 3).Into(out screen.eyeBlink);

        WideButton("Play", "Play", UiPictures.ButtonGreen, root, 320).At(90, 20).OnClick(screen.OnPlay).FocusFirst()
            .Caption(l => { l.FontSize = HeadingSize; l.Bold = true; });
        var links = Obj("Links", root).At(90, -110);
        // Two handlers are bound to this one button, OnRateUs first and then rateusfun.
        SmallButton("Rate", "Rate us", links).At(-110, 0).OnClick(screen.OnRateUs).OnClick(screen.rateusfun);
        SmallButton("MoreGames", "More games", links).At(110, 0).OnClick(screen.OnMoreAppsAll);
        // Read here, with the browser one tap further: the page opens even on a machine with no browser.
        var privacy = PrivacyPanel.Build(root, screen);
        // The page must be built first, since this component holds a reference to it. Closing is
        // done by a second ShowHide inside the page itself.
        var showPrivacy = new ShowHide { Show = [privacy] };
        SmallButton("Privacy", "Privacy policy", links).At(-110, -84).With(showPrivacy).OnClick(showPrivacy.Switch);
        SmallButton("Exit", "Exit", links).At(110, -84).OnClick(screen.exitPaneOpen);
        // The shop's way in from the title: the mode screen, where the market opens.
        var shop = new OnShop();
        SmallButton("Market", "Market", links).At(0, -168).With(shop).OnClick(shop.OnShopFunction);

        // Starts fully transparent through Alpha = 0, with its times handed to the controller.
        Obj("CrossPromo", root).At(470, -200)
            .With(new TextureWidget { Texture = FrontPictures.CrossPromo, Alpha = 0f, Depth = 2 }.Natural())
            .With(new TouchArea())
            .With(new MoreFunController { url = WebAddresses.CrossPromotion, start_time = 3f, end_time = 4f, repeat_time = 9f });

        var settings = SettingsDialog.Build(root, OverlayDepth);
        IconButton("Settings", UiPictures.Settings, root).At(570, 292).OnClick(settings.Open);

        FirstLoading(root, screen);
        return screen;
    }

    static void FirstLoading(SceneObject root, MainMenuScene screen)
    {
        var overlay = Obj("firstloading", root).Hidden().Into(out screen.firstloading);
        Dimmer(overlay, 0.35f);
        var card = Card("Card", "Opening the shop...", FrontPictures.CardSmall, overlay);
        Sprite("Trolley", FrontPictures.Trolley, card).At(0, -20);
        // Raised walks the children present at this moment, so it comes last; anything added to
        // the overlay afterwards would stay at its low depth, under the title.
        overlay.Raised(OverlayDepth);
    }

    /// <summary>
    /// Returns the widget so that the sizing call fits inside the With chain above.
    /// </summary>
    static TextureWidget Natural(this TextureWidget widget)
    {
        widget.MakeNaturalSize();
        return widget;
    }
}
