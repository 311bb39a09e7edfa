/*
 * Register fills the registry with the painters for these names and must run before Freeze, since
 * Add throws afterwards, as it does for a name added twice. Entries with a design size are drawn
 * in that box and stretched to the picture; entries without one get the picture's real size, so
 * their fixed margins and line widths do not stretch. WideButton and IconButton build painters
 * that remember their colour, and the glyph where there is one.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;

namespace Cashier.Art.Pictures.Ui;

/// <summary>"Ui/...": buttons, panels, icons, rewards and effects shared by every screen.</summary>
internal static class UiArt
{
    public static void Register(PictureRegistry r)
    {
        // Light faces: the navy lettering on them keeps a contrast of at least 4.5 to 1.
        r.Add("Ui/Button", WideButton(Palette.Tomato.Lighten(0.35f)));
        r.Add("Ui/ButtonGreen", WideButton(Palette.Success.Lighten(0.35f)));
        r.Add("Ui/ButtonBlue", WideButton(Palette.Ink.Lighten(0.12f)));
        r.Add("Ui/ButtonGrey", WideButton(Palette.Silver));
        // An 84 unit box shown at 168 by 168 is scaled by 2; unequal sides would turn the circle
        // into an oval.
        r.Add("Ui/ButtonSmall", 84, 84, (c, w, h) => Buttons.Round(c, w / 2, h / 2, w / 2, Palette.Tomato));
        r.Add("Ui/Panel", WhitePanel);
        r.Add("Ui/PanelWide", WhitePanel);
        // Unlike the wide buttons, the tile has a design box, so its corner radius of 22 scales
        // with the picture.
        r.Add("Ui/LevelTile", 150, 150, (c, w, h) => Buttons.Draw(c, new SKRect(6, 4, w - 6, h - Buttons.ShadowRoom - 2), Palette.Sun, 22));

        r.Add("Ui/soundOn", 84, 84, IconButton(Palette.Teal, Icons.SoundOn));
        r.Add("Ui/soundOff", 84, 84, IconButton(Palette.Teal, Icons.SoundOff));
        r.Add("Ui/Pause", 84, 84, IconButton(Palette.Teal, Icons.Pause));
        r.Add("Ui/Home", 84, 84, IconButton(Palette.Teal, Icons.Home));
        r.Add("Ui/Back", 84, 84, IconButton(Palette.Teal, Icons.Back));
        r.Add("Ui/Next", 84, 84, IconButton(Palette.Success, Icons.Next));
        r.Add("Ui/Retry", 84, 84, IconButton(Palette.Warning, Icons.Retry));
        r.Add("Ui/Close", 84, 84, IconButton(Palette.Danger, Icons.Close));
        r.Add("Ui/Settings", 84, 84, IconButton(Palette.Teal, Icons.Settings));
        r.Add("Ui/Play", 120, 120, IconButton(Palette.Success, Icons.Play));
        r.Add("Ui/Volumes", 84, 84, IconButton(Palette.Teal, Icons.Volumes));
        r.Add("Ui/Minus", 84, 84, IconButton(Palette.Teal, Icons.Minus));
        r.Add("Ui/Plus", 84, 84, IconButton(Palette.Teal, Icons.Plus));
        r.Add("Ui/Step", 30, 64, VolumeSteps.Lit);
        r.Add("Ui/StepEmpty", 30, 64, VolumeSteps.Empty);
        r.Add("Ui/AppIcon", 128, 128, AppIcon.Draw);

        r.Add("Ui/Star", 64, 64, (c, w, h) => Stars.Draw(c, w / 2, h / 2, w / 2 - 3, Palette.Gold));
        r.Add("Ui/StarEmpty", 64, 64, Emblems.EmptyStar);
        r.Add("Ui/Lock", 56, 64, Emblems.Lock);
        r.Add("Ui/Coin", 48, 48, Emblems.Coin);
        r.Add("Ui/Clock", 48, 48, Emblems.Stopwatch);
        // Cup is called once here for each metal and returns the painter that is stored.
        r.Add("Ui/Cup1", 140, 160, Trophies.Cup(Palette.Bronze));
        r.Add("Ui/Cup2", 140, 160, Trophies.Cup(Palette.Silver));
        r.Add("Ui/Cup3", 140, 160, Trophies.Cup(Palette.Gold));
        r.Add("Ui/Pointer", 90, 110, HandPointer.Draw);
        // No design size here, so the rim, dashes and badge keep their thickness whatever the
        // shape of the place. Slot and bag names share the same two painters.
        r.Add("Ui/SlotTakes", DropLights.Takes);
        r.Add("Ui/SlotRefuses", DropLights.Refuses);
        r.Add("Ui/BagTakes", DropLights.Takes);
        r.Add("Ui/BagRefuses", DropLights.Refuses);

        // The bar and its fill both inset the track by fixed units, so they line up only when
        // shown at the same size.
        r.Add("Ui/Bar", Bars.Frame);
        r.Add("Ui/BarFill", Bars.Fill);
        r.Add("Ui/Fade", Effects.Fade);
        r.Add("Ui/Particle", Effects.Particle);
        r.Add("Ui/Sparkle", 32, 32, Effects.Sparkle);
        r.Add("Ui/Confetti", 16, 16, Effects.Confetti);
    }

    /// <summary>Drawn at the picture's own size, so a stretched button keeps round corners.</summary>
    static PaintAction WideButton(SKColor fill) => (c, w, h) => Buttons.Draw(c, new SKRect(4, 2, w - 4, h - Buttons.ShadowRoom), fill);

    /// <summary>
    /// The margins are fixed units, with the largest at the bottom: a 200 by 100 picture gets a
    /// panel of 184 by 82.
    /// </summary>
    static void WhitePanel(SKCanvas c, float w, float h) => Panels.Draw(c, new SKRect(8, 6, w - 8, h - 12), Palette.White);

    static PaintAction IconButton(SKColor fill, Icons.Glyph glyph) => (c, w, h) =>
    {
        // Round returns the centre and radius to use for the glyph, so the icon stays placed on
        // the button's face if the button's shape changes.
        var (cx, cy, r) = Buttons.Round(c, w / 2, h / 2, w / 2, fill);
        Icons.Draw(c, glyph, cx, cy, r * 1.1f, fill);
    };
}
