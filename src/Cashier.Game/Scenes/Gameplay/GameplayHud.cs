using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Levels;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.FrontParts;

namespace Cashier.Game.Scenes;

/// <summary>The running level's display along the top: clock, customers, bill meter and pause; and the gift's flight.</summary>
static class GameplayHud
{
    public const float BarY = 312;
    // The till's display glows green, like a real one.
    static readonly Rgba MeterGreen = Rgba.Hex("#9CF0A8");
    /// <summary>Where a packed gift leaves the counter and where the customer takes it.</summary>
    public static readonly Vector3 GiftFrom = new(160, -150, 0), GiftTo = CounterLayout.CustomerAt;

    public static SceneObject Build(SceneObject root, GamePlayScene screen)
    {
        var ui = Obj("UILogic", root).Into(out screen.UILogic);

        var clock = Pill("Clock", UiPictures.Clock, ui).At(-470, BarY);
        var timer = Obj("LevelTimer", clock).At(24, 0);
        var mins = Text("Mins", "00", HeadingSize, timer).At(-30, 0).With<Label>(l => l.Bold = true);
        Text("Colon", ":", HeadingSize, timer).With<Label>(l => l.Bold = true);
        var secs = Text("Secs", "00", HeadingSize, timer).At(30, 0).With<Label>(l => l.Bold = true)
            .With(new ScaleTween { From = Vector3.One, To = new Vector3(1.35f, 1.35f, 1), Duration = 0.5f, Style = TweenStyle.PingPong });
        screen.levelTimer = new InverseDigitalClock
        {
            Mins = mins.GetComponent<Label>(), Secs = secs.GetComponent<Label>(),
            FromSecs = 60, FromMins = 2, gameMode = true, FireEventOnEnd = true,
        };
        timer.With(screen.levelTimer);

        var customers = Pill("Customers", FrontPictures.Person, ui).At(-250, BarY);
        Text("customerCountText", "0/1", HeadingSize, customers).At(24, 0).With<Label>(l => l.Bold = true)
            .Into(out screen.customerCountText);

        var meter = Sprite("Meter", CounterPictures.Meter, ui).At(0, BarY);
        Sprite("meterSprite", null, meter).At(-84, 0).Sized(52, 52).With<SpriteWidget>(s => s.Depth = 1)
            .Into(out screen.meterSprite);
        Text("meterText", "$ 0", HeadingSize, meter).At(24, 0)
            .With<Label>(l => { l.Bold = true; l.Depth = 1; l.Color = MeterGreen; })
            .Into(out screen.meterText);
        Obj("ParticleOnButton", meter).Into(out screen.ParticleOnButton).With(new ParticleEffect
        {
            Picture = UiPictures.Sparkle, Burst = 14, Rate = 0, Duration = 0.1f, EmitBox = new Vector2(110, 30),
            SpeedMin = 40, SpeedMax = 120, Gravity = Vector2.Zero, StartSize = 22, EndSize = 4, Depth = 2,
        });

        IconButton("pauseButton", UiPictures.Pause, ui).At(572, BarY)
            .With<TouchArea>(t => t.Enabled = false)
            .OnClick(screen.OnPauseButton)
            .Into(out screen.pauseButton);

        // The gift flies from the counter into the customer's hands and is gone when it arrives.
        Sprite("ItemFromPacking", null, ui).At(GiftFrom.X, GiftFrom.Y).With<SpriteWidget>(s => s.Depth = 40)
            .With(new PositionTween { From = GiftFrom, To = GiftTo, Duration = 0.6f, Curve = Ease.EaseOut })
            .With(new ScaleTween { From = Vector3.One, To = new Vector3(0, 0, 1), Duration = 0.6f, Curve = Ease.EaseIn })
            .Into(out screen.itemFromPacking);

        return ui.Raised(GameplayScreen.HudDepth);
    }

    /// <summary>
    /// The earnings pill: the coin balance on the level list, the day's earnings during a level, the balance
    /// again once they are banked; and the sparkles that burst where coins arrive.
    /// </summary>
    public static void Earnings(SceneObject root, GamePlayScene screen)
    {
        var pill = Pill("Earnings", UiPictures.Coin, root).At(400, BarY);
        // Room for the balance between the coin and the pill's right end: a ten-digit balance is drawn smaller.
        var coins = Text("totalCoins", "0", HeadingSize, pill).At(24, 0).With<Label>(l => { l.Bold = true; l.MaxWidth = 124; })
            .With(new ScaleTween { From = new Vector3(1.3f, 1.3f, 1), To = Vector3.One, Duration = 0.3f, Curve = Ease.EaseOut })
            .Into(out screen.totalCoins);
        coins.With(new GameCurrency { GameTotalCurrency = screen.totalCoins });
        pill.Raised(GameplayScreen.HudDepth);

        // Over the dialogs too: coins are banked while the result is up.
        Obj("CoinBurst", root).At(400, BarY).With(new EmitParticles()).With(new ParticleEffect
        {
            Picture = UiPictures.Sparkle, Rate = 24, MaxParticles = 48, EmitBox = new Vector2(120, 30), UseRealTime = true,
            SpeedMin = 40, SpeedMax = 140, Gravity = new Vector2(0, -120), StartSize = 24, EndSize = 4,
            LifetimeMin = 0.5f, LifetimeMax = 0.9f, Depth = GameplayScreen.DialogDepth + 90,
        });
    }

    static SceneObject Pill(string name, Picture icon, SceneObject parent)
    {
        var pill = Sprite(name, FrontPictures.Pill, parent);
        Sprite("Icon", icon, pill).At(-64, 0).Sized(40, 40).With<SpriteWidget>(s => s.Depth = 1);
        return pill;
    }
}
