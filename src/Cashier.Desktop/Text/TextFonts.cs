using Cashier.Runtime;
using FontStashSharp;

namespace Cashier.Desktop.Text;

/// <summary>The regular and bold faces, each a font system that rasterises sizes as they are asked for.</summary>
public sealed class TextFonts : IDisposable
{
    readonly FontSystem _regular;
    readonly FontSystem _bold;

    TextFonts(FontSystem regular, FontSystem bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>The system's sans faces, or null (with one error line) when there is none: then no text is drawn.</summary>
    public static TextFonts? Load(Log log)
    {
        var files = FontFiles.Find();
        if (files is null)
        {
            log.Error("No font found (install fonts-dejavu-core, or any sans font fontconfig knows): text will not be shown.");
            return null;
        }
        try
        {
            var regular = new FontSystem(PageSettings());
            regular.AddFont(File.ReadAllBytes(files.Regular));
            var bold = regular;
            if (files.Bold != files.Regular)
            {
                bold = new FontSystem(PageSettings());
                bold.AddFont(File.ReadAllBytes(files.Bold));
            }
            log.Info($"Text in {files.Regular} and {files.Bold}.");
            return new TextFonts(regular, bold);
        }
        catch (Exception e)
        {
            log.Error($"Could not load the font {files.Regular} ({e.Message}): text will not be shown.");
            return null;
        }
    }

    /// <summary>
    /// Glyph pages a quarter of the library's default (1 MB instead of 4): at 1 px a unit a screen's text fits one page
    /// a face, where the default pages stood mostly empty; a larger window opens more pages as it needs them.
    /// </summary>
    static FontSystemSettings PageSettings() => new() { TextureWidth = 512, TextureHeight = 512 };

    /// <summary>The face at a whole number of pixels, so a size is rasterised once and reused.</summary>
    public SpriteFontBase Get(bool bold, int pixels) => (bold ? _bold : _regular).GetFont(pixels);

    public void Dispose()
    {
        if (!ReferenceEquals(_bold, _regular)) _bold.Dispose();
        _regular.Dispose();
    }
}
