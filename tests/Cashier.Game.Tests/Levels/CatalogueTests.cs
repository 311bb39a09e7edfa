/*
 * Pins down the item catalogue as data: the packing kind at the edges of each id band, and the
 * ids, names, prices and list membership of the items. Other code can index the catalogue by id
 * because the ids are held here to run from 0 without gaps.
 */
using Cashier.Game.Content;

namespace Cashier.Game.Tests.Levels;

public class CatalogueTests
{
    [Theory]
    [InlineData(0, PackingKind.Wrapper)]
    [InlineData(12, PackingKind.Wrapper)]
    [InlineData(13, PackingKind.Bag)]
    [InlineData(21, PackingKind.Bag)]
    [InlineData(34, PackingKind.Bag)]
    [InlineData(35, PackingKind.Box)]
    [InlineData(39, PackingKind.Box)]
    [InlineData(-1, PackingKind.None)]
    [InlineData(40, PackingKind.None)]
    [InlineData(55, PackingKind.None)]
    public void Each_item_is_packed_by_its_id_band_and_no_id_outside_the_catalogue_is_packed(int id, PackingKind packing) =>
        Assert.Equal(packing, Catalogue.PackingOf(id));

    [Fact]
    public void The_catalogue_covers_every_item_picture_with_a_name_and_a_price_in_cents()
    {
        Assert.Equal(ItemPictures.All.Length, Catalogue.Count);
        Assert.Equal(Enumerable.Range(0, Catalogue.Count), Catalogue.All.Select(i => i.Id));
        Assert.All(Catalogue.All, i =>
        {
            Assert.False(string.IsNullOrWhiteSpace(i.Name));
            Assert.InRange(i.Price, 1f, 50f);
            // Rounding to cents must leave the price as it is; comparing to three decimals absorbs
            // the float's own error.
            Assert.Equal(Math.Round(i.Price, 2), i.Price, 3);
        });
        Assert.Equal(Catalogue.All.Select(i => i.Price), Catalogue.Prices());
    }

    [Fact]
    public void Only_the_two_shirts_are_shirts_and_only_items_0_and_16_stay_off_the_lists()
    {
        // Starts at -1 and ends at Count, one id beyond each end, so ids outside the catalogue
        // must be refused as well.
        Assert.Equal([21, 26], Enumerable.Range(-1, Catalogue.Count + 2).Where(Catalogue.IsShirt));
        Assert.Equal([0, 16], Catalogue.All.Where(i => !i.OnLists).Select(i => i.Id));
        Assert.Equal(Catalogue.All.Where(i => i.OnLists).Select(i => i.Id), Catalogue.ListedIds.ToArray());
        Assert.False(Catalogue.IsListed(Game.Picking.ItemIds.Empty));
    }
}
