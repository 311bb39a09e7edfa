using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>
/// Wrapping paper, bags and boxes, each in <see cref="Styles"/> looks; every array is indexed by style.
/// A new packing picture is one field here (and its painter on the art side).
/// </summary>
public static class PackingPictures
{
    public const int Styles = 4;

    public static readonly Picture[] Paper = Styled(s => Packing($"Paper{s}", 400, 400));

    /// <summary>[side][style]: the flap lying open beside the gift.</summary>
    public static readonly Picture[][] FlapOpen = Flaps("Open");

    /// <summary>[side][style]: the flap folded over the gift.</summary>
    public static readonly Picture[][] FlapFolded = Flaps("Folded");

    public static readonly Picture[] Bow = Styled(s => Packing($"Bow{s}", 120, 90));
    public static readonly Picture[] GiftWrap = Styled(s => Packing($"GiftWrap{s}", 160, 160));

    public static readonly Picture[] BagBack = Styled(s => Packing($"Bag{s}Back", 220, 240));
    public static readonly Picture[] BagFront = Styled(s => Packing($"Bag{s}Front", 220, 240));
    public static readonly Picture[] GiftBag = Styled(s => Packing($"GiftBag{s}", 160, 180));

    public static readonly Picture[] BoxFlat = Styled(s => Packing($"BoxFlat{s}", 300, 220));
    public static readonly Picture[] BoxPiece = Styled(s => Packing($"BoxPiece{s}", 200, 160));
    public static readonly Picture[] BoxLid = Styled(s => Packing($"BoxLid{s}", 220, 80));
    public static readonly Picture[] GiftBox = Styled(s => Packing($"GiftBox{s}", 160, 160));

    public static Picture Flap(FlapSide side, int style, bool folded) =>
        (folded ? FlapFolded : FlapOpen)[(int)side][style];

    public static readonly IReadOnlyList<Picture> All =
    [
        .. Paper, .. FlapOpen.SelectMany(f => f), .. FlapFolded.SelectMany(f => f), .. Bow, .. GiftWrap,
        .. BagBack, .. BagFront, .. GiftBag, .. BoxFlat, .. BoxPiece, .. BoxLid, .. GiftBox,
    ];

    static Picture[][] Flaps(string state) => Enum.GetValues<FlapSide>()
        .Select(side => Styled(s => FlapPicture(side, s, state)))
        .ToArray();

    static Picture FlapPicture(FlapSide side, int style, string state)
    {
        var across = side is FlapSide.Left or FlapSide.Right;
        return Packing($"Flap{side}{style}{state}", across ? 120 : 200, across ? 200 : 120);
    }

    static Picture[] Styled(Func<int, Picture> make) => Enumerable.Range(0, Styles).Select(make).ToArray();

    static Picture Packing(string name, float width, float height) => new("Packing/" + name, width, height);
}
