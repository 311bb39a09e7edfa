/*
 * Checks that each picture in PictureTable has a painter and leaves some opaque pixels, listing
 * the names of offenders on failure.
 */
using Cashier.Art.Pictures;
using Cashier.Game.Content;

namespace Cashier.Art.Tests.Pictures;

public class EveryPictureTests
{
    [Fact]
    public void Every_picture_the_game_names_has_a_painter()
    {
        Assert.Empty(PictureTable.All.Where(p => !Painter.CanPaint(p.Name)).Select(p => p.Name));
    }

    [Fact]
    public void No_picture_paints_empty()
    {
        var empty = PictureTable.All.Where(p => Pixels.Paint(p, 0.5f).OpaqueCount() == 0).Select(p => p.Name);
        Assert.Empty(empty);
    }
}
