/*
 * Checks the game's picture table against the painter: each listed name must be paintable, must
 * leave at least one pixel that is not fully transparent, and must render into one contact sheet
 * under the checkout's artifacts folder.
 */
using Cashier.Art.Pictures;
using Cashier.Game.Content;
using SkiaSharp;

namespace Cashier.Art.Tests.Pictures;

public class ContactSheetTests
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

    [Fact]
    public void The_sheet_of_every_picture_is_written_to_artifacts()
    {
        var path = Path.Combine(RepoRoot.Path, "artifacts", "contact-sheet.png");
        // A fresh clone has no artifacts folder yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Removing the previous sheet means the decode below can only succeed on what this run
        // wrote; File.Delete does nothing when the file is absent.
        File.Delete(path);
        ContactSheet.Render(PictureTable.All, path);
        using var sheet = SKImage.FromEncodedData(path);
        Assert.NotNull(sheet);
        Assert.True(sheet.Width > 1000 && sheet.Height > 1000);
    }
}
