/*
 * Checks PictureTextures on a real graphics device by reading its textures back and comparing them
 * byte for byte with what a test painter produces. Patterns paints a predictable picture for each
 * name, Loaded builds the textures and waits until they are uploaded, and ReadFramed and
 * ClampedFrame give the actual and the expected pixels, border included. The tests cover packing,
 * dropping, a change of density, pictures asked for late, and running without pages. Each one
 * opens its own window and disposes the textures before it.
 */
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Tests.Window;
using Cashier.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>
/// The pictures on a real graphics device: small ones packed onto atlas pages read back exactly as painted, their
/// edges copied outward; the droppable ones keep textures of their own; a new density swaps pages without a gap.
/// </summary>
[Collection(GlCollection.Name)]
public sealed class PictureTexturesTests(VirtualScreen screen)
{
    /// <summary>Every pixel different, from the name and the place, so a shifted or borrowed pixel shows.</summary>
    sealed class Patterns : IPictureSource
    {
        /// <summary>
        /// Names under "None/" have no art, which is how NoArt comes to have no region at all.
        /// </summary>
        public bool CanPaint(string name) => !name.StartsWith("None/", StringComparison.Ordinal);

        /// <summary>
        /// Rounds up, so a 13 by 5 picture at density 1.5 takes 20 by 8 pixels. The tests take
        /// their expected sizes from here too.
        /// </summary>
        public (int Width, int Height) PixelSize(Picture picture, float pixelsPerUnit) =>
            ((int)MathF.Ceiling(picture.Width * pixelsPerUnit), (int)MathF.Ceiling(picture.Height * pixelsPerUnit));

        /// <summary>
        /// The caller's buffer must hold width * height * 4 bytes for the size PixelSize gives.
        /// </summary>
        public void PaintRgba(Picture picture, float pixelsPerUnit, byte[] pixels, out int width, out int height)
        {
            (width, height) = PixelSize(picture, pixelsPerUnit);
            // Sets pictures apart: "Ui/Dot" gives 6 * 31 + 116 = 302, which wraps to 46 in the
            // first red byte. Names of equal length and equal last letter would share a pattern.
            var seed = picture.Name.Length * 31 + picture.Name[^1];
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                {
                    var i = (y * width + x) * 4;
                    pixels[i] = (byte)(seed + x * 7);
                    pixels[i + 1] = (byte)(y * 13 + x);
                    pixels[i + 2] = (byte)(x ^ y ^ seed);
                    // The left column is half transparent, so alpha has to survive packing and be
                    // copied into the border as well.
                    pixels[i + 3] = (byte)(x == 0 ? 128 : 255);
                }
        }
    }

    static readonly Patterns Source = new();
    /// <summary>
    /// Covers the awkward shapes: a single pixel, one pixel wide or high, long and tall. At density
    /// 1 they must all fit on one page, as the first test asserts a single shared texture.
    /// </summary>
    static readonly Picture[] Small =
    [
        new("Ui/Dot", 1, 1), new("Ui/Line", 1, 9), new("Ui/Bar", 17, 1), new("Ui/Chip", 13, 5),
        new("Items/Apple", 64, 64), new("Items/Banner", 300, 40), new("Items/Tall", 30, 200),
    ];
    static readonly Picture Backdrop = new("Shop/Wall", 1280, 720);
    /// <summary>Small, but held on a condition: it may be dropped, so it keeps a texture of its own.</summary>
    static readonly Picture Bow = new("Packing/Bow", 90, 90);
    static readonly Picture NoArt = new("None/Missing", 10, 10);

    /// <summary>
    /// Handed to PictureTextures as its test for pictures that may be dropped; only Bow passes.
    /// </summary>
    static bool HeldOnCondition(string name) => name == Bow.Name;

    /// <summary>
    /// Painting runs on two threads while this thread uploads until nothing is left loading, so a
    /// test starts with everything in place. The caller disposes the result.
    /// </summary>
    static PictureTextures Loaded(GraphicsDevice device, float density, params Picture[] pictures)
    {
        var textures = new PictureTextures(device, Source, new Log(), density, threads: 2, HeldOnCondition);
        textures.PaintInBackground(pictures);
        while (textures.Loading) textures.UploadPainted(TimeSpan.FromSeconds(1));
        return textures;
    }

    /// <summary>The picture's region and the pixel round it, as the page holds them.</summary>
    static byte[] ReadFramed(in PictureRegion region)
    {
        // Only for a picture on a page: one with a texture of its own starts at 0,0, and the frame
        // would begin outside it. A 13 by 5 region at 20,30 is read as 15 by 7 from 19,29, which
        // is 420 bytes.
        var frame = new Rectangle(region.Source.X - 1, region.Source.Y - 1, region.Width + 2, region.Height + 2);
        var read = new byte[frame.Width * frame.Height * 4];
        region.Texture.GetData(0, frame, read, 0, read.Length);
        return read;
    }

    /// <summary>What a texture of its own gives at each pixel round the picture when clamped to its edge.</summary>
    static byte[] ClampedFrame(Picture picture, float density)
    {
        // Coordinates run from -1 to w and h and are clamped into the picture, so each border
        // pixel repeats the nearest edge pixel and each corner its own corner. A 1 by 1 picture
        // becomes nine equal pixels.
        var (w, h) = Source.PixelSize(picture, density);
        var pixels = new byte[w * h * 4];
        Source.PaintRgba(picture, density, pixels, out _, out _);
        var framed = new byte[(w + 2) * (h + 2) * 4];
        for (var y = -1; y <= h; y++)
            for (var x = -1; x <= w; x++)
                Array.Copy(pixels, (Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)) * 4, framed, ((y + 1) * (w + 2) + x + 1) * 4, 4);
        return framed;
    }

    [Fact]
    public void A_packed_picture_reads_back_from_its_page_as_painted_alone_with_its_edge_pixels_copied_outward()
    {
        using var gl = new GlWindow(screen);
        using var textures = Loaded(gl.Device, 1f, [.. Small, Backdrop, Bow]);
        foreach (var picture in Small)
        {
            // PageOf gives -1 for a picture that is on no page.
            Assert.True(textures.PageOf(picture.Name) >= 0, $"{picture.Name} is not on a page");
            var region = textures.Get(picture)!.Value;
            Assert.Equal(Source.PixelSize(picture, 1f), (region.Width, region.Height));
            Assert.True(ReadFramed(region).AsSpan().SequenceEqual(ClampedFrame(picture, 1f)), $"{picture.Name} differs on its page");
        }
        var regions = Small.Select(p => textures.Get(p)!.Value).ToArray();
        // With one texture shared by all, the rectangles below lie in the same coordinates and can
        // be compared.
        Assert.Single(regions.Select(r => r.Texture).Distinct());
        // Gutters included, no two pictures share a pixel.
        for (var i = 0; i < regions.Length; i++)
            for (var j = i + 1; j < regions.Length; j++)
            {
                // Rectangle is a struct, so Inflate widens these copies and leaves the regions
                // alone. Borders may touch but not overlap: a picture 13 wide at x 1 ends at 15
                // with its border, so a neighbour to its right starts at 16 or later.
                var a = regions[i].Source;
                var b = regions[j].Source;
                a.Inflate(1, 1);
                b.Inflate(1, 1);
                Assert.False(a.Intersects(b), $"{Small[i].Name} and {Small[j].Name} overlap");
            }
    }

    [Fact]
    public void Large_and_conditional_pictures_keep_textures_of_their_own_and_the_residency_check_still_drops_them()
    {
        using var gl = new GlWindow(screen);
        using var textures = Loaded(gl.Device, 1f, [.. Small, Backdrop, Bow, NoArt]);
        Assert.Null(textures.Get(NoArt));
        foreach (var own in new[] { Backdrop, Bow })
        {
            Assert.Equal(-1, textures.PageOf(own.Name));
            var region = textures.Get(own)!.Value;
            Assert.Equal(new Rectangle(0, 0, region.Texture.Width, region.Texture.Height), region.Source);
        }
        // The textures and the version are taken before Apply, because afterwards Get would paint
        // the dropped pictures anew and return other textures.
        var page = textures.Get(Small[0])!.Value.Texture;
        var dropped = new[] { textures.Get(Backdrop)!.Value.Texture, textures.Get(Bow)!.Value.Texture };
        var version = textures.Version;

        var residency = new PictureResidency();
        residency.Drop.AddRange([Backdrop.Name, Bow.Name]);
        textures.Apply(residency);

        // Asks Has and not Get, which would bring the picture back and hide the drop.
        Assert.False(textures.Has(Backdrop.Name));
        Assert.False(textures.Has(Bow.Name));
        Assert.All(dropped, t => Assert.True(t.IsDisposed));
        Assert.NotEqual(version, textures.Version);
        Assert.False(page.IsDisposed);
        // Dropping the two must leave the shared page untouched, down to the same texture object.
        Assert.All(Small, p => Assert.Same(page, textures.Get(p)!.Value.Texture));
        // Asked for again, a dropped picture is painted there and then, on a texture of its own again.
        Assert.Equal((90, 90), (textures.Get(Bow)!.Value.Width, textures.Get(Bow)!.Value.Height));
        Assert.Equal(-1, textures.PageOf(Bow.Name));
    }

    [Fact]
    public void A_new_density_paints_new_pages_while_the_old_ones_draw_and_drops_each_old_page_once_nothing_is_left_on_it()
    {
        using var gl = new GlWindow(screen);
        using var textures = Loaded(gl.Device, 1f, [.. Small, Bow]);
        var oldPages = Small.Select(p => textures.Get(p)!.Value.Texture).Distinct().ToArray();
        var version = textures.Version;

        // The list names only Items/Tall, yet the checks below expect all of Small at the new
        // density: it does not limit what is repainted.
        textures.Repaint(2f, [Small[^1]]);
        while (textures.Loading)
        {
            // One picture a call: every picture stays drawable at every step, from an old page or a new one.
            textures.UploadPainted(TimeSpan.Zero);
            // Get has to answer for every small picture between any two uploads, and a page
            // disposed too early shows up here as a disposed texture.
            foreach (var picture in Small)
            {
                var region = textures.Get(picture)!.Value;
                Assert.False(region.Texture.IsDisposed, $"{picture.Name} points at a dropped page");
            }
        }

        Assert.All(oldPages, page => Assert.True(page.IsDisposed));
        Assert.True(textures.Version > version);
        foreach (var picture in Small)
        {
            var region = textures.Get(picture)!.Value;
            // At density 2 a 13 by 5 picture must measure 26 by 10.
            Assert.Equal(Source.PixelSize(picture, 2f), (region.Width, region.Height));
            Assert.True(ReadFramed(region).AsSpan().SequenceEqual(ClampedFrame(picture, 2f)), $"{picture.Name} differs on its new page");
        }
        // The page count must match the pages in use, so neither an old page nor an empty one may
        // still be counted.
        Assert.Equal(Small.Select(p => textures.Get(p)!.Value.Texture).Distinct().Count(), textures.Pages);
    }

    /// <summary>
    /// The first value only labels the case in the test's name; the last says whether the picture
    /// is expected on a page.
    /// </summary>
    public static TheoryData<string, Picture, bool> LatePictures => new()
    {
        { "fits beside the others on the last page", new Picture("Ui/Late", 20, 20), true },
        { "taller than any shelf left", new Picture("Ui/LateTall", 20, 600), false },
    };

    [Theory, MemberData(nameof(LatePictures))]
    public void A_picture_asked_for_after_loading_takes_room_left_on_the_last_page_or_a_texture_of_its_own(string _, Picture late, bool onPage)
    {
        using var gl = new GlWindow(screen);
        using var textures = Loaded(gl.Device, 1f, Small);
        var pages = textures.Pages;

        var region = textures.Get(late)!.Value;

        // Holds for both cases: a late picture never opens a new page.
        Assert.Equal(pages, textures.Pages);
        Assert.Equal(onPage, textures.PageOf(late.Name) >= 0);
        if (onPage)
        {
            Assert.Same(textures.Get(Small[0])!.Value.Texture, region.Texture);
            Assert.True(ReadFramed(region).AsSpan().SequenceEqual(ClampedFrame(late, 1f)));
        }
        else Assert.Equal((20, 600), (region.Texture.Width, region.Texture.Height));
    }

    [Fact]
    public void Without_pages_every_picture_has_a_texture_of_its_own()
    {
        using var gl = new GlWindow(screen);
        // Built directly, since Loaded does not pass paged.
        using var textures = new PictureTextures(gl.Device, Source, new Log(), 1f, threads: 2, HeldOnCondition, paged: false);
        textures.PaintInBackground(Small);
        while (textures.Loading) textures.UploadPainted(TimeSpan.FromSeconds(1));
        Assert.Equal(0, textures.Pages);
        // The plain casts are exact because the sizes are whole numbers and the density is 1.
        Assert.All(Small, p => Assert.Equal(new Rectangle(0, 0, (int)p.Width, (int)p.Height), textures.Get(p)!.Value.Source));
    }
}
