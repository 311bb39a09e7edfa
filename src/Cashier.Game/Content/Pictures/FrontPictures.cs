using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>The title, mode, loading and level-list screens: backdrop, sign, mascot and card art.</summary>
public static class FrontPictures
{
    public static readonly Picture Background = Front("Background", 1280, 720);
    public static readonly Picture Logo = Front("Logo", 760, 210);
    /// <summary>The cashier mascot with eyes shut; <see cref="MascotEyes"/> opens them.</summary>
    public static readonly Picture Mascot = Front("Mascot", 300, 380);
    public static readonly Picture MascotEyes = Front("MascotEyes", 120, 44);
    public static readonly Picture ModeNormal = Front("ModeNormal", 200, 150);
    public static readonly Picture ModeFree = Front("ModeFree", 200, 150);
    public static readonly Picture Market = Front("Market", 120, 96);
    public static readonly Picture Trolley = Front("Trolley", 170, 130);
    public static readonly Picture CrossPromo = Front("CrossPromo", 210, 210);
    public static readonly Picture Bubble = Front("Bubble", 320, 150);
    public static readonly Picture Ribbon = Front("Ribbon", 560, 110);
    /// <summary>The wider ribbon a screen's title sits on.</summary>
    public static readonly Picture TitleRibbon = Front("TitleRibbon", 720, 110);
    public static readonly Picture Person = Front("Person", 44, 44);
    public static readonly Picture CardSmall = Front("CardSmall", 580, 340);
    public static readonly Picture CardLarge = Front("CardLarge", 640, 480);
    public static readonly Picture ModeCard = Front("ModeCard", 400, 420);
    public static readonly Picture Strip = Front("Strip", 900, 92);
    public static readonly Picture Pill = Front("Pill", 190, 66);
    /// <summary>Laid over a level tile that cannot be played yet.</summary>
    public static readonly Picture LockedTile = Front("LockedTile", 150, 150);

    public static readonly IReadOnlyList<Picture> All =
    [
        Background, Logo, Mascot, MascotEyes, ModeNormal, ModeFree, Market, Trolley, CrossPromo, Bubble, Ribbon, TitleRibbon, Person,
        CardSmall, CardLarge, ModeCard, Strip, Pill, LockedTile,
    ];

    static Picture Front(string name, float width, float height) => new("Front/" + name, width, height);
}
