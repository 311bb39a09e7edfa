using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>
/// Shows at a glance whether the coin balance reaches a price: a price it does not reach greys its button (an
/// upgrade's) or turns red (an item's price on its cover). A tap still says how many coins are missing. It
/// looks again when shown and whenever the balance changes, as every balance display does.
/// </summary>
public sealed class TooDearLook : Behaviour, IBalanceDisplay
{
    static readonly Rgba DearPrice = Rgba.Hex("#FFB8B8");

    public int price;
    /// <summary>Shows <see cref="dearFace"/> while too dear; or null.</summary>
    public SpriteWidget? face;
    public Picture? dearFace;
    /// <summary>Turns red while too dear; or null.</summary>
    public Label? priceText;

    Picture? _face;
    Rgba _priceColour;

    protected override void Awake()
    {
        _face = face?.Sprite;
        if (priceText is not null) _priceColour = priceText.Color;
    }

    protected override void OnEnable() => ShowBalance();

    public void ShowBalance()
    {
        var dear = CoinBalance.Stored < price;
        face?.Sprite = dear ? dearFace : _face;
        priceText?.Color = dear ? DearPrice : _priceColour;
    }
}
