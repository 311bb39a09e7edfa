using Cashier.Desktop.Storage;
using Cashier.Desktop.Tests.EndToEnd;
using Cashier.Desktop.Tests.Storage;
using SkiaSharp;

namespace Cashier.Desktop.Tests.Window;

/// <summary>
/// Real screens drawn in the window with the small pictures on atlas pages and again each from a texture of its own:
/// the same frame of the same play, so a picture that bled into its neighbour, lost its edge or moved shows.
/// </summary>
public sealed class AtlasOnScreenTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, bool, int, string[]> Screens => new()
    {
        { "ads-question", false, 400, [] },
        { "opening-the-shop", true, 400, [] },
        { "title", true, 1500, [] },
        { "demo", false, 400, ["--demo"] },
    };

    [Theory, MemberData(nameof(Screens))]
    public void A_screen_drawn_from_atlas_pages_looks_as_drawn_from_a_texture_for_each_picture(string name, bool adsAnswered, int frames, string[] args)
    {
        using var paged = Shot(name + "-pages", adsAnswered, frames, args);
        using var own = Shot(name + "-own", adsAnswered, frames, [.. args, "--no-atlas"]);

        Assert.True(Frames.DistinctColours(paged, 4) > 200, $"'{name}' is nearly one flat colour");
        var (worst, x, y) = (0, 0, 0);
        for (var py = 0; py < paged.Height; py++)
            for (var px = 0; px < paged.Width; px++)
            {
                var (a, b) = (paged.GetPixel(px, py), own.GetPixel(px, py));
                var d = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                if (d > worst) (worst, x, y) = (d, px, py);
            }
        // A filtered sample lands at other texture coordinates on a page, so its weights may round one level apart.
        Assert.True(worst <= 1, $"'{name}' differs by {worst} at ({x}, {y})");
    }

    /// <summary>A frame of a fresh start, each frame a step of 1/60 s, as the window saves it.</summary>
    SKBitmap Shot(string name, bool adsAnswered, int frames, string[] args)
    {
        var store = _folder.File(name + ".json");
        if (adsAnswered)
        {
            using var file = new FileProgressStore(store);
            file.SetInt("TermsShown", 1);
            file.Flush();
        }
        var shot = Path.Combine(ScreenShots.Kept, $"atlas-{name}.png");
        Directory.CreateDirectory(ScreenShots.Kept);
        using var run = GameProcess.Run(screen.Display, [.. args, "--store", store, "--report-steps", "--seed", "1", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot]);
        Assert.True(run.ExitCode == 0, run.Errors);
        return SKBitmap.Decode(shot);
    }
}
