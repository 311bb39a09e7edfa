using System.Numerics;
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// The customer's payment: the bill laid out as a row of notes and coins, coins first, then notes, the
/// largest of each first (<see cref="Denominations"/>), each piece 40 units right of the last. The tenths
/// digit is rounded up when anything follows it, except a 9, which is cut.
/// </summary>
public sealed partial class CustomerProperties
{
    public const float FirstStep = -452f, Step = 40f, RowY = -154f;
    const int Twenty = 20;

    void BillToCurrency()
    {
        var b = Live.Screen.totalBill;
        var whole = (int)b;
        solidValue = whole;
        decimalValue = Tenths(b);
        UnitModeCurrency("COIN", decimalValue);
        // Past 20 the whole part is kept as its count of 20-notes.
        if (whole >= Twenty) solidValue = whole / Twenty;
        UnitModeCurrency("NOTE", whole);
    }

    /// <summary>The tenths paid for a bill, in single precision as the till counts them.</summary>
    public static int Tenths(float bill)
    {
        var x = bill * 10f;
        var d = (int)(x % 10f);
        if (d != 9) x = MathF.Ceiling(bill * 10f);
        return (int)(x % 10f);
    }

    /// <summary>Lays out an amount as the fewest pieces, the largest first: notes for "NOTE", coins (tenths) otherwise.</summary>
    void UnitModeCurrency(string mode, int amount)
    {
        var log = World.Log;
        foreach (var entry in mode == "NOTE" ? Denominations.NotesPaid : Denominations.CoinsPaid)
        {
            var value = Denominations.Drawer[entry].Units;
            var count = amount / value;
            if (count == 0) continue;
            amount -= count * value;
            SetTemplatePicture(currencyNotes[entry]);
            for (var i = 0; i < count; i++) DisplayCurrency();
            log.Debug(FloatText.Format(count) + " " + mode + " of " + FloatText.Format(value));
        }
    }

    /// <summary>Lays out one piece with the template's current picture, right of the last one.</summary>
    public void DisplayCurrency()
    {
        var template = currencyDisplayed!;
        var piece = World.Instantiate(template, template.Parent);
        cloneCache = piece;
        Live.Screen.currencyCount++;
        stepSize += Step;
        piece.LocalPosition = new Vector3(stepSize, RowY, 0f);
        piece.GetComponent<SpriteWidget>()?.MakeNaturalSize();
        piece.LocalScale = Vector3.Zero;
        piece.SetActive(true);
        piece.GetComponent<TouchArea>()?.Enabled = true;
        piece.GetComponent<ToolController>()?.Enabled = true;
        piece.GetComponent<Drag>()?.Enabled = true;
    }

    void SetTemplatePicture(Picture picture) => currencyDisplayed!.GetComponent<SpriteWidget>()!.Sprite = picture;
}
