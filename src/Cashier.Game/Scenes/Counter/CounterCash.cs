using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.CounterLayout;

namespace Cashier.Game.Scenes;

/// <summary>The till's money side: the drawer and its eight slots, the payment piece, the bill and the receipt.</summary>
static class CounterCash
{
    /// <summary>Large enough that the slip's lines can be read where it lies.</summary>
    const float BillScale = 0.85f;

    static readonly Rgba SlotValueColour = Rgba.Hex("#F3F1EA");

    public sealed record Drawer(SceneObject Root, CurrencyPlacementDrawer[] Slots, DropLight[] Glows, ParticleEffect Sparkle);

    /// <summary>
    /// The drawer rises from below the counter. Open, it sits at the cash area's origin, so a piece handed
    /// from the cash area to the drawer keeps its place on the screen.
    /// </summary>
    public static Drawer BuildDrawer(SceneObject cash)
    {
        var drawer = Obj("Drawer", cash).At(DrawerClosed.X, DrawerClosed.Y)
            .With(new PositionTween { From = DrawerClosed, To = Vector3.Zero, Duration = 0.5f, Curve = Ease.EaseOut });
        Sprite("DrawerBody", CounterPictures.Drawer, drawer).At(DrawerX, DrawerY).With<SpriteWidget>(s => s.Depth = CounterLayout.Drawer);

        var sparkle = new ParticleEffect
        {
            Picture = UiPictures.Sparkle, PlayOnEnable = false, Burst = 14, Rate = 0, Duration = 0.1f, EmitBox = new Vector2(300, 40),
            SpeedMin = 40, SpeedMax = 140, Gravity = Vector2.Zero, StartSize = 22, EndSize = 4, Depth = Sparkle,
        };
        Obj("DrawerSparkle", drawer).At(DrawerX, DrawerY + 40).With(sparkle);

        var slots = new CurrencyPlacementDrawer[Denominations.Drawer.Length];
        var glows = new DropLight[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var money = Denominations.Drawer[i];
            var x = DrawerX + (i - (slots.Length - 1) / 2f) * SlotPitch;
            var slot = Sprite("Slot" + money.Label, CounterPictures.DrawerSlot, drawer).At(x, DrawerY)
                .With<SpriteWidget>(s => s.Depth = CounterLayout.Slot)
                .With(new TouchArea());
            // Light on the dark slot, so each value reads at a glance while the cash is sorted.
            Text("Value", money.Label, BodySize, slot).At(0, -44).With<Label>(l => { l.Bold = true; l.Color = SlotValueColour; l.Depth = CounterLayout.Slot + 1; });
            glows[i] = CounterFittings.Glow(slot, UiPictures.SlotTakes, UiPictures.SlotRefuses, CounterLayout.Slot + 2);
            slots[i] = new CurrencyPlacementDrawer { collisionName = money.Picture.Name, particle = glows[i].Owner };
            slot.With(slots[i]);
        }
        return new Drawer(drawer, slots, glows, sparkle);
    }

    /// <summary>The payment piece every note and coin is copied from: it pops up, can be dragged, and glides into its slot.</summary>
    public static SceneObject CurrencyTemplate(SceneObject cash) =>
        Sprite("Currency", MoneyPictures.Note1, cash).Hidden()
            .With<SpriteWidget>(s => s.Depth = Piece)
            // Touchable over the whole picture: no piece is wider than the 40 units between two, so the one
            // that shows under the pointer is the one pressed.
            .With(new TouchArea { Enabled = false })
            .With(new ToolController { initial_pos_flag = true, Enabled = false })
            .With(new DropInDrawer { restDepth = Piece, heldDepth = Piece + 1 })
            .With(new Drag { Enabled = false })
            .With(new PositionTween { Duration = 0.25f, Curve = Ease.EaseOut })
            .With(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.3f, Curve = Ease.BackOut })
            .With(new GrowWhenShown());

    /// <summary>The bill slides out of the till once the last item is bagged; it spins when the gifts go.</summary>
    public static SceneObject Bill(SceneObject parent)
    {
        var spot = Obj("BillSpot", parent).At(BillSpot.X, BillSpot.Y);
        var bill = Sprite("Bill", CounterPictures.Bill, spot).Hidden().Scaled(BillScale)
            .With<SpriteWidget>(s => s.Depth = CounterLayout.Bill)
            .With(new TouchArea { Enabled = false })
            .With(new PositionTween { From = new Vector3(620, 50, 0), To = new Vector3(0, 30, 0), Duration = 0.6f, Curve = Ease.EaseOut })
            .With(new Animator { Enabled = false, Clip = BillWiggle })
            .With(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, 360), Duration = 0.6f, Curve = Ease.EaseOut });
        bill.With(SlipLines(bill));
        return bill;
    }

    /// <summary>
    /// The slip's lines, on the rules printed on the paper: a name and a price per item, up to the five a
    /// list holds, and the total on the heavy rule.
    /// </summary>
    static BillSlip SlipLines(SceneObject bill)
    {
        const int Rows = 5;
        const float FirstRowY = 64, RowStep = 22, NameX = -66, PriceX = 66, TotalY = -80;
        var slip = new BillSlip { names = new Label[Rows], prices = new Label[Rows] };
        for (var i = 0; i < Rows; i++)
        {
            var y = FirstRowY - i * RowStep;
            slip.names[i] = Line("Item" + (i + 1), bill, NameX, y, TextAlign.Left, false);
            slip.prices[i] = Line("Price" + (i + 1), bill, PriceX, y, TextAlign.Right, false);
        }
        Line("TotalCaption", bill, NameX, TotalY, TextAlign.Left, true).Text = "Total";
        slip.total = Line("Total", bill, PriceX, TotalY, TextAlign.Right, true);
        return slip;
    }

    static Label Line(string name, SceneObject bill, float x, float y, TextAlign align, bool bold)
    {
        // Anchored at the paper's margin: a label's width runs from its anchor towards the middle.
        var width = 100f;
        var shift = align == TextAlign.Left ? width / 2 : -width / 2;
        return Text(name, "", 15, bill).At(x + shift, y)
            .With<Label>(l => { l.Align = align; l.Size = new Vector2(width, 20); l.Bold = bold; l.Color = Rgba.Hex("#1F3354"); l.Depth = CounterLayout.Bill + 1; })
            .GetComponent<Label>()!;
    }

    /// <summary>
    /// The receipt at the till: once the packing is done it can be dragged to the customer, or tapped to
    /// toss it over. Reaching the customer it shrinks and turns away, and the gifts are handed over.
    /// </summary>
    public static SceneObject Receipt(SceneObject parent, BagCollision bag)
    {
        var toss = new PositionTween { From = ReceiptRest, To = CustomerAt + new Vector3(0, 40, 0), Duration = 0.5f, Curve = Ease.EaseInOut };
        return Sprite("Receipt", CounterPictures.Receipt, parent).At(ReceiptRest.X, ReceiptRest.Y).Scaled(ReceiptScale)
            .With<SpriteWidget>(s => s.Depth = CounterLayout.Receipt)
            .With(new ReceiptHandOver())
            .With(new TouchArea { Enabled = false, OnClicked = [toss.ResetToBeginning, toss.PlayForward] })
            .With(new Drag())
            .With(new ToolController { initial_pos_flag = true })
            .With(toss)
            .With(new ScaleTween { From = new Vector3(0.7f, 0.7f, 1), To = Vector3.Zero, Duration = 0.45f, Curve = Ease.EaseIn, OnFinished = [bag.OnTapBill] })
            .With(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, -200), Duration = 0.45f });
    }

    static readonly AnimationClip BillWiggle = new("BillWiggle",
    [
        new AnimationTrack(KeyTarget.Scale,
        [
            new Keyframe(0f, new Vector3(BillScale, BillScale, 1)),
            new Keyframe(0.15f, new Vector3(BillScale + 0.1f, BillScale + 0.1f, 1)),
            new Keyframe(0.3f, new Vector3(BillScale, BillScale, 1)),
        ]),
    ]);
}
