/*
 * Builds the two hidden dialogs that end a level and stores them in the screen's levelPass and
 * levelFail fields. Passed also returns a ResultParts with the stars, cup, label and other pieces,
 * which GameplayScreen hands on to the counter; Failed returns nothing. In both, a
 * ResultExplanation component receives the empty text labels. The level's display must be built
 * earlier, because both dialogs read screen.pauseButton while they are being made.
 */
using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Game.Util;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The level result's two dialogs: passed, with stars, cup and earnings; and failed.</summary>
static class ResultDialogs
{
    /// <summary>The explaining lines, a little smaller than body text so the longest fits the small card with room.</summary>
    const float LineSize = 20;
    /// <summary>
    /// These are measured from the card's centre, and the card itself sits at -20, so the buttons
    /// end up at -198 in the dialog.
    /// </summary>
    const float CaptionY = 30, CupX = -232, ButtonsY = -178;

    public static ResultParts Build(SceneObject root, GamePlayScene screen)
    {
        var result = Passed(root, screen);
        Failed(root, screen);
        return result;
    }

    static ResultParts Passed(SceneObject root, GamePlayScene screen)
    {
        // The level is over: its pause button goes with the result up.
        var pass = Obj("levelPass", root).Hidden().With(new myEvent { Object = screen.pauseButton }).Into(out screen.levelPass);
        Dimmer(pass);
        var card = Sprite("Card", FrontPictures.CardLarge, pass).At(0, -20);
        // The ribbon hangs on the dialog and not on the card, so moving the card leaves the title
        // where it is.
        var ribbon = Sprite("Ribbon", FrontPictures.Ribbon, pass).At(0, 222).With<SpriteWidget>(s => s.Depth = 2);
        Text("Title", "Level complete!", HeadingSize, ribbon).At(0, 8)
            .With<Label>(l => { l.Bold = true; l.Color = Rgba.White; l.Depth = 3; });

        var stars = new SceneObject[3];
        for (var s = 0; s < 3; s++)
        {
            // The stars stand at x = -120, 0 and 120, with the middle one 20 higher to form an
            // arch.
            var at = new Vector2((s - 1) * 120f, s == 1 ? 120 : 100);
            Sprite("Slot" + (s + 1), UiPictures.StarEmpty, card).At(at.X, at.Y).Scaled(1.5f).With<SpriteWidget>(w => w.Depth = 1);
            // Filled stars start hidden over their empty slots, and the array keeps them left to
            // right for ResultParts.
            stars[s] = Sprite("star" + (s + 1), UiPictures.Star, card).At(at.X, at.Y).Scaled(1.5f).Hidden()
                .With<SpriteWidget>(w => w.Depth = 2);
        }

        // The earnings block is centred on the card under the stars, the cup beside it on the left.
        var cup = Sprite("Cup", UiPictures.Cup1, card).At(CupX, -34).Scaled(0.8f).Hidden().With<SpriteWidget>(w => w.Depth = 2);
        Sprite("Coin", UiPictures.Coin, card).At(-68, CaptionY).Sized(30, 30).With<SpriteWidget>(w => w.Depth = 1);
        var caption = Text("EarnedCaption", "Coins earned", SmallSize, card).At(20, CaptionY);
        var earned = Text("EarnedCoins", "0", TitleSize, card).At(0, -14).With<Label>(l => l.Bold = true);
        // The three lines are 26 apart for text of size 20, and start empty so that nothing stale
        // or half-written can be read.
        var why = Text("Why", "", LineSize, card).At(0, -58);
        var banked = Text("Banked", "", LineSize, card).At(0, -84);
        var more = Text("More", "", LineSize, card).At(0, -110);
        why.With(new ResultExplanation
        {
            line = why.GetComponent<Label>(), detail = banked.GetComponent<Label>(), more = more.GetComponent<Label>(),
            caption = caption.GetComponent<Label>(), passed = true,
        });

        // Beside the card, so the title and the stars stay in view.
        var bubble = Sprite("EndLevelBubble", FrontPictures.Bubble, card).At(-470, 150).Hidden().With<SpriteWidget>(w => w.Depth = 6);
        Text("Text", "You ran every shift.\nTop cashier!", BodySize, bubble).At(-16, 4)
            .With<Label>(l => { l.Bold = true; l.Depth = 7; });

        IconButton("Home", UiPictures.Home, card).At(-110, ButtonsY).Scaled(1.15f).OnClick(screen.OnHomeButton);
        // The button opens with the Next picture, while the Retry picture travels beside it in
        // ResultParts as PlayAgainButtonSprite.
        var next = IconButton("playAgainButton", UiPictures.Next, card).At(110, ButtonsY).Scaled(1.15f).OnClick(screen.OnNextButton).FocusFirst();

        // The confetti's depth of 8 is above the bubble's text at 7, the highest depth set
        // elsewhere in this dialog.
        var particles = Obj("Particles", pass).At(0, 260).Hidden().With(new ParticleEffect
        {
            Picture = UiPictures.Confetti, Burst = 60, Rate = 12, MaxParticles = 120, EmitBox = new Vector2(300, 10),
            Direction = 90, Spread = 120, SpeedMin = 120, SpeedMax = 320, Gravity = new Vector2(0, -380),
            StartSize = 16, EndSize = 12, LifetimeMin = 1.4f, LifetimeMax = 2.4f, Depth = 8,
        });

        // The small depths above only order the pieces among themselves; this lifts the whole
        // dialog past the level's display, which is raised by 100.
        pass.Raised(GameplayScreen.DialogDepth);
        // The arguments are positional and several share the type SceneObject, so swapping two of
        // them would still compile and fill in the wrong piece.
        return new ResultParts(stars[0], stars[1], stars[2], cup, earned.GetComponent<Label>()!, particles, bubble,
            next, UiPictures.Retry, UiPictures.Cups);
    }

    static void Failed(SceneObject root, GamePlayScene screen)
    {
        var fail = Obj("levelFail", root).Hidden().With(new myEvent { Object = screen.pauseButton }).Into(out screen.levelFail);
        Dimmer(fail);
        var card = Card("Card", "Not enough coins", FrontPictures.CardSmall, fail);
        var why = Text("Body", "", LineSize, card).At(0, 52);
        var earned = Text("Earned", "", LineSize, card).At(0, 24);
        var more = Text("More", "", LineSize, card).At(0, -4);
        // Here the component gets the card's title and no caption, the reverse of the passed
        // dialog. The title is looked up by the name "Heading", so if Card stopped making a child
        // of that name, building the screen would fail with a null reference.
        why.With(new ResultExplanation
        {
            line = why.GetComponent<Label>(), detail = earned.GetComponent<Label>(), more = more.GetComponent<Label>(),
            title = card.FindChild("Heading")!.GetComponent<Label>(), passed = false,
        });
        // Try again runs the same handler as the passed dialog's next button, so a change to
        // OnNextButton affects both results.
        WideButton("Retry", "Try again", UiPictures.ButtonGreen, card, 240).At(-130, -80).OnClick(screen.OnNextButton).FocusFirst();
        WideButton("Home", "Main menu", UiPictures.Button, card, 240).At(130, -80).OnClick(screen.OnHomeButton);
        fail.Raised(GameplayScreen.DialogDepth);
    }
}
