using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>
/// The packing screen's pictures. Wrapping paper, bags and boxes come in <see cref="Styles"/> looks, and
/// every styled array is indexed by style; style 0 is the look a gift has when no style is chosen.
/// </summary>
public static class PackingPictures
{
    public const int Styles = 4;
    public const float PaperSize = 180;

    // ---- wrapping paper ----

    /// <summary>The middle of the sheet, under the gift.</summary>
    public static readonly Picture[] Paper = Styled(s => Packing($"Paper{s}", PaperSize, PaperSize));

    /// <summary>[side][style]: a flap of the sheet, as large as the middle so that folded it covers the gift.</summary>
    public static readonly Picture[][] FlapOpen = BySide(side => Styled(s => Packing($"Flap{side}{s}Open", PaperSize, PaperSize)));

    /// <summary>[side][style]: a flap with the crease it gets once folded over.</summary>
    public static readonly Picture[][] FlapFolded = BySide(side => Styled(s => Packing($"Flap{side}{s}Folded", PaperSize, PaperSize)));

    /// <summary>[side]: the flap's edge lifting, the first image of a fold; it suits every pattern.</summary>
    public static readonly Picture[] FoldLift = BySide(side => Packing($"Fold{side}Lift", PaperSize, PaperSize));

    /// <summary>[side]: the pressed crease, the second image of a fold.</summary>
    public static readonly Picture[] FoldCrease = BySide(side => Packing($"Fold{side}Crease", PaperSize, PaperSize));

    /// <summary>The finished parcel with its bow, shown where the sheet was.</summary>
    public static readonly Picture[] Bow = Styled(s => Packing($"Bow{s}", PaperSize, PaperSize));

    /// <summary>The wrapped gift as the style list, the baskets and the customer see it.</summary>
    public static readonly Picture[] GiftWrap = Styled(s => Packing($"GiftWrap{s}", 160, 160));

    // ---- bags ----

    public static readonly Picture[] BagBack = Styled(s => Packing($"Bag{s}Back", 220, 250));
    public static readonly Picture[] BagFront = Styled(s => Packing($"Bag{s}Front", 220, 250));
    public static readonly Picture[] GiftBag = Styled(s => Packing($"GiftBag{s}", 160, 180));

    // ---- boxes ----

    /// <summary>The flat box: its floor and the four loose pieces round it.</summary>
    public static readonly Picture FlatBase = Packing("FlatBase", 130, 130);
    public static readonly Picture FlatFront = Packing("FlatFront", 130, 80);
    public static readonly Picture FlatSide = Packing("FlatSide", 80, 130);
    public static readonly Picture FlatLid = Packing("FlatLid", 130, 80);

    /// <summary>The built box: the inside wall, the lid standing open, and the floor's shadow need no style.</summary>
    public static readonly Picture BoxInside = Packing("BoxInside", 260, 36);
    public static readonly Picture BoxLidOpen = Packing("BoxLidOpen", 244, 102);
    public static readonly Picture BoxShadow = Packing("BoxShadow", 320, 36);
    public static readonly Picture[] BoxFront = Styled(s => Packing($"Box{s}Front", 220, 150));
    public static readonly Picture[] BoxSide = Styled(s => Packing($"Box{s}Side", 40, 185));
    public static readonly Picture[] BoxLid = Styled(s => Packing($"Box{s}Lid", 272, 62));
    public static readonly Picture[] GiftBox = Styled(s => Packing($"GiftBox{s}", 160, 160));

    // ---- the table ----

    /// <summary>Soft enough to paint at half the screen's size and show stretched, which saves start-up time.</summary>
    public static readonly Picture Backdrop = Packing("Backdrop", 640, 360);
    /// <summary>A queue place, and the light that shows it holds an item.</summary>
    public static readonly Picture Slot = Packing("Slot", 136, 136);
    public static readonly Picture SlotFull = Packing("SlotFull", 136, 136);
    /// <summary>The queue button's own picture, kept by a shirt: a shirt folded for packing.</summary>
    public static readonly Picture ShirtFolded = Packing("ShirtFolded", 120, 120);
    public static readonly Picture StyleShelf = Packing("StyleShelf", 210, 700);
    public static readonly Picture Basket = Packing("Basket", 300, 130);
    public static readonly Picture Message = Packing("Message", 620, 88);
    public static readonly Picture Mat = Packing("Mat", 640, 500);

    public static readonly IReadOnlyList<Picture> All =
    [
        .. Paper, .. FlapOpen.SelectMany(f => f), .. FlapFolded.SelectMany(f => f), .. FoldLift, .. FoldCrease, .. Bow, .. GiftWrap,
        .. BagBack, .. BagFront, .. GiftBag,
        FlatBase, FlatFront, FlatSide, FlatLid, BoxInside, BoxLidOpen, BoxShadow,
        .. BoxFront, .. BoxSide, .. BoxLid, .. GiftBox,
        Backdrop, Slot, SlotFull, ShirtFolded, StyleShelf, Basket, Message, Mat,
    ];

    public static Picture Flap(FlapSide side, int style, bool folded) => (folded ? FlapFolded : FlapOpen)[(int)side][style];

    static T[] BySide<T>(Func<FlapSide, T> make) => Enum.GetValues<FlapSide>().Select(make).ToArray();

    static Picture[] Styled(Func<int, Picture> make) => Enumerable.Range(0, Styles).Select(make).ToArray();

    static Picture Packing(string name, float width, float height) => new("Packing/" + name, width, height);
}
