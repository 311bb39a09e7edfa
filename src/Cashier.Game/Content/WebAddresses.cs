namespace Cashier.Game.Content;

/// <summary>
/// Every web address the game opens. The studio has no public store pages yet, so those entries open
/// the studio page shipped next to the game, as the privacy policy does.
/// </summary>
public static class WebAddresses
{
    const string PagesFolder = "pages";

    public static readonly string PrivacyPolicy = Shipped("privacy.html");
    public static readonly string GameStorePage = Shipped("studio.html");
    public static readonly string MakerStorePage = Shipped("studio.html");
    public static readonly string OtherGame1 = Shipped("studio.html");
    public static readonly string OtherGame2 = Shipped("studio.html");
    public static readonly string OtherGame3 = Shipped("studio.html");
    public static readonly string CrossPromotion = Shipped("studio.html");

    public static readonly IReadOnlyList<string> All =
        [PrivacyPolicy, GameStorePage, MakerStorePage, OtherGame1, OtherGame2, OtherGame3, CrossPromotion];

    /// <summary>True only for an address of this table: the game opens no other.</summary>
    public static bool IsOurs(string url) => All.Contains(url);

    /// <summary>A page shipped in the game's folder, as a file address the browser opens.</summary>
    static string Shipped(string page) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, PagesFolder, page)).AbsoluteUri;
}
