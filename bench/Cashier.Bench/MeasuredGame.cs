using Cashier.Desktop.Drawing;
using Cashier.Desktop.Hosting;
using Cashier.Runtime;
using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Cashier.Bench;

/// <summary>
/// The real host drawing a world (the game from its start, one played to a busy screen, or the host's demo scene),
/// measured the same way as the bare window.
/// </summary>
public sealed class MeasuredGame : CashierGame
{
    readonly FrameMeter _meter;
    readonly World _world;
    readonly Vector2? _held;

    MeasuredGame(World world, Vector2? held, FrameMeter meter) : base(world, new ArtPictures(), new HostOptions())
    {
        _world = world;
        _held = held;
        _meter = meter;
    }

    /// <param name="held">Where the player's finger stays pressed, if anywhere.</param>
    public static MeasuredGame Create(World world, FrameMeter meter, Vector2? held = null) => new(world, held, meter);

    protected override bool ReadInput(Letterbox box)
    {
        // The player's finger stays where the headless play left it.
        if (_held is { } at) _world.Input.SetPointer(at, true);
        return false;
    }

    protected override void Update(GameTime gameTime)
    {
        _meter.Begin();
        base.Update(gameTime);
        _meter.End();
    }

    protected override void Draw(GameTime gameTime)
    {
        _meter.Begin();
        base.Draw(gameTime);
        _meter.End();
    }

    protected override bool BeginDraw()
    {
        if (base.BeginDraw()) return true;
        // Nothing changed on screen: the frame ends without drawing.
        _meter.Presented(drawn: false);
        if (_meter.Done) Finish();
        return false;
    }

    long _draws, _sprites, _cached;
    int _drawnFrames;

    /// <summary>What a drawn frame is made of: draw calls, sprites, and widgets that came from the cached layer.</summary>
    string DrawReport() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"drawn frames: {_draws / (double)_drawnFrames:F1} draw calls, {_sprites / (double)_drawnFrames:F0} sprites, " +
        $"{_cached / (double)_drawnFrames:F1} widgets from the cached layer");

    /// <summary>Where the memory is: the textures' pixels, the managed heap and the process.</summary>
    string MemoryReport()
    {
        var gc = GC.GetGCMemoryInfo();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        const double MB = 1024 * 1024;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"memory: {Textures?.Count} pictures at {Textures?.PixelsPerUnit} px a unit ({Textures?.Pages} atlas pages), {Textures?.Bytes / MB:F0} MB of pixels; " +
            $"managed heap {gc.HeapSizeBytes / MB:F0} MB ({GC.GetTotalMemory(false) / MB:F0} MB live, {gc.TotalCommittedBytes / MB:F0} MB committed); " +
            $"working set {self.WorkingSet64 / MB:F0} MB now, {self.PeakWorkingSet64 / MB:F0} MB at the peak");
    }

    protected override void EndDraw()
    {
        var metrics = GraphicsDevice.Metrics;
        _draws += metrics.DrawCount;
        _sprites += metrics.SpriteCount;
        _cached += Renderer?.Cached ?? 0;
        _drawnFrames++;
        base.EndDraw();
        _meter.Presented();
        if (_meter.Done) Finish();
    }

    /// <summary>The reports, read while the textures are still there.</summary>
    public string Report { get; private set; } = "";

    void Finish()
    {
        Report = DrawReport() + Environment.NewLine + MemoryReport();
        Exit();
    }
}
