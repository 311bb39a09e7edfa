using Cashier.Desktop.Demo;
using Cashier.Desktop.Drawing;
using Cashier.Desktop.Hosting;
using Cashier.Runtime;
using Microsoft.Xna.Framework;

namespace Cashier.Bench;

/// <summary>The real host drawing the demo scene with the real art, measured the same way as the bare window.</summary>
public sealed class DemoGame : CashierGame
{
    readonly FrameMeter _meter;

    DemoGame(World world, FrameMeter meter) : base(world, new ArtPictures(), new HostOptions()) => _meter = meter;

    public static DemoGame Create(FrameMeter meter) =>
        new(DemoScene.Create(new WorldServices { Store = new MemoryStore() }), meter);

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

    protected override void EndDraw()
    {
        base.EndDraw();
        _meter.Presented();
        if (_meter.Done) Exit();
    }
}
