using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>The house ads for the game's market (the full-screen poster and the two banners), and the title card's goods.</summary>
public static class AdsPictures
{
    public static readonly Picture Poster = Ads("Poster", 880, 500);
    public static readonly Picture RectBanner = Ads("RectBanner", 300, 250);
    public static readonly Picture TopBanner = Ads("TopBanner", 728, 90);

    /// <summary>"Sprites/1" to "Sprites/5": goods for the title card's shelf row, found by their number.</summary>
    public static readonly Picture[] Goods = [.. Enumerable.Range(1, 5).Select(n => new Picture("Sprites/" + n, 80, 80))];

    public static readonly IReadOnlyList<Picture> All = [Poster, RectBanner, TopBanner, .. Goods];

    static Picture Ads(string name, float width, float height) => new("Ads/" + name, width, height);
}
