using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>
/// Every picture the game names, so the host can paint them all once at start-up.
/// A screen with pictures of its own adds its theme's list to <see cref="Themes"/>.
/// </summary>
public static class PictureTable
{
    static readonly IReadOnlyList<Picture>[] Themes =
    [
        ItemPictures.All,
        MoneyPictures.All,
        UiPictures.All,
        CharacterPictures.All,
        CounterPictures.All,
        AislePictures.All,
        PackingPictures.All,
        FrontPictures.All,
        AdsPictures.All,
        MarketPictures.All,
    ];

    public static readonly IReadOnlyList<Picture> All = Themes.SelectMany(t => t).ToArray();
}
