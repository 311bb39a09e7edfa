/*
 * Pins the names, sizes and order of the picture tables, so that a lookup by name, item id, drawer
 * position or flap state lands on the expected picture. The tests read the static tables directly
 * and paint nothing.
 */
using Cashier.Game.Content;

namespace Cashier.Art.Tests.Pictures;

public class PictureTableTests
{
    [Fact]
    public void Names_are_unique()
    {
        var repeated = PictureTable.All.GroupBy(p => p.Name).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(repeated);
    }

    [Fact]
    public void Every_picture_has_an_area()
    {
        Assert.All(PictureTable.All, p => Assert.True(p.Width > 0 && p.Height > 0, p.Name));
    }

    [Fact]
    public void Item_pictures_are_indexed_by_item_id()
    {
        Assert.Equal(40, ItemPictures.All.Length);
        Assert.Equal(ItemNames.All.Length, ItemPictures.All.Length);
        // Position is the id: Items/7 must sit at index 7, so inserting a picture mid-table fails
        // here.
        for (var id = 0; id < ItemPictures.All.Length; id++)
            Assert.Equal("Items/" + id, ItemPictures.All[id].Name);
    }

    [Fact]
    public void The_drawer_runs_from_notes_up_to_coins_up_each_labelled_with_its_value()
    {
        Assert.Equal(
            ["Money/Note1", "Money/Note2", "Money/Note5", "Money/Note10", "Money/Note20", "Money/Coin01", "Money/Coin02", "Money/Coin05"],
            Denominations.Pictures().Select(p => p.Name));
        // Sequences are compared position by position, which ties the label 0.1 to Money/Coin01 in
        // the list above.
        Assert.Equal(["1", "2", "5", "10", "20", "0.1", "0.2", "0.5"], Denominations.Drawer.Select(d => d.Label));
        Assert.Equal(MoneyPictures.All, Denominations.Pictures());
    }

    [Theory]
    [InlineData("Ui/soundOn")]
    [InlineData("Ui/soundOff")]
    [InlineData("Counter/Belt")]
    [InlineData("Packing/FlapLeft0Open")]
    [InlineData("Packing/FlapBottom3Folded")]
    [InlineData("Characters/Customer/Angry1")]
    public void The_table_holds_names_the_game_looks_up(string name)
    {
        Assert.Contains(PictureTable.All, p => p.Name == name);
    }

    [Fact]
    public void Flaps_are_found_by_side_style_and_fold()
    {
        // The name is built from side, style number and fold state, in that order.
        Assert.Equal("Packing/FlapTop2Folded", PackingPictures.Flap(FlapSide.Top, 2, folded: true).Name);
        Assert.Equal("Packing/FlapRight0Open", PackingPictures.Flap(FlapSide.Right, 0, folded: false).Name);
    }
}
