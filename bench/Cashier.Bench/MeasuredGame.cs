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
        if (_meter.Done) Exit();
        return false;
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _meter.Presented();
        if (_meter.Done) Exit();
    }
}
