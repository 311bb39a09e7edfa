/*
 * Lays the pictures out row by row on one bitmap and saves it as a PNG. Render sizes the grid from
 * the picture count, then calls DrawCell for each picture, which paints the checkerboard, the
 * scaled picture and two lines of text. The size arithmetic and the cell positions in the loop
 * share the same constants, so a change to the spacing must reach both.
 */
using Cashier.Art.Pictures.Kit;
using Cashier.Runtime;
using SkiaSharp;

namespace Cashier.Art.Pictures;

/// <summary>One PNG with every picture in a grid and its name under it: the quick way to look at them all.</summary>
public static class ContactSheet
{
    const float Cell = 200, Label = 36, Gap = 10, Margin = 20, MaxZoom = 1.5f, Checker = 10;

    public static void Render(IEnumerable<Picture> pictures, string pngPath)
    {
        var list = pictures.ToList();
        // The factor 1.4 makes the grid wider than a square one. Ten pictures give a root of 3.74,
        // so 4 columns and (10 + 3) / 4 = 3 rows, on a sheet of 870 x 768. The lower bounds of 1
        // keep an empty list from dividing by zero.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(list.Count * 1.4f)), 1, 16);
        var rows = Math.Max(1, (list.Count + columns - 1) / columns);
        var width = (int)(Margin * 2 + columns * Cell + (columns - 1) * Gap);
        var height = (int)(Margin * 2 + rows * (Cell + Label) + (rows - 1) * Gap);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, PixelOrder.Paint, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No surface for a {width} x {height} sheet.");
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Cream);
        for (var i = 0; i < list.Count; i++)
        {
            var x = Margin + i % columns * (Cell + Gap);
            var y = Margin + i / columns * (Cell + Label + Gap);
            DrawCell(canvas, list[i], SKRect.Create(x, y, Cell, Cell), y + Cell + Label / 2);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Made absolute first, so that a bare file name also has a directory to create. An
        // existing file of that name is overwritten.
        var full = Path.GetFullPath(pngPath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var file = File.Create(full);
        png.SaveTo(file);
    }

    static void DrawCell(SKCanvas canvas, Picture picture, SKRect cell, float labelY)
    {
        DrawChecker(canvas, cell);
        // Fits the picture with 6 units free on each side but enlarges it at most 1.5 times: a
        // 1280 x 720 picture gets 188 / 1280, about 0.147, while a 90 x 50 one stops at 1.5.
        var zoom = MathF.Min(MaxZoom, MathF.Min((cell.Width - 12) / picture.Width, (cell.Height - 12) / picture.Height));
        canvas.Save();
        canvas.ClipRect(cell, SKClipOperation.Intersect, true);
        canvas.Translate(cell.MidX - picture.Width * zoom / 2, cell.MidY - picture.Height * zoom / 2);
        Painter.Paint(canvas, picture, zoom);
        canvas.Restore();
        Lettering.Centered(canvas, picture.Name, cell.MidX, labelY - 7, 14, Palette.Ink, cell.Width - 6);
        Lettering.Centered(canvas, $"{picture.Width:0.#} x {picture.Height:0.#}", cell.MidX, labelY + 10, 11,
            Palette.Ink.Alpha(0.6f));
    }

    /// <summary>A mid-tone checkerboard, so transparent edges and white pictures both show.</summary>
    static void DrawChecker(SKCanvas canvas, SKRect cell)
    {
        using var light = Paints.Fill(new SKColor(0xFFD9D0C1));
        using var dark = Paints.Fill(new SKColor(0xFFCCC2B1));
        canvas.DrawRect(cell, light);
        // Odd rows start one square in, which staggers the dark squares over the light base.
        for (var y = 0; y * Checker < cell.Height; y++)
            for (var x = y % 2; x * Checker < cell.Width; x += 2)
                canvas.DrawRect(cell.Left + x * Checker, cell.Top + y * Checker, Checker, Checker, dark);
    }
}
