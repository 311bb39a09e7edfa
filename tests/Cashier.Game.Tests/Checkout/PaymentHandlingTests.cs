/*
 * Checks the payment pieces through simulated pointer input on a game brought straight to the
 * payment for a given bill. The box and draw-order helpers work out independently what the player
 * sees, and the tests compare that with what the input system hits. The first test covers the
 * resting layout, the second a piece dragged over another, and the third which slot accepts a
 * piece when it is let go.
 */
using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

/// <summary>The payment in the player's hands: what shows is what is pressed, and a drop counts where the pointer is.</summary>
public class PaymentHandlingTests : GameTest
{

    /// <summary>
    /// Gives the picture's centre and half extents in world units, the form that Overlap compares.
    /// The scale is taken as an absolute value so that a mirrored piece still has a positive size.
    /// </summary>
    static (Vector2 Centre, Vector2 Half) PictureBox(SceneObject piece)
    {
        var sprite = piece.GetComponent<SpriteWidget>()!;
        var p = piece.WorldPosition;
        var s = piece.WorldScale;
        return (new Vector2(p.X, p.Y), new Vector2(sprite.Size.X * MathF.Abs(s.X) / 2, sprite.Size.Y * MathF.Abs(s.Y) / 2));
    }

    /// <summary>
    /// Two boxes overlap when their centres are closer than the sum of their half sizes on both
    /// axes. The comparison is strict, so boxes that only touch do not count: half widths of 10 and
    /// centres 20 apart give 20 &lt; 20, which is false.
    /// </summary>
    static bool Overlap((Vector2 Centre, Vector2 Half) a, (Vector2 Centre, Vector2 Half) b) =>
        MathF.Abs(a.Centre.X - b.Centre.X) < a.Half.X + b.Half.X && MathF.Abs(a.Centre.Y - b.Centre.Y) < a.Half.Y + b.Half.Y;

    /// <summary>Which of two pieces the screen draws over the other.</summary>
    static SceneObject DrawnOnTop(World world, SceneObject a, SceneObject b)
    {
        // Widgets are collected in drawing order, so the one with the higher index is painted
        // later and lies on top.
        var widgets = new List<Widget>();
        world.CollectVisibleWidgets(widgets);
        var ia = widgets.IndexOf(a.GetComponent<SpriteWidget>()!);
        var ib = widgets.IndexOf(b.GetComponent<SpriteWidget>()!);
        // IndexOf gives -1 for a widget that is not visible, which would make the comparison below
        // meaningless.
        Assert.True(ia >= 0 && ib >= 0);
        return ia > ib ? a : b;
    }

    // From one coin to the most pieces a bill under 100 can take (three coins, four 20s, the 10, three notes).
    public static TheoryData<float> Bills => [0.1f, 12.3f, 40f, 59.9f, 63.6f, 99.9f];

    [Theory, MemberData(nameof(Bills))]
    public void Laid_out_no_piece_hides_another_and_a_press_anywhere_on_one_takes_that_one(float bill)
    {
        var game = CounterGame.AtThePayment(bill);
        var pieces = game.Pieces();
        Assert.NotEmpty(pieces);

        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
                Assert.False(Overlap(PictureBox(pieces[i]), PictureBox(pieces[j])), $"piece {i} and piece {j} overlap");
        foreach (var piece in pieces)
        {
            var (c, h) = PictureBox(piece);
            // Tries the centre and the four corners, each corner pulled in by one unit on both
            // axes so that the point lies inside the picture and not on its edge.
            foreach (var corner in new[] { Vector2.Zero, new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) })
            {
                var point = c + corner * (h - Vector2.One);
                Assert.Same(piece, game.World.Input.HitTest(point)?.Owner);
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_one_piece_lies_over_another_the_press_takes_the_one_drawn_on_top(bool firstOverLast)
    {
        var game = CounterGame.AtThePayment(16.6f);
        var pieces = game.Pieces();
        // Runs the first piece over the last and the reverse, so the result cannot come merely
        // from the order in which the pieces were laid out.
        var (moved, still) = firstOverLast ? (pieces[0], pieces[^1]) : (pieces[^1], pieces[0]);
        var host = game.Host;

        host.PointerDown(HeadlessHost.CentreOf(moved));
        for (var i = 1; i <= 12; i++) host.PointerMove(Vector2.Lerp(HeadlessHost.CentreOf(moved), HeadlessHost.CentreOf(still), i / 12f));
        // Held, it draws over the piece it is laid on.
        Assert.Same(moved, DrawnOnTop(game.World, moved, still));
        host.PointerUp();

        // Let go, it glides home; while the two still overlap, press where both are.
        Assert.True(Overlap(PictureBox(moved), PictureBox(still)));
        var point = (PictureBox(moved).Centre + PictureBox(still).Centre) / 2;
        // Read before the press, because a held piece is drawn over the others and pressing could
        // change the answer.
        var top = DrawnOnTop(game.World, moved, still);
        host.PointerDown(point);
        Assert.Same(top, game.World.Input.Pressed);
        host.PointerUp();
    }

    public static TheoryData<bool, bool, bool> Drops => new()
    {
        // carried, let go over its own slot, taken
        { false, false, false },
        { false, true, true },
        { true, false, false },
        { true, true, true },
    };

    [Theory, MemberData(nameof(Drops))]
    public void A_piece_let_go_counts_for_the_slot_under_the_pointer_not_for_one_it_brushes(bool carried, bool overOwn, bool taken)
    {
        var game = CounterGame.AtThePayment(16.6f);
        var ten = game.Pieces().Single(p => p.GetComponent<SpriteWidget>()!.Sprite == MoneyPictures.Note10);
        var own = game.SlotFor(ten).Owner;
        var neighbour = own.Parent!.Children.Single(c => c.GetComponent<CurrencyPlacementDrawer>()?.collisionName == MoneyPictures.Note5.Name);
        var (ownCentre, ownHalf) = own.GetComponent<TouchArea>()!.WorldBox;
        // Over the neighbouring slot, a few units from the edge: the note lies across both slots.
        var edge = new Vector2((neighbour.GetComponent<TouchArea>()!.WorldBox.Centre.X + ownCentre.X) / 2, ownCentre.Y);
        // Six units beyond the midpoint, on the neighbour's side. With the own slot at x 0 and the
        // neighbour at 100, the edge is 50 and the pointer stops at 56.
        var brushing = edge + new Vector2(MathF.Sign(neighbour.WorldPosition.X - own.WorldPosition.X) * 6, 0);
        Assert.True(ownHalf.X > 0);
        var host = game.Host;
        var count = game.Screen.currencyCount;

        var from = HeadlessHost.CentreOf(ten);
        // A carried piece is picked up by one tap and put down by a second; otherwise the pointer
        // stays down for the whole move.
        if (carried) host.TapAt(from);
        else host.PointerDown(from);
        for (var i = 1; i <= 12; i++) host.PointerMove(Vector2.Lerp(from, brushing, i / 12f));
        Assert.Same(ten.Parent, game.Pieces()[0].Parent);
        Assert.True(ten.GetComponent<TouchArea>()!.Enabled, "taken by the slot the pointer is not over");
        var letGo = overOwn ? ownCentre : brushing;
        host.PointerMove(letGo);
        if (carried) host.TapAt(letGo);
        else host.PointerUp();
        host.Frame();

        // A taken piece has its touch area switched off, moves under the slots' parent and lowers
        // currencyCount by one; a refused piece changes none of these.
        Assert.Equal(taken, !ten.GetComponent<TouchArea>()!.Enabled);
        Assert.Equal(taken ? own.Parent : game.Pieces()[0].Parent, ten.Parent);
        Assert.Equal(taken ? count - 1 : count, game.Screen.currencyCount);
    }
}
