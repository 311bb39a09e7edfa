using Microsoft.Xna.Framework;

namespace Cashier.Bench;

/// <summary>
/// A plain MonoGame window of the canvas's size at 60 frames a second, its update, draw and present metered as
/// the game's window is, so the baselines and the game are timed alike.
/// </summary>
public abstract class MeteredWindow : Microsoft.Xna.Framework.Game
{
    readonly FrameMeter _meter;

    protected MeteredWindow(FrameMeter meter)
    {
        _meter = meter;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
    }

    /// <summary>The frame's picture, into the back buffer.</summary>
    protected abstract void DrawScene(GameTime gameTime);

    protected sealed override void Update(GameTime gameTime)
    {
        _meter.Begin();
        base.Update(gameTime);
        _meter.End();
    }

    protected sealed override void Draw(GameTime gameTime)
    {
        _meter.Begin();
        DrawScene(gameTime);
        base.Draw(gameTime);
        _meter.End();
    }

    protected sealed override void EndDraw()
    {
        base.EndDraw();
        _meter.Presented();
        if (_meter.Done) Exit();
    }
}
