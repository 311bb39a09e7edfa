/*
 * Opens a screen headless through CounterGame or PickingFloor and checks what a player would see
 * on it. The layout tests find parts by their child names, take their rectangles from Layout.Of,
 * and require them to be centred, apart, or inside their container. The grid test instead taps
 * tiles and reads their tick, tint and touch state. Each test builds its own game, so none depends
 * on another's order. A part renamed in a scene has to be renamed here too.
 */
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Picking;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

/// <summary>Small things a player reads at a glance on the level list, the picking floor, the order screen and the counter.</summary>
public class ScreenLayoutTests : GameTest
{
    /// <summary>
    /// Each mode has its own how-to line, so the case names the child that has to be showing for
    /// that mode.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Normal, "HowTo")]
    [InlineData(PlayMode.Free, "HowToFree")]
    public void The_level_list_strip_centres_its_how_to_line_and_makes_room_when_a_target_shows(PlayMode mode, string line)
    {
        var game = new CounterGame().ToLevelList(mode);
        var strip = game.Screen.Briefing;
        var howTo = strip.FindChild(line)!;
        Assert.True(howTo.ActiveInHierarchy);
        Assert.Equal("", game.Screen.CoinsTarget.Text);
        // The last argument is a number of decimal places: the two centres have to agree once
        // rounded to one decimal.
        Assert.Equal(Layout.Of(strip).Centre.X, Layout.Of(howTo).Centre.X, 1);

        // A frame has to run after the text is set, so that the strip can answer the change before
        // its parts are measured.
        game.Screen.CoinsTarget.Text = "52";
        game.Host.Frame();
        // Each rectangle is paired with its name, so that a failure says which part is at fault.
        var shown = new[] { line, "TargetCaption", "Coin", "CoinsTarget" }.Select(n => (n, Layout.Of(strip.FindChild(n)!))).ToList();
        Assert.All(shown, s => Assert.True(strip.FindChild(s.n)!.ActiveInHierarchy, $"{s.n} is hidden"));
        Assert.Empty(Layout.Overlapping(shown));
        Assert.All(shown, s => Assert.True(Layout.Of(strip).Holds(s.Item2), $"{s.n} {s.Item2} runs off the strip"));
    }

    [Fact]
    public void A_locked_level_s_padlock_covers_neither_its_number_nor_its_stars()
    {
        var game = new CounterGame().ToLevelList();
        // The first level's tile is passed over, since the rule concerns the padlock of a locked
        // level.
        foreach (var level in game.Screen.Levels.Select(l => l.Owner).Skip(1))
        {
            var padlock = Layout.Of(level, LevelProperties.Locked + "/Lock");
            Assert.True(Layout.Of(level).Holds(padlock), $"{level.Name}'s padlock {padlock} sticks out of its tile");
            foreach (var part in new[] { "Number", "Slot1", "Slot2", "Slot3" })
                Assert.False(padlock.Overlaps(Layout.Of(level, part)), $"{level.Name}'s padlock {padlock} covers its {part} {Layout.Of(level, part)}");
        }
    }

    [Fact]
    public void Each_shopping_list_has_its_title_centred_on_its_card_and_clear_of_its_rows()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        foreach (var list in new[] { floor.Screen.List1, floor.Screen.List2, floor.Screen.List3 })
        {
            var card = Layout.Of(list);
            var title = Layout.Of(list, "Title");
            Assert.Equal(card.Centre.X, title.Centre.X, 1);
            Assert.True(card.Holds(title));
            // The title is itself a child of the list and would fail against its own position, so
            // it is filtered out.
            foreach (var row in list.Children.Where(c => c.Name != "Title"))
                Assert.True(title.Bottom > row.WorldPosition.Y + 16, $"{list.Name}'s title runs into row {row.Name}");
        }
    }

    [Fact]
    public void The_floor_s_pause_leave_and_time_up_panels_keep_their_lines_and_buttons_apart_and_on_the_panel()
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 0);
        // The panels are measured as the floor built them; none of them is opened first.
        foreach (var modal in new[] { floor.Screen.Pause, floor.Screen.Exit, floor.Screen.LevelFail, floor.Screen.LevelFailFree })
        {
            var panel = modal.FindChild("Panel")!;
            // The modal's name goes in front of the child's, because the four panels are checked
            // in one loop and a bare child name would not say which one failed.
            var shown = panel.Children.Select(c => (modal.Name + "/" + c.Name, Layout.Of(c))).ToList();
            Assert.Empty(Layout.Overlapping(shown));
            Assert.All(shown, s => Assert.True(Layout.Of(panel).Holds(s.Item2), $"{s.Item1} {s.Item2} runs off its panel {Layout.Of(panel)}"));
        }
    }

    [Fact]
    public void An_ordered_item_is_ticked_and_faded_in_the_grid_and_one_put_out_of_the_order_is_offered_again()
    {
        // Six owned items are one more than the order's five places, which lets the last tap push
        // an earlier choice out.
        int[] owned = [1, 3, 7, 9, 20, 31];
        var floor = PickingFloor.Open(PlayMode.Free, 0, PickingFloor.StoreWithUnlocked(owned));
        var order = floor.Screen.Owner.FindChild("MyOrder")!;
        SceneObject Tile(int id) => order.FindChild(OnClickMakeOrder.OrderButtonPrefix + id)!;
        bool Ticked(int id) => Tile(id).FindChild("Ordered")!.ActiveSelf;

        floor.Tap(Tile(3));
        // The pointer leaves the tile: its pressed shade goes, the chosen look stays.
        floor.Host.PointerMove(new(0, -330));
        floor.Host.Frame(2);
        Assert.True(Ticked(3));
        Assert.True(Tile(3).GetComponent<SpriteWidget>()!.Color.A < 0.6f, "the chosen tile looks like the others");
        Assert.All(owned.Where(id => id != 3), id => Assert.False(Ticked(id)));
        // With its touch area off, a chosen tile cannot be tapped into the order a second time.
        Assert.False(Tile(3).GetComponent<TouchArea>()!.Enabled);

        // With item 3 already in the first place, these four fill the order to five.
        foreach (var id in new[] { 1, 7, 9, 20 }) floor.Tap(Tile(id));
        // A sixth choice takes the first slot: the item it held is out of the order, and the grid says so.
        floor.Tap(Tile(31));
        Assert.True(Ticked(31));
        Assert.False(Ticked(3));
        Assert.Equal(Rgba.White, Tile(3).GetComponent<SpriteWidget>()!.Color);
        Assert.True(Tile(3).GetComponent<TouchArea>()!.Enabled);
        // Items 31, 1, 7, 9 and 20 are ticked now: the swap leaves the count at five.
        Assert.Equal(5, owned.Count(Ticked));
    }

    [Fact]
    public void The_bill_meter_shows_the_item_it_has_just_added_beside_one_currency_sign()
    {
        int[] list = [7, 3, 17, 0, 0];
        var game = new CounterGame().ToLevelList();
        game.ChooseLevel(0, list);
        var meter = game.Screen.meterSprite;
        // Before the first scan the meter has no picture, so the one found later must come from
        // the scan.
        Assert.Null(meter.Sprite);

        game.WaitUntilScannable();
        game.Scan();
        // The meter is read only after 1.2 seconds of play, which leaves time for the scanned item
        // to be added.
        game.Host.RunSeconds(1.2f);

        // The first scan takes the first entry of the list, item 7, and the meter has to hold that
        // very picture object, not an equal one.
        Assert.Same(ItemPictures.All[list[0]], meter.Sprite);
        Assert.NotSame(UiPictures.Coin, meter.Sprite);
        var text = game.Screen.meterText;
        // The sign is part of the text, so a coin picture beside it would show the currency twice.
        Assert.StartsWith("$ ", text.Text);
        var frame = Layout.Of(meter.Owner.Parent!);
        Assert.False(Layout.Of(meter.Owner).Overlaps(Layout.Of(text.Owner)));
        Assert.True(frame.Holds(Layout.Of(meter.Owner)) && frame.Holds(Layout.Of(text.Owner)));
    }
}
