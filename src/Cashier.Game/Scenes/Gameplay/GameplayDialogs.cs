using Cashier.Game.Ads;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Game.Screens;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The gameplay screen's pause and rate dialogs.</summary>
static class GameplayDialogs
{
    public static void Build(SceneObject root, GamePlayScene screen)
    {
        // The house banner sits in the corner clear of the card, and goes with the dialog.
        var pause = Obj("pauseDialog", root).Hidden().With(new AdsScript()).Into(out screen.pauseDialog);
        Dimmer(pause);
        var card = Card("Card", "Paused", FrontPictures.CardSmall, pause);
        Text("TargetCaption", "Target", BodySize, card).At(-60, 56);
        Sprite("Coin", UiPictures.Coin, card).At(24, 56);
        Text("CoinsTarget", "0", HeadingSize, card).At(84, 56).With<Label>(l => l.Bold = true)
            .Into(out screen.CoinsTargetForPauseDialog);
        // As on the shop floor's pause and every result card: the way home on the left, the way on at the right.
        var resume = WideButton("Resume", "Resume", UiPictures.ButtonGreen, card, 240).At(135, -70).OnClick(screen.OnResumeButton).FocusFirst();
        pause.ClosedOnBackBy(resume);
        WideButton("Home", "Main menu", UiPictures.Button, card, 240).At(-135, -70).OnClick(screen.OnHomeButton);
        var settings = SettingsDialog.Build(pause, 20);
        IconButton("Settings", UiPictures.Settings, card).At(238, 118).Scaled(0.8f).OnClick(settings.Open);
        pause.Raised(GameplayScreen.DialogDepth);

        var rate = Obj("RateUs", root).Hidden().Into(out screen.RateUs);
        var rating = new RateUs();
        rate.With(rating);
        Dimmer(rate);
        var ask = Card("Card", "Enjoying the shop?", FrontPictures.CardSmall, rate);
        for (var s = 0; s < 5; s++)
            Sprite("Star" + (s + 1), UiPictures.Star, ask).At((s - 2) * 66f, 50).With<SpriteWidget>(w => w.Depth = 1);
        Text("Body", "A rating helps other shoppers find us.", SmallSize, ask).At(0, -10);
        WideButton("Rate", "Rate now", UiPictures.ButtonGreen, ask, 240).At(-135, -84).OnClick(rating.OnRateUs);
        var later = WideButton("Later", "Maybe later", UiPictures.Button, ask, 240).At(135, -84).OnClick(rating.OnMayBeLater);
        rate.ClosedOnBackBy(later);
        rate.Raised(GameplayScreen.DialogDepth + 40);
    }
}
