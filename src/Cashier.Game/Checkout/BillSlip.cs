using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// The lines of the customer's bill: each item with its price, written the moment its scan goes on the
/// bill, and the total under them, so the slip that slides out after the last item adds up before the
/// player's eyes.
/// </summary>
public sealed class BillSlip : Behaviour
{
    public Label[] names = [];
    public Label[] prices = [];
    public Label? total;
    int _lines;

    public int Lines => _lines;

    public void Clear()
    {
        foreach (var name in names) name.Text = "";
        foreach (var price in prices) price.Text = "";
        total?.Text = "";
        _lines = 0;
    }

    /// <summary>One scanned item: its line, and the bill so far as the total.</summary>
    public void Add(Picture? item, float price, float bill)
    {
        if (_lines < names.Length && _lines < prices.Length)
        {
            names[_lines].Text = NameOf(item);
            prices[_lines].Text = FloatText.Format(price);
            _lines++;
        }
        total?.Text = FloatText.Format(bill);
    }

    static string NameOf(Picture? item)
    {
        var id = item is null ? -1 : Array.IndexOf(Live.Screen.TotalSprites, item);
        return (uint)id < (uint)ItemNames.All.Length ? ItemNames.All[id] : "Item";
    }
}
