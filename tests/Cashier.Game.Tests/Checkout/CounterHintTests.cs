/*
 * Serves a level at the counter and, as each hint comes up, checks that the tip of its pointing
 * hand lies on the object to be used. Fingertip finds the tip in world space and Inside tests it
 * against the target's sprite rectangle.
 */
using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

public sealed class CounterHintTests : GameTest
{
    static bool Inside(Vector3 point, SceneObject target)
    {
        // The sprite's size is scaled to world units and halved, so a width of 100 at scale 0.5
        // reaches 25 either side of the centre. Edges count as inside; depth and rotation are
        // ignored.
        var half = target.GetComponent<SpriteWidget>()!.Size * new Vector2(target.WorldScale.X, target.WorldScale.Y) / 2;
        var centre = target.WorldPosition;
        return MathF.Abs(point.X - centre.X) <= half.X && MathF.Abs(point.Y - centre.Y) <= half.Y;
    }

    /// <summary>The hand's finger points up: its tip, at the top of the hand, must be on what the note names.</summary>
    static Vector3 Fingertip(SceneObject guide)
    {
        // A guide without a Pointer child is taken to be the hand itself.
        var hand = guide.FindChild("Pointer") ?? guide;
        var height = hand.GetComponent<SpriteWidget>()!.Size.Y * hand.WorldScale.Y;
        return hand.WorldPosition + new Vector3(0, height / 2, 0);
    }

    [Fact]
    public void The_pointing_hands_touch_the_scanner_the_bag_the_money_and_the_receipt()
    {
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, [1, 3, 7]);
        game.WaitUntilScannable();
        var screen = game.Screen;
        var receipt = game.Receipt;

        Assert.True(Inside(Fingertip(screen.holderForScanner!), game.Scanner), "the scanner's hand points past it");
        Assert.True(Inside(Fingertip(game.Customer.drawer!.GetComponentInChildren<CurrencyPlacementDrawer>()!.holdingForReceipt!), receipt), "the receipt's hand points past it");
        game.Scan();
        game.Host.RunUntil(() => game.BagIsIn, 3, "the bag");
        Assert.True(Inside(Fingertip(screen.holder!), game.Bag), "the bag's hand points past it");
        // The first item is handled step by step so that the bag's hint can be checked; the two
        // calls below serve the rest of the three.
        game.BagTheItem();
        game.ServeItem();
        game.ServeItem();
        game.Host.RunUntil(() => screen.holderForCurrency!.ActiveInHierarchy, 5, "the money hint");
        // The pieces need this time to finish growing, or their rectangles would be measured too
        // small.
        game.Host.RunSeconds(0.6f);
        var tip = Fingertip(screen.holderForCurrency!);
        Assert.Contains(game.Pieces(), piece => Inside(tip, piece));
    }
}
