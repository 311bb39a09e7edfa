/*
 * Measures where things lie on the packing screen by taking an item on a fresh PackingTable and
 * comparing the rectangles that Layout.Of returns. PackingTable puts the order into the game
 * before it pushes the screen, so the ids given to its constructor decide what the front button
 * hands over. Take then taps that button and runs half a second, and only after that are positions
 * read. Kinds feeds two theories, one using the path of the taken item and the other the name of
 * its card.
 */
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Packing;

/// <summary>What the packing table shows while an item is packed: where the item is, what the card covers, what the box holds.</summary>
public sealed class PackingLayoutTests : GameTest
{
    /// <summary>A book to wrap, milk for a bag, sneakers for a box, each with where its taken item lies.</summary>
    public static TheoryData<int, string, string> Kinds => new()
    {
        { 3, "unPackRaper/item", "Wrapper" },
        { 17, "bag/bagItem", "Bag" },
        { 35, "packBox/item", "Box" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_taken_item_leaves_its_queue_slot_at_once_and_lies_on_the_mat(int id, string taken, string _)
    {
        var table = new PackingTable(level: 0, order: [id, 13, 0]);
        // Next follows buttonCounter, which moves on when an item is taken, so the slot is fetched
        // before Take; afterwards Next would be the second button.
        var slot = table.Next;
        table.Take();

        Assert.False(slot.GetComponent<TextureWidget>()!.Enabled, "the taken item still shows in its queue slot");
        var item = table.Find(taken);
        var picture = item.GetComponent<TextureWidget>()!;
        Assert.Same(ItemPictures.All[id], picture.Texture);
        // Being active is not enough, since a widget can be active and still faded out, so the
        // alpha is checked as well.
        Assert.True(item.ActiveInHierarchy && picture.FinalAlpha > 0.9f, "the taken item is nowhere to be seen");
        Assert.True(Layout.Of(table.Find("Mat")).Holds(Layout.Of(item)), $"the item {Layout.Of(item)} is off the mat");
    }

    [Fact]
    public void A_bag_item_taken_waits_over_the_bag_and_drops_in_when_the_bag_is_tapped()
    {
        var table = new PackingTable(level: 0, order: [17, 18, 0]);
        table.Take();
        var item = table.Find("bag/bagItem");
        var (waiting, bag) = (Layout.Of(item), Layout.Of(table.Find("bag/front")));
        // Y grows upwards, so a centre above the bag's top edge means at least half of the item is
        // clear of the bag.
        Assert.True(waiting.Centre.Y > bag.Top, $"the waiting item {waiting} is not over the bag {bag}");

        table.Tap("bag/front");
        table.WaitForFinish(1);
        Assert.True(item.GetComponent<TextureWidget>()!.FinalAlpha < 0.01f, "the item is still in sight after the drop");
        Assert.True(table.Shown("BasketBags/0"));
        // The next bag item waits over the bag in its turn.
        table.Host.RunSeconds(1);
        table.Take();
        // The same scene object serves both bag items: the reference found for item 17 now carries
        // the picture of 18 and is opaque again.
        Assert.Same(ItemPictures.All[18], item.GetComponent<TextureWidget>()!.Texture);
        Assert.True(item.GetComponent<TextureWidget>()!.FinalAlpha > 0.9f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_first_time_card_covers_nothing_the_player_taps_nor_the_baskets(int id, string _, string card)
    {
        var table = new PackingTable(level: 0, order: [id, 13, 0]);
        table.Take();
        var shown = table.Find("PopUpMessage/" + card);
        Assert.True(shown.ActiveInHierarchy);
        var box = Layout.Of(shown);

        // The card must stay clear of the live touch areas, the three baskets and the queue
        // places. The Backdrop is left out by name.
        var needed = Subtree(table.Screen.Owner)
            .Where(o => o.GetComponent<TouchArea>() is { IsActiveAndEnabled: true } && o.Name != "Backdrop")
            .Concat(new[] { "BasketWrapper", "BasketBags", "BasketBoxs" }.Select(table.Find))
            .Concat(table.Screen.Items.Children);
        Assert.All(needed, n => Assert.False(box.Overlaps(Layout.Of(n)), $"the card {box} covers {n.Name} {Layout.Of(n)}"));
        // It stands in for the title and its hint while it is up: none of their letters peep out under it.
        Assert.True(box.Holds(Layout.Of(table.Find("Title"))) && box.Holds(Layout.Of(table.Find("Hint"))));
    }

    /// <summary>
    /// Walks depth first, giving a child before its own descendants; the root itself is not
    /// returned.
    /// </summary>
    static IEnumerable<SceneObject> Subtree(SceneObject root) => root.Children.SelectMany(c => Subtree(c).Prepend(c));

    [Theory]
    [InlineData(35)]
    [InlineData(36)]
    [InlineData(37)]
    [InlineData(38)]
    [InlineData(39)]
    public void A_boxed_item_shows_over_the_open_front_and_is_under_the_closed_lid(int id)
    {
        var table = new PackingTable(level: 0, order: [id, 13, 0]);
        table.Take();
        table.BuildBox(PackingTable.AllPieces);
        var item = Layout.Of(table.Find("packBox/item"));
        // With a top at 100 and a half height of 40, the front's top edge may reach 60 at most.
        Assert.True(item.Top - Layout.Of(table.Find("packBox/buttom")).Top >= item.Half.Y, "less than half the item shows over the open box");

        table.Tap("packBox/upper");
        var lid = Layout.Of(table.Find("packBox/top"));
        // The item's rectangle was read before the lid was tapped, so this compares its place in
        // the open box with the closed lid.
        Assert.True(item.Top <= lid.Top, $"the item {item} sticks out over the closed lid {lid}");
    }
}
