/*
 * Checks how FontFiles.Choose picks a regular and a bold font from two lists of candidates, with a
 * set of names standing in for the disk, and that it returns null when none exists.
 */
using Cashier.Desktop.Text;

namespace Cashier.Desktop.Tests.Text;

public class FontFilesTests
{
    [Theory]
    [InlineData("r1.ttf,r2.ttf", "b1.ttf", "r1.ttf", "b1.ttf")]
    [InlineData("r2.ttf", "b1.ttf", "r2.ttf", "b1.ttf")]
    [InlineData("r1.ttf", "", "r1.ttf", "r1.ttf")] // no bold face: regular for both
    [InlineData("", "b1.ttf", "b1.ttf", "b1.ttf")]
    [InlineData("f.pcf.gz,r2.ttf", "", "r2.ttf", "r2.ttf")] // bitmap fonts are passed over
    public void The_first_outline_font_on_disk_is_chosen(string present, string bold, string expectedRegular, string expectedBold)
    {
        // Splitting "" gives one empty string, which is dropped here so that the empty candidate
        // in the bold list does not count as a file on disk.
        var onDisk = present.Split(',').Concat(bold.Split(',')).Where(s => s.Length > 0).ToHashSet();
        // List order decides: with r1.ttf and r2.ttf both present, r1.ttf wins. The missing and
        // null entries must be stepped over.
        string?[] regular = ["missing.ttf", "f.pcf.gz", "r1.ttf", null, "r2.ttf"];
        string?[] bolds = ["", "b1.ttf"];

        var files = FontFiles.Choose(regular, bolds, onDisk.Contains);

        Assert.Equal(new FontFiles(expectedRegular, expectedBold), files);
    }

    [Fact]
    public void No_font_at_all_is_told_apart()
    {
        Assert.Null(FontFiles.Choose(["a.ttf"], ["b.ttf"], _ => false));
    }
}
