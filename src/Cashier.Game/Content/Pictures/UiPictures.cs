/*
 * Builds one shared Picture for each common interface image, giving its name under "Ui/" and its
 * size in canvas units. Screens use the fields directly, while PictureTable joins this class's
 * list with the other themes' so the host can paint them at start-up. Static fields are
 * initialised from top to bottom, so the arrays that gather pictures must stay below the fields
 * they read; placed higher, they would hold nulls.
 */
using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>Buttons, panels, icons and effects shared by every screen.</summary>
public static class UiPictures
{
    /// <summary>
    /// The green, blue and grey variants share this 260 by 84 size, so one can replace another
    /// without moving the layout.
    /// </summary>
    public static readonly Picture Button = Ui("Button", 260, 84);
    public static readonly Picture ButtonGreen = Ui("ButtonGreen", 260, 84);
    public static readonly Picture ButtonBlue = Ui("ButtonBlue", 260, 84);
    /// <summary>A price the coins do not reach yet.</summary>
    public static readonly Picture ButtonGrey = Ui("ButtonGrey", 260, 84);
    public static readonly Picture ButtonSmall = Ui("ButtonSmall", 84, 84);
    public static readonly Picture Panel = Ui("Panel", 560, 380);
    public static readonly Picture PanelWide = Ui("PanelWide", 900, 520);
    public static readonly Picture Star = Ui("Star", 64, 64);
    /// <summary>
    /// Same box as the earned star, so either fits the same place.
    /// </summary>
    public static readonly Picture StarEmpty = Ui("StarEmpty", 64, 64);
    public static readonly Picture Lock = Ui("Lock", 56, 64);
    public static readonly Picture Coin = Ui("Coin", 48, 48);
    public static readonly Picture Clock = Ui("Clock", 48, 48);
    /// <summary>
    /// The name starts with a small letter, unlike its neighbours, giving "Ui/soundOn"; the painter
    /// has to know it in exactly that spelling.
    /// </summary>
    public static readonly Picture SoundOn = Ui("soundOn", 84, 84);
    public static readonly Picture SoundOff = Ui("soundOff", 84, 84);
    public static readonly Picture Pause = Ui("Pause", 84, 84);
    public static readonly Picture Home = Ui("Home", 84, 84);
    public static readonly Picture Back = Ui("Back", 84, 84);
    public static readonly Picture Next = Ui("Next", 84, 84);
    public static readonly Picture Retry = Ui("Retry", 84, 84);
    public static readonly Picture Close = Ui("Close", 84, 84);
    public static readonly Picture Settings = Ui("Settings", 84, 84);
    public static readonly Picture Play = Ui("Play", 120, 120);
    public static readonly Picture Volumes = Ui("Volumes", 84, 84);
    public static readonly Picture Minus = Ui("Minus", 84, 84);
    public static readonly Picture Plus = Ui("Plus", 84, 84);
    public static readonly Picture Step = Ui("Step", 30, 64);
    public static readonly Picture StepEmpty = Ui("StepEmpty", 30, 64);
    /// <summary>The game's icon, which the host paints for the window and the desktop entry; no scene draws it.</summary>
    public static readonly Picture AppIcon = Ui("AppIcon", 128, 128);
    public static readonly Picture Cup1 = Ui("Cup1", 140, 160);
    public static readonly Picture Cup2 = Ui("Cup2", 140, 160);
    public static readonly Picture Cup3 = Ui("Cup3", 140, 160);
    public static readonly Picture Pointer = Ui("Pointer", 90, 110);
    /// <summary>The lights over a drawer slot and over the bag while a piece is held near: taken, or refused.</summary>
    public static readonly Picture SlotTakes = Ui("SlotTakes", 92, 158);
    public static readonly Picture SlotRefuses = Ui("SlotRefuses", 92, 158);
    /// <summary>
    /// Ten units larger each way than the counter's 200 by 220 bag, so centred on it the light
    /// shows a 5-unit rim.
    /// </summary>
    public static readonly Picture BagTakes = Ui("BagTakes", 210, 230);
    public static readonly Picture BagRefuses = Ui("BagRefuses", 210, 230);
    /// <summary>
    /// FrontPictures.LockedTile has the same 150 by 150 size, so it covers this tile exactly.
    /// </summary>
    public static readonly Picture LevelTile = Ui("LevelTile", 150, 150);
    public static readonly Picture Fade = Ui("Fade", 16, 16);
    public static readonly Picture Bar = Ui("Bar", 400, 36);
    public static readonly Picture BarFill = Ui("BarFill", 400, 36);
    public static readonly Picture Particle = Ui("Particle", 32, 32);
    public static readonly Picture Sparkle = Ui("Sparkle", 32, 32);
    public static readonly Picture Confetti = Ui("Confetti", 16, 16);

    /// <summary>Bronze, silver, gold.</summary>
    public static readonly Picture[] Cups = [Cup1, Cup2, Cup3];

    /// <summary>
    /// A new picture must be added here as well as declared, or PictureTable never passes it on to
    /// be painted. AppIcon is left out because the host paints it separately.
    /// </summary>
    public static readonly IReadOnlyList<Picture> All =
    [
        Button, ButtonGreen, ButtonBlue, ButtonGrey, ButtonSmall, Panel, PanelWide, Star, StarEmpty, Lock, Coin, Clock,
        SoundOn, SoundOff, Pause, Home, Back, Next, Retry, Close, Settings, Play, Volumes, Minus, Plus, Step, StepEmpty, Cup1, Cup2, Cup3,
        Pointer, SlotTakes, SlotRefuses, BagTakes, BagRefuses, LevelTile, Fade, Bar, BarFill, Particle, Sparkle, Confetti,
    ];

    /// <summary>
    /// Prefixes the theme's folder, so "Star" becomes "Ui/Star" and cannot clash with a "Star" of
    /// another theme.
    /// </summary>
    static Picture Ui(string name, float width, float height) => new("Ui/" + name, width, height);
}
