/*
 * Draws a fixed load through MonoGame and FontStashSharp alone, so that its frame times can serve
 * as the baseline for the game's. LoadContent builds the batch, texture and font once, before the
 * first frame; DrawScene then only reads them, between the meter calls that MeteredWindow makes
 * around it.
 */
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cashier.Bench;

/// <summary>The stack on its own: a window drawing 13 sprites and 6 texts, nothing of the game.</summary>
public sealed class BareGame(FrameMeter meter) : MeteredWindow(meter)
{
    const string FontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    static readonly string[] Texts = ["Coins 120", "Level 3", "00:45", "Scan the items", "Total 12.50", "Well done!"];

    SpriteBatch? _batch;
    Texture2D? _texture;
    FontSystem? _fonts;

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _texture = new Texture2D(GraphicsDevice, 128, 128);
        var pixels = new Color[128 * 128];
        // Column and row each run from 0 to 127, so doubling them stays within a colour byte:
        // pixel 129 is column 1, row 1 and gets (2, 2, 160).
        for (var i = 0; i < pixels.Length; i++) pixels[i] = new Color(i % 128 * 2, i / 128 * 2, 160);
        _texture.SetData(pixels);
        _fonts = new FontSystem();
        _fonts.AddFont(File.ReadAllBytes(FontPath));
    }

    protected override void DrawScene(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Beige);
        var t = (float)gameTime.TotalGameTime.TotalSeconds;
        // Deferred keeps the call order, so the sprites sharing one texture go out together before
        // the text switches to the font's.
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        for (var i = 0; i < 13; i++)
            _batch.Draw(_texture, new Vector2(80 + i * 90, 200), null, Color.White, t + i, new Vector2(64, 64), 0.6f, SpriteEffects.None, 0f);
        var font = _fonts!.GetFont(28);
        for (var i = 0; i < Texts.Length; i++) font.DrawText(_batch, Texts[i], new Vector2(80 + i * 190, 400), Color.Black);
        _batch.End();
    }
}
