/*
 * Times the painting of the whole picture table at the host's scale and fails when one pass on one
 * thread takes a second or more. PaintAll runs twice over the same buffer; the second run is the
 * one on the stopwatch, and its per-picture times feed the report. PaintInParallel adds a
 * multi-threaded figure to the report that is not held to the limit.
 */
using System.Diagnostics;
using Cashier.Art.Pictures;
using Cashier.Game.Content;
using Cashier.Runtime;
using Xunit.Abstractions;

namespace Cashier.Art.Tests.Pictures;

public class PaintingSpeedTests(ITestOutputHelper output)
{
    const float HostScale = 2;

    /// <summary>The host paints everything before its first frame, which must show within about a second.</summary>
    [Fact]
    public void Every_picture_paints_within_the_first_frame_budget()
    {
        var pictures = PictureTable.All.ToArray();
        // One buffer, sized for the largest picture at four bytes a pixel, serves them all;
        // PaintRgba throws when a buffer is too small.
        var buffer = new byte[pictures.Max(p => { var (w, h) = Painter.PixelSize(p, HostScale); return w * h * 4; })];
        // A warm-up pass whose times are dropped, so that first-use costs such as JIT compilation
        // stay out of the measured one.
        PaintAll(pictures, buffer);

        var watch = Stopwatch.StartNew();
        var slowest = PaintAll(pictures, buffer);
        watch.Stop();

        output.WriteLine($"{pictures.Length} pictures at {HostScale} px/unit: {watch.Elapsed.TotalMilliseconds:0} ms on one thread, one reused buffer");
        output.WriteLine($"on {Environment.ProcessorCount} threads: {PaintInParallel(pictures).TotalMilliseconds:0} ms");
        // The theme is the part of the name before the slash, so Money/Coin05 counts towards
        // Money.
        foreach (var theme in slowest.GroupBy(s => s.Name.Split('/')[0]))
            output.WriteLine($"  {theme.Key}: {theme.Count()} pictures, {theme.Sum(s => s.Ms):0} ms");
        foreach (var (name, ms) in slowest.OrderByDescending(s => s.Ms).Take(10)) output.WriteLine($"  {name}: {ms:0.0} ms");
        Assert.True(watch.ElapsedMilliseconds < 1000, $"painting took {watch.ElapsedMilliseconds} ms");
    }

    /// <summary>Each thread keeps its own buffer, grown to the largest picture it meets.</summary>
    static TimeSpan PaintInParallel(Picture[] pictures)
    {
        var start = Stopwatch.GetTimestamp();
        Parallel.ForEach(pictures, () => Array.Empty<byte>(), (picture, loop, local) =>
        {
            var (w, h) = Painter.PixelSize(picture, HostScale);
            var buffer = local.Length < w * h * 4 ? new byte[w * h * 4] : local;
            Painter.PaintRgba(picture, HostScale, buffer, out _, out _);
            // The returned array reaches this worker's next iteration as local, which is how a
            // buffer is reused without being shared between threads.
            return buffer;
        }, _ => { });
        return Stopwatch.GetElapsedTime(start);
    }

    static List<(string Name, double Ms)> PaintAll(IEnumerable<Picture> pictures, byte[] buffer)
    {
        var times = new List<(string, double)>();
        foreach (var picture in pictures)
        {
            var start = Stopwatch.GetTimestamp();
            Painter.PaintRgba(picture, HostScale, buffer, out _, out _);
            times.Add((picture.Name, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }
        return times;
    }
}
