/*
 * Checks the item catalogue as plain data, with no game started: packing bands, ids that equal
 * their index, names, prices and the few exceptional items.
 */
using Cashier.Game.Content;

namespace Cashier.Game.Tests.Levels;

public class CatalogueTests
{
    /// <summary>
    /// The ids sit on both sides of each band edge: 12 is the last wrapper and 13 the first bag, 34
    /// the last bag and 35 the first box.
    /// </summary>
    [Theory]
    [InlineData(0, ItemPacking.Wrapper)]
    [InlineData(12, ItemPacking.Wrapper)]
    [InlineData(13, ItemPacking.Bag)]
    [InlineData(21, ItemPacking.Bag)]
    [InlineData(34, ItemPacking.Bag)]
    [InlineData(35, ItemPacking.Box)]
    [InlineData(39, ItemPacking.Box)]
    public void Each_item_is_packed_by_its_id_band(int id, ItemPacking packing) =>
        Assert.Equal(packing, Catalogue.All[id].Packing);

    [Fact]
    public void The_catalogue_covers_every_item_picture_with_a_name_and_a_price_in_cents()
    {
        Assert.Equal(ItemPictures.All.Length, Catalogue.Count);
        Assert.Equal(Enumerable.Range(0, Catalogue.Count), Catalogue.All.Select(i => i.Id));
        Assert.All(Catalogue.All, i =>
        {
            Assert.False(string.IsNullOrWhiteSpace(i.Name));
            Assert.InRange(i.Price, 1f, 50f);
            // Comparing at three decimals forgives float error but still rejects a price such as
            // 2.505.
            Assert.Equal(Math.Round(i.Price, 2), i.Price, 3);
        });
        Assert.Equal(Catalogue.All.Select(i => i.Price), Catalogue.Prices());
    }

    [Fact]
    public void Only_the_two_shirts_are_shirts_and_only_item_16_stays_off_the_lists()
    {
        Assert.Equal([21, 26], Catalogue.All.Where(i => i.IsShirt).Select(i => i.Id));
        Assert.Equal([16], Catalogue.All.Where(i => !i.OnLists).Select(i => i.Id));
    }
}
