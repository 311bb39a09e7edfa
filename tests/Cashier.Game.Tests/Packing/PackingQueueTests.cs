/*
 * Checks the row of five queue buttons against the level, the order and the shopping list. The
 * level sets how many buttons are in use, the item id picks the packing area, and the shopping
 * list, read from PackingScene.counter onwards, supplies the pictures. PackingTable sets all of
 * these before the screen is pushed, because the screen reads them as it opens. Two further tests
 * run the open screen frame by frame, for its sparkles and its memory use.
 */
using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Packing;

/// <summary>The queue of items: how long it is, where each item goes, and how it moves on.</summary>
public sealed class PackingQueueTests : GameTest
{
    /// <summary>
    /// Levels 2 and 3, and 5 and 6, stand on either side of the steps from three to four and from
    /// four to five items.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(9, 5)]
    public void The_level_decides_how_many_items_are_packed(int level, int items)
    {
        var table = new PackingTable(level, order: [0, 1, 2, 3, 4]);
        Assert.Equal(items, table.Screen.NoOfItems);
        Assert.Equal(items, table.Game.NumItemPacking);
        // The read position starts at 0 and moves on one for each of these items, so it ends equal
        // to their number.
        Assert.Equal(items, PackingScene.counter);
        var shown = table.Screen.buttonItemAray.Select(b => b.GetComponent<TextureWidget>()!.IsActiveAndEnabled);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < items), shown);
    }

    /// <summary>
    /// Ids 12 and 13, and 34 and 35, are neighbours across the borders between wrapping, bags and
    /// boxes.
    /// </summary>
    [Theory]
    [InlineData(12, "unPackRaper")]
    [InlineData(13, "bag")]
    [InlineData(34, "bag")]
    [InlineData(35, "unpackBox")]
    public void The_item_id_decides_how_it_is_packed(int item, string area)
    {
        var table = new PackingTable(level: 0, order: [item, 0, 0]);
        string[] areas = ["unPackRaper", "bag", "unpackBox"];
        table.Take();
        Assert.Equal([area], areas.Where(table.Shown));
    }

    [Fact]
    public void An_item_with_no_packing_kind_presents_nothing()
    {
        var table = new PackingTable(level: 0, order: [-1, 0, 0]);
        table.Take();
        // The queue still moves on past the item, although no area or card opens for it.
        Assert.Equal(1, table.Screen.buttonCounter);
        Assert.DoesNotContain(new[] { "unPackRaper", "bag", "unpackBox", "PopUpMessage/Bag", "PopUpMessage/Box", "PopUpMessage/Wrapper" }, table.Shown);
    }

    [Fact]
    public void A_taken_button_stays_off_and_the_next_one_moves_up_and_opens_when_the_item_is_done()
    {
        var table = new PackingTable(level: 3, order: [13, 14, 15, 16]);
        var buttons = table.Screen.buttonItemAray;
        // ToArray copies the positions now; a lazy query would read them after the buttons have
        // moved and compare them with themselves.
        var places = buttons.Select(b => b.LocalPosition).ToArray();
        table.Take();
        Assert.False(table.Touchable(buttons[0]));
        Assert.False(table.Touchable(buttons[1]));
        Assert.Equal(1, table.Screen.buttonCounter);

        table.Tap("bag/front");
        table.WaitForFinish(1);
        table.Host.RunSeconds(0.5f);
        Assert.True(table.Touchable(buttons[1]));
        // Buttons 1, 2 and 3 now stand in places 0, 1 and 2. Button 4 has not moved, as level 3
        // queues only four items.
        Assert.Equal(places[..3], buttons[1..4].Select(b => b.LocalPosition));
        Assert.Equal(places[4], buttons[4].LocalPosition);
        Assert.True(buttons[1].FindChild("buttonPointer")!.ActiveSelf);
        Assert.False(buttons[2].FindChild("buttonPointer")!.ActiveSelf);
    }

    [Fact]
    public void A_read_position_left_past_the_shopping_list_keeps_the_buttons_own_pictures_instead_of_failing()
    {
        // A visit that starts without the level-end reset of the read position.
        var table = new PackingTable(level: 0, order: [13, 14, 15], shoppingList: [13, 14, 15, 16, 17], counter: 4);
        var pictures = table.Screen.buttonItemAray.Take(3).Select(b => b.GetComponent<TextureWidget>()!.Texture);
        // Position 4 still holds 17; positions 5 and 6 are past the five entries, so those buttons
        // keep the folded shirt. The counter moves on all the same, from 4 to 7.
        Assert.Equal([ItemPictures.All[17], PackingPictures.ShirtFolded, PackingPictures.ShirtFolded], pictures);
        Assert.Equal(7, PackingScene.counter);
        table.Take();
        Assert.True(table.Shown("bag"));
    }

    [Fact]
    public void The_table_keeps_moving_its_sparkles_while_the_clock_stands_still()
    {
        var table = new PackingTable(level: 0, order: [13, 14, 15]);
        table.Host.RunSeconds(2);
        Assert.True(table.Screen.Particle2.ParticleCount > 0);
        var before = Snapshot(table.Screen.Particle2);
        table.Host.Frame();
        Assert.NotEqual(before, Snapshot(table.Screen.Particle2));
    }

    [Fact]
    public void An_open_packing_screen_allocates_nothing_frame_by_frame()
    {
        var table = new PackingTable(level: 0, order: [13, 14, 15]);
        table.Take();
        table.Tap("bag/front");
        // Three seconds let the bag finish and its animations settle, so that only the idle frames
        // are measured.
        table.Host.RunSeconds(3);
        Assert.Equal(0, SteadyState.Allocated(() => table.Host.Frame(120)));
    }

    /// <summary>
    /// Needs at least one live particle, which the caller asserts first. The position is a value,
    /// so a later frame cannot change a snapshot already taken.
    /// </summary>
    static Vector2 Snapshot(ParticleEffect effect) => effect.GetParticle(0).Position;
}
