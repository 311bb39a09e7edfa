/*
 * Draws the same moving pictures either from separate textures or from one shared page, so that
 * the difference in frame time comes from the texture switches. The atlas flag picks which
 * textures LoadContent fills, and DrawScene must branch on it the same way, because the other set
 * stays null. Cell gives both of them the place of a picture on the page.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Bench;

/// <summary>
/// What an atlas would save: a canvas-sized backdrop and 32 moving pictures drawn from 32 textures of their own
/// (33 draw calls, as a busy screen breaks its batch), or the same pixels from one atlas page (2 calls).
/// </summary>
public sealed class DrawCallsGame(FrameMeter meter, bool atlas) : MeteredWindow(meter)
{
    const int Pictures = 32, Side = 96, Gutter = 2, Columns = 8;

    SpriteBatch? _batch;
    Texture2D? _backdrop;
    Texture2D? _page;
    readonly Texture2D?[] _own = new Texture2D?[Pictures];

    static Color[] Picture(int n)
    {
        var pixels = new Color[Side * Side];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = new Color((i % Side + n * 7) % 255, (i / Side + n * 13) % 255, 90 + n * 5);
        return pixels;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _backdrop = new Texture2D(GraphicsDevice, 1280, 720);
        var back = new Color[1280 * 720];
        for (var i = 0; i < back.Length; i++) back[i] = new Color(200 + i % 40, 190, 170 + i / 1280 % 60);
        _backdrop.SetData(back);
        if (atlas)
        {
            var cell = Side + 2 * Gutter;
            // With 100-pixel cells the page is 800 by 400: eight columns, four rows. Pictures must
            // stay a multiple of Columns, or the division drops the last row.
            _page = new Texture2D(GraphicsDevice, Columns * cell, Pictures / Columns * cell);
            for (var n = 0; n < Pictures; n++) _page.SetData(0, Cell(n), Picture(n), 0, Side * Side);
        }
        else
            for (var n = 0; n < Pictures; n++)
            {
                _own[n] = new Texture2D(GraphicsDevice, Side, Side);
                _own[n]!.SetData(Picture(n));
            }
    }

    static Rectangle Cell(int n)
    {
        var cell = Side + 2 * Gutter;
        // The gutter on every side leaves four pixels between neighbours, which keeps linear
        // filtering of the turned pictures from blending in the next one. Picture 9 lands at (102,
        // 102).
        return new Rectangle(n % Columns * cell + Gutter, n / Columns * cell + Gutter, Side, Side);
    }

    protected override void DrawScene(GameTime gameTime)
    {
        var t = (float)gameTime.TotalGameTime.TotalSeconds;
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        _batch.Draw(_backdrop, Vector2.Zero, Color.White);
        _batch.End();
        // The backdrop needs other blend and sampler states, so it has a batch of its own, ended
        // first to lie underneath.
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        for (var n = 0; n < Pictures; n++)
        {
            var at = new Vector2(80 + n % Columns * 150, 120 + n / Columns * 150);
            var origin = new Vector2(Side / 2f);
            if (atlas) _batch.Draw(_page, at, Cell(n), Color.White, t + n, origin, 1f, SpriteEffects.None, 0f);
            else _batch.Draw(_own[n], at, null, Color.White, t + n, origin, 1f, SpriteEffects.None, 0f);
        }
        _batch.End();
    }
}
