using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.CounterLayout;

namespace Cashier.Game.Scenes;

/// <summary>The counter's fixed fittings: shop, counter top, belt, scan bed, till, scanner and bag.</summary>
static class CounterFittings
{
    public static void Shop(SceneObject parent)
    {
        Sprite("Shop", CounterPictures.Background, parent).With<SpriteWidget>(s => s.Depth = Backdrop);
        Sprite("CounterTop", CounterPictures.Table, parent).At(0, -230).With<SpriteWidget>(s => s.Depth = Counter);
    }

    /// <summary>Two segments end to end; the leading one starts well short of the wrap so the screen's left edge is always covered.</summary>
    public static Railer Belt(SceneObject parent)
    {
        var belt = Obj("Belt", parent);
        var rail1 = Sprite("Rail1", CounterPictures.Belt, belt).At(400, BeltY).With<SpriteWidget>(s => s.Depth = CounterLayout.Belt);
        var rail2 = Sprite("Rail2", CounterPictures.Belt, belt).At(400 - Railer.SegmentLength, BeltY).With<SpriteWidget>(s => s.Depth = CounterLayout.Belt);
        var conveyor = new Railer { Rail1 = rail1, Rail2 = rail2, ResetThreshold = BeltThreshold };
        belt.With(conveyor);

        // The scan bed hides the belt's far end, where a segment goes round.
        var bedWidth = World.CanvasWidth / 2 - ScanBedLeft + 20;
        Sprite("ScanBed", UiPictures.Panel, parent).At(ScanBedLeft + bedWidth / 2, BeltY + 4).Sized(bedWidth, 118)
            .With<SpriteWidget>(s => { s.Depth = ScanBed; s.Color = Rgba.Hex("#B8C4CC"); });
        Obj("Till", parent).At(TillAt.X, TillAt.Y).With(new TextureWidget { Texture = CounterPictures.Computer, Depth = ScanBed + 1 }).With<TextureWidget>(t => t.MakeNaturalSize());
        return conveyor;
    }

    /// <summary>The hand scanner: hold it and sweep its red zone over the item.</summary>
    public static SceneObject Scanner(SceneObject parent)
    {
        var onOff = new ScannerOnOff();
        var scanner = Sprite("Scanner", CounterPictures.Scanner, parent).At(ScannerRest.X, ScannerRest.Y)
            .With<SpriteWidget>(s => s.Depth = CounterLayout.Scanner)
            .With(onOff)
            .With(new TouchArea { OnPressed = [onOff.OnScannerClicked], OnReleased = [onOff.OnScannerClickRelease] })
            .With(new Drag { Enabled = false })
            .With(new ToolController { initial_pos_flag = true, isClamped = true, Min_X = -600, Max_X = 600, Min_Y = -320, Max_Y = 260 });
        onOff.Detect = Sprite(ScanDetect.ZoneName, UiPictures.Particle, scanner).At(-48, -40).Hidden().Sized(80, 80)
            .With<SpriteWidget>(s => { s.Depth = CounterLayout.Scanner + 1; s.Color = Rgba.Hex("#D7263D").WithAlpha(0.8f); })
            .With(new TouchArea());
        onOff.Particles = Obj("Sparks", scanner).At(-48, -40).With(new ParticleEffect
        {
            Picture = UiPictures.Sparkle, PlayOnEnable = false, Burst = 10, Rate = 0, Duration = 0.1f,
            SpeedMin = 60, SpeedMax = 160, Gravity = Vector2.Zero, StartSize = 20, EndSize = 4, Depth = CounterLayout.Scanner + 2,
        });
        return scanner;
    }

    /// <summary>The bag slides in from the right after each scan and out again with the item in it.</summary>
    public static SceneObject Bag(SceneObject parent, out BagCollision collision, out DropLight glow)
    {
        collision = new BagCollision();
        var bag = Sprite("Bag", CounterPictures.Bag, parent).Hidden().At(BagOut.X, BagOut.Y)
            .With<SpriteWidget>(s => s.Depth = CounterLayout.Bag)
            .With(collision)
            .With(new TouchArea { Enabled = false })
            .With(new PositionTween { From = BagOut, To = BagIn, Duration = 0.45f, Curve = Ease.EaseOut });
        glow = Glow(bag, UiPictures.BagTakes, UiPictures.BagRefuses, CounterLayout.Bag + 1);
        return bag;
    }

    /// <summary>A light over a drop place, lit while a held piece is near it, in one look or the other.</summary>
    public static DropLight Glow(SceneObject parent, Picture takes, Picture refuses, int depth)
    {
        var widget = new SpriteWidget { Sprite = takes, Depth = depth };
        var light = new DropLight { widget = widget, takes = takes, refuses = refuses };
        Obj("Glow", parent).Hidden().With(widget).With(light);
        widget.MakeNaturalSize();
        return light;
    }
}
