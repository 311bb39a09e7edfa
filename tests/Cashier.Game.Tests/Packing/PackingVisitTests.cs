/*
 * Plays visits to the packing screen from the first tap to the gift handed back, mostly through
 * PackingTable's Take, Wrap, BuildBox and Tap. A finished item raises PopCounter, which
 * WaitForFinish polls, and leaves its gift picture in Game.giftReturn at its place in the queue,
 * while the basket place that lights up is named after the chosen style. Styles fall back to 0
 * between items. The tests also pin what happens when a style is changed halfway, how long the
 * timed steps take, and how the instruction cards come and go.
 */
using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Packing;

/// <summary>Whole visits of the packing screen, played by tapping what the player sees.</summary>
public sealed class PackingVisitTests : GameTest
{
    [Fact]
    public void Three_items_of_three_kinds_are_packed_and_handed_back_then_the_screen_closes_once()
    {
        // A book to wrap, jam for a bag, an alarm clock for a box.
        var table = new PackingTable(level: 2, order: [3, 20, 37]);
        var screen = table.Screen;
        // The counter's picture of the gifts flying to the customer, switched on as the screen closes.
        new SceneObject("ItemFromPacking").With(new SpriteWidget { Enabled = false }).Into<SpriteWidget>(out var gift);
        // The game clock stands still while packing, so the waits below pass only because the
        // screen's own timing does not depend on it.
        Assert.Equal(0f, table.World.TimeScale);
        Assert.False(table.Game.isPacking);
        Assert.Equal(3, table.Game.NumItemPacking);
        // PackingTable filled this array with a bag picture before pushing the screen, so the
        // nulls show that opening the screen clears it.
        Assert.All(table.Game.giftReturn, Assert.Null);
        Assert.Equal([ItemPictures.All[3], ItemPictures.All[20], ItemPictures.All[37]],
            screen.buttonItemAray.Take(3).Select(b => b.GetComponent<TextureWidget>()!.Texture));
        // The three pictures came from positions 0 to 2 of the shopping list, which leaves the
        // read position at 3.
        Assert.Equal(3, PackingScene.counter);

        // The wrapped book, no paper chosen.
        table.Take();
        Assert.True(table.Shown("PopUpMessage/Wrapper"));
        Assert.True(table.Shown("unPackRaper"));
        // Next is already the second button here, and it stays closed while the book is being
        // wrapped.
        Assert.False(table.Touchable(table.Next));
        table.Wrap();
        table.WaitForFinish(1);
        // With no paper chosen, style 0 is used for both the gift and the basket place.
        Assert.Equal(PackingPictures.GiftWrap[0], table.Game.giftReturn[0]);
        Assert.True(table.Shown("BasketWrapper/0"));

        // The jam in a bag of style 2, once the first card has gone and its panel is back.
        table.Host.RunSeconds(1);
        table.Take();
        Assert.True(table.Shown("PopUpMessage/Bag"));
        table.Tap("BagStyles/2");
        Assert.Equal(PackingPictures.BagFront[2], table.PictureAt("bag/front"));
        table.Tap("bag/front");
        table.WaitForFinish(2);
        // The index into giftReturn is the item's turn, here the second, while the index into
        // GiftBag is the style.
        Assert.Equal(PackingPictures.GiftBag[2], table.Game.giftReturn[1]);
        Assert.True(table.Shown("BasketBags/2"));
        Assert.False(table.Shown("BasketBags/0"));
        // The bag is back to style 0 as soon as the item is finished, so the next bag does not
        // inherit style 2.
        Assert.Equal(PackingPictures.BagFront[0], table.PictureAt("bag/front"));

        // The clock in a plain box, once the bag's card has gone and its panel is back.
        table.Host.RunSeconds(3);
        table.Take();
        Assert.True(table.Shown("PopUpMessage/Box"));
        table.BuildBox(PackingTable.AllPieces);
        table.Tap("packBox/upper");
        table.WaitForFinish(3);
        Assert.Equal(PackingPictures.GiftBox[0], table.Game.giftReturn[2]);
        Assert.True(table.Shown("BasketBoxs/0"));

        // Brackets the closing delay: still open 0.9 seconds after the last item, closed by 1.1
        // seconds.
        table.Host.RunSeconds(0.9f);
        Assert.True(table.IsOpen);
        Assert.Equal(0f, table.World.TimeScale);
        table.Host.RunSeconds(0.2f);
        Assert.False(table.IsOpen);
        Assert.Equal(1f, table.World.TimeScale);
        Assert.True(table.Game.isPacking);
        Assert.True(gift.Enabled);
        Assert.Equal(GameState.GamePlaySceneNormal, table.Top);
        // The extra two seconds would let a second close show up as a further entry in Announced,
        // which has been recording since just before the packing screen was pushed.
        table.Host.RunSeconds(2);
        Assert.Equal([GameState.PackingScene, GameState.GamePlaySceneNormal], table.Announced);
    }

    [Fact]
    public void A_kind_tells_what_to_do_only_for_its_first_item_and_a_style_fills_the_same_basket_place_twice()
    {
        // Three bag items come first, so the card can be checked on the first and second, and a
        // style used twice before a different one.
        var table = new PackingTable(level: 3, order: [14, 15, 30, 1]);
        table.Take();
        Assert.True(table.Shown("PopUpMessage/Bag"));
        table.Tap("BagStyles/1");
        table.Tap("bag/front");
        table.WaitForFinish(1);
        table.Host.RunSeconds(2);
        Assert.False(table.Shown("PopUpMessage/Bag"));

        table.Take();
        Assert.False(table.Shown("PopUpMessage/Bag"));
        // The flag stays set once the kind has been explained, and the second bag item brings up
        // no card.
        Assert.True(table.Screen.Bag);
        table.Tap("BagStyles/1");
        table.Tap("bag/front");
        table.WaitForFinish(2);
        Assert.Equal(PackingPictures.GiftBag[1], table.Game.giftReturn[1]);

        table.Take();
        table.Tap("bag/front");
        table.WaitForFinish(3);
        Assert.Equal(PackingPictures.GiftBag[0], table.Game.giftReturn[2]);
        // Three gifts fill only two places: both bags of style 1 share place 1, and the unstyled
        // third bag takes place 0.
        Assert.Equal(["0", "1"], ShownPlaces(table, "BasketBags"));
    }

    [Fact]
    public void A_card_shown_soon_after_another_kind_goes_with_the_first_one()
    {
        var table = new PackingTable(level: 0, order: [13, 0, 36]);
        table.Take();
        table.Tap("bag/front");
        table.WaitForFinish(1);
        // Taps the button directly, because Take would run half a second and the wrapper card
        // would be gone before it could be seen.
        table.Tap(table.Next);
        Assert.True(table.Find("PopUpMessage/Wrapper").ActiveSelf);

        table.Host.RunSeconds(0.4f);
        // The bag card's timed exit switches off the shared parent, and the wrapper card that has
        // just appeared goes with it.
        Assert.False(table.Find("PopUpMessage").ActiveSelf);
        Assert.False(table.Find("PopUpMessage/Wrapper").ActiveSelf);
        // The wrapper counts as explained even though its card was cut short.
        Assert.True(table.Screen.Wrapper);
    }

    [Fact]
    public void A_box_being_built_keeps_its_item_in_sight_stays_on_the_mat_and_leaves_nothing_of_the_sheet()
    {
        var table = new PackingTable(level: 0, order: [36, 13, 0]);
        table.Take();
        var item = table.Find("packBox/item").GetComponent<TextureWidget>()!;
        var mat = Box(table.Find("Mat").GetComponent<SpriteWidget>()!);

        // The pieces go on one at a time, and both boxes are measured afresh after each, so a
        // piece that moves or hides the item is named in the failure. The check starts once the
        // front is up.
        foreach (var piece in PackingTable.AllPieces)
        {
            table.BuildBox(piece);
            // At least half of the item shows over the front's top edge.
            var front = Box(table.Find("packBox/buttom").GetComponent<TextureWidget>()!);
            if (table.Shown("packBox/buttom")) Assert.True(Top(Box(item)) - Top(front) >= Box(item).Half.Y, $"the item is out of sight after {piece}");
        }

        Assert.False(table.Shown("unpackBox/base"));
        foreach (var part in new[] { "packBox/buttom", "packBox/right", "packBox/upper" })
        {
            // Only the horizontal span is compared. A centre at 10 with a half width of 30 reaches
            // from -20 to 40, and both ends must lie within the mat.
            var (c, h) = Box(table.Find(part).GetComponent<TextureWidget>()!);
            Assert.True(c.X + h.X <= mat.Centre.X + mat.Half.X && c.X - h.X >= mat.Centre.X - mat.Half.X, $"{part} sticks out past the mat");
        }
    }

    static float Top((Vector2 Centre, Vector2 Half) box) => box.Centre.Y + box.Half.Y;

    /// <summary>
    /// Works out the rectangle in world units from the widget's size and scale, taking its position
    /// as the centre and ignoring rotation. Abs keeps a mirrored piece, whose scale is negative,
    /// from getting a negative width: size 200 at scale -0.5 gives a half width of 50.
    /// </summary>
    static (Vector2 Centre, Vector2 Half) Box(Widget widget)
    {
        var p = widget.Owner.WorldPosition;
        var s = widget.Owner.WorldScale;
        return (new Vector2(p.X, p.Y), new Vector2(widget.Size.X * MathF.Abs(s.X) / 2, widget.Size.Y * MathF.Abs(s.Y) / 2));
    }

    [Fact]
    public void A_box_restyled_after_two_pieces_starts_again_and_its_lid_opens_at_the_fourth_placement()
    {
        var table = new PackingTable(level: 0, order: [36, 13, 0]);
        table.Take();
        table.BuildBox("buttom", "left");
        Assert.True(table.Shown("packBox/buttom"));
        Assert.False(table.Shown("unpackBox/left"));

        table.Tap("BoxStyles/1");
        Assert.All(PackingTable.AllPieces, piece => Assert.True(table.Shown("unpackBox/" + piece)));
        Assert.All(new[] { "buttom", "left", "right", "top", "upper" }, piece => Assert.False(table.Shown("packBox/" + piece)));
        Assert.Equal(PackingPictures.BoxFront[1], table.PictureAt("packBox/buttom"));
        // Restyling puts the four pieces back on the sheet but keeps the count of placements at 2.
        Assert.Equal(2, table.Screen.boxclickCounter);

        table.BuildBox("upper");
        Assert.True(table.Shown("packBox/upper"));
        // This is the third placement, so the upper flap is in place but does not answer to touch
        // yet.
        Assert.False(table.Touchable(table.Find("packBox/upper")));
        table.BuildBox("right");
        // The fourth placement opens the lid for tapping. The count decides this, not which pieces
        // are up: here only the upper and right ones have been placed since the restyle.
        Assert.True(table.Touchable(table.Find("packBox/upper")));
        Assert.True(table.Shown("packBox/upper/pointer"));

        table.Tap("packBox/upper");
        Assert.True(table.Shown("packBox/top"));
        table.WaitForFinish(1);
        Assert.Equal(PackingPictures.GiftBox[1], table.Game.giftReturn[0]);
        Assert.True(table.Shown("BasketBoxs/1"));
        // Finishing the item puts the box back to style 0 and the placement count to 0, ready for
        // the next box.
        Assert.Equal(PackingPictures.BoxFront[0], table.PictureAt("packBox/buttom"));
        Assert.Equal(0, table.Screen.boxclickCounter);
    }

    [Fact]
    public void Choosing_the_box_style_already_on_the_box_is_ignored_without_a_sound()
    {
        var table = new PackingTable(level: 0, order: [36, 13, 0]);
        table.Take();
        table.BuildBox("buttom");
        // A new box starts in style 0, so this tap chooses what is already there and the placed
        // front stays up.
        table.Tap("BoxStyles/0");
        Assert.True(table.Shown("packBox/buttom"));
        Assert.Equal("", table.Screen.BasketItemcounter);
        // The count covers the visit so far, so taking the item and placing a piece have not
        // played this sound either.
        Assert.Equal(0, table.Host.Audio.CountOf("shot " + SoundTable.Tap.Name));

        // A different style is accepted: it plays the sound once and takes the placed front off
        // again.
        table.Tap("BoxStyles/2");
        Assert.Equal(1, table.Host.Audio.CountOf("shot " + SoundTable.Tap.Name));
        Assert.False(table.Shown("packBox/buttom"));
    }

    [Fact]
    public void A_wrapper_repatterned_after_the_left_fold_opens_every_flap_and_folds_from_the_left_again()
    {
        var table = new PackingTable(level: 0, order: [7, 13, 36]);
        var screen = table.Screen;
        table.Take();
        table.Tap("unPackRaper/rapperLeft");
        // A folded flap rests at the To end of its tween and an open one at the From end, which is
        // how the positions below tell the two apart.
        Assert.Equal(screen.rapperLeft.GetComponent<PositionTween>()!.To, screen.rapperLeft.LocalPosition);
        Assert.True(table.Touchable(screen.rapperRight));

        table.Tap("PaperStyles/3");
        // All four flaps are checked, not just the folded one, because the restyle must also leave
        // the untouched ones open, visible and with their GameObject child off.
        foreach (var flap in new[] { screen.rapperLeft, screen.rapperRight, screen.rapperUpper, screen.rapperLower })
        {
            Assert.True(flap.ActiveInHierarchy);
            Assert.Equal(flap.GetComponent<PositionTween>()!.From, flap.LocalPosition);
            Assert.False(flap.FindChild("GameObject")!.ActiveSelf);
        }
        Assert.True(table.Touchable(screen.rapperLeft));
        // Folding has to start over from the left, so the right flap, which was open to touch a
        // moment ago, is closed again.
        Assert.False(table.Touchable(screen.rapperRight));
        Assert.Equal(PackingPictures.Flap(FlapSide.Left, 3, folded: false), table.PictureAt("unPackRaper/rapperLeft"));

        // Wrap taps left, right, upper and lower in that order, and a tap needs a touchable
        // target, so getting through it shows that the sequence restarted properly.
        table.Wrap();
        table.WaitForFinish(1);
        Assert.Equal(PackingPictures.GiftWrap[3], table.Game.giftReturn[0]);
        Assert.True(table.Shown("BasketWrapper/3"));
    }

    [Fact]
    public void The_folds_cover_the_gift_step_by_step_and_the_bow_takes_the_sheet_after_a_second_and_a_half()
    {
        var table = new PackingTable(level: 0, order: [7, 13, 36]);
        var screen = table.Screen;
        table.Take();
        table.Tap("unPackRaper/rapperLeft");
        table.Tap("unPackRaper/rapperRight");
        table.Tap("unPackRaper/rapperUpper");
        // The upper fold hides both side flaps; the lower fold then hides the upper flap, the
        // centre and the item.
        Assert.False(screen.rapperLeft.ActiveSelf);
        Assert.False(screen.rapperRight.ActiveSelf);

        table.Tap("unPackRaper/rapperLower");
        Assert.False(screen.rapperUpper.ActiveSelf);
        Assert.False(screen.rapperCenter.ActiveSelf);
        Assert.False(table.Shown("unPackRaper/item"));
        // Checks at 1.4 and 1.55 seconds enclose the second and a half. The bow appears in that
        // gap and the last flap goes.
        table.Host.RunSeconds(1.4f);
        Assert.False(screen.bow.ActiveSelf);
        table.Host.RunSeconds(0.15f);
        Assert.True(screen.bow.ActiveSelf);
        Assert.False(screen.rapperLower.ActiveSelf);
    }

    [Fact]
    public void Shirts_keep_their_queue_picture_and_leave_their_place_in_the_shopping_list_to_the_next_item()
    {
        var table = new PackingTable(level: 3, order: [21, 4, 26, 39], shoppingList: [9, 10, 11, 12, 2]);
        var buttons = table.Screen.buttonItemAray;
        // Ids 21 and 26 are shirts and read nothing from the list. Items 4 and 39 take its first
        // two entries, 9 and 10, so the pictures follow the list and not the order's own ids.
        Assert.Equal([PackingPictures.ShirtFolded, ItemPictures.All[9], PackingPictures.ShirtFolded, ItemPictures.All[10]],
            buttons.Take(4).Select(b => b.GetComponent<TextureWidget>()!.Texture));
        Assert.Equal(2, PackingScene.counter);
        // The Full mark is on for the first and third buttons, the two shirts, and off for the
        // item between them.
        Assert.Equal([true, false, true], new[] { "Items/1/Full", "Items/2/Full", "Items/3/Full" }.Select(table.Shown));

        table.Take();
        Assert.True(table.Shown("bag"));
        table.Tap("bag/front");
        // Checked between the tap and the finish, while the shirt is still the bag's current item.
        Assert.Equal(PackingPictures.ShirtFolded, table.PictureAt("bag/bagItem"));
        table.WaitForFinish(1);
        Assert.Equal(PackingPictures.GiftBag[0], table.Game.giftReturn[0]);
    }

    /// <summary>
    /// Lists the active children whose names are whole numbers, in child order; other children of
    /// the basket are passed over.
    /// </summary>
    static string[] ShownPlaces(PackingTable table, string basket) =>
        [.. table.Find(basket).Children.Where(c => c.ActiveSelf && int.TryParse(c.Name, out _)).Select(c => c.Name)];
}
