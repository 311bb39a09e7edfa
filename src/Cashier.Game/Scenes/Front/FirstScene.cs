/*
 * Sets up the opening scene from a root object that holds two alternative parts, the question
 * panel and the leaving strip. Both are built hidden and stored in fields of the one
 * ConsentScreen, whose handlers the Yes and No buttons call. The backdrop, logo, mascot and goods
 * stay outside those two parts, so they are there whichever one is shown. Draw order rests on
 * explicit depths: pictures at 2, the strip from 3, the question card at 5 and its words at 6.
 */
using System.Numerics;
using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Screens;
using Cashier.Game.Util;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>
/// The first scene: the ad service, and the consent screen that asks about house ads once and then leaves for
/// the game scene over the title card, with a bar that fills all the way and tips that change as it goes.
/// </summary>
public static class FirstScene
{
    public const string TermsText =
        "While you play, this game shows short house ads for its own Market:\nnew racks, scanners and goods to buy with the coins you earn.\n" +
        "They come from this game alone; nothing about you leaves it.";

    /// <summary>
    /// Leaving gives this array to the TipCycle, which changes the strip's label.
    /// </summary>
    public static readonly string[] Tips =
    [
        "Tip: hold the scanner over each item until it beeps, then drag it into the bag.",
        "Tip: sort every note and coin into its own drawer slot.",
        "Tip: three stars bank the day's earnings as coins.",
        "Tip: spend your coins in the Market on a faster scanner.",
    ];

    public static void Build(World _)
    {
        HouseAdService.Build();
        var root = Obj("ConsentScreen");
        // Created before the helpers run, because Leaving and Terms write their objects into its
        // fields and bind buttons to its methods.
        var screen = new ConsentScreen();
        root.With(screen).With(new ResetValue());

        Backdrop(root);
        Sprite("Logo", FrontPictures.Logo, root).At(0, 268).Scaled(0.62f).With<SpriteWidget>(s => s.Depth = 2);
        Sprite("Mascot", FrontPictures.Mascot, root).At(-470, -150).Scaled(0.8f).With<SpriteWidget>(s => s.Depth = 2);
        GoodsRow(root);
        Leaving(root, screen);
        Terms(root, screen);
    }

    // Five goods on a shelf under the sign, each showing its numbered picture.
    static void GoodsRow(SceneObject root)
    {
        var row = Obj("Goods", root).At(0, 70);
        var items = new List<SceneObject>();
        for (var i = 0; i < AdsPictures.Goods.Length; i++)
        {
            var image = new ImageWidget { Size = new Vector2(96, 96), Depth = 2 };
            // Names run from "1", and x is centred on the third picture: i = 0 gives -260, i = 2
            // gives 0 and i = 4 gives 260. The 2 fits a row of five, so another count needs
            // another offset. The invariant culture keeps the names the same on every machine.
            items.Add(Obj((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), row).At((i - 2) * 130, 0).With(image));
        }
        row.With(new Sorting()).With(new Assigning { Items = items });
    }

    static void Leaving(SceneObject root, ConsentScreen screen)
    {
        var leaving = Sprite("Leaving", FrontPictures.Strip, root).Hidden().At(70, -150).Sized(720, 170).Into(out screen.leaving)
            .With<SpriteWidget>(s => s.Depth = 3);
        Text("Heading", "Opening the shop...", HeadingSize, leaving).At(0, 44).With<Label>(l => { l.Bold = true; l.Depth = 4; });
        var bar = new ProgressBar { Background = UiPictures.Bar, Foreground = UiPictures.BarFill, Size = new Vector2(540, 30), Depth = 4 };
        // The bar's time comes from the screen's own LeaveSeconds, so changing that constant keeps
        // the two in step.
        Obj("Bar", leaving).At(0, -2).With(bar).With(new LoadingBar { bar = bar, seconds = ConsentScreen.LeaveSeconds });
        // Starts empty; the TipCycle below receives this label and supplies the text.
        Text("Tip", "", SmallSize, leaving).At(0, -48).With<Label>(l => l.Depth = 4).Into(out Label tip);
        leaving.With(new TipCycle { label = tip, tips = Tips, seconds = 4f });
    }

    static void Terms(SceneObject root, ConsentScreen screen)
    {
        var panel = Obj("TermsPanel", root).Hidden().Into(out screen.termsPanel);
        Dimmer(panel, 0.45f);
        // Raised runs while the heading is still a child of the card, so the heading is lifted
        // too; its depth is then set outright to 6 below.
        var card = Card("Card", "Ads in this game", FrontPictures.CardLarge, panel).At(0, -44).Scaled(1.45f, 1f).Raised(5);
        // The card is stretched sideways; its words are placed on the panel so they keep their shape.
        card.FindChild("Heading")!.SetParent(panel);
        // Found under the panel now that it has moved there. Its old place was relative to the
        // card, so it gets a new one in panel coordinates.
        panel.FindChild("Heading")!.At(0, 140).With<Label>(l => l.Depth = 6);
        Text("Body", TermsText, SmallSize, panel).At(0, 54).With<Label>(l => l.Depth = 6);
        Text("Question", "May the game show you these house ads?", BodySize, panel).At(0, -34)
            .With<Label>(l => { l.Bold = true; l.Depth = 6; });
        Text("IfNo", "Answer No and you will see no ads.", SmallSize, panel).At(0, -80)
            .With<Label>(l => { l.Color = HouseAdPoster.Teal; l.Depth = 6; });
        // Raised lifts the whole button, caption included, above the card; without it the card at
        // depth 5 could cover the button.
        WideButton("Yes", "Yes", UiPictures.ButtonGreen, panel, 240).At(-150, -170).OnClick(screen.OnYes).Raised(6);
        WideButton("No", "No", UiPictures.Button, panel, 240).At(150, -170).OnClick(screen.OnNo).Raised(6);
    }
}
