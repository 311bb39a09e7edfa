using System.Globalization;
using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// The customer's payment: the bill laid out as a row of notes and coins, coins first, then 20-notes,
/// the 10-note and the unit notes, each piece 40 units right of the last. The tenths digit is rounded
/// up when anything follows it, except a 9, which is cut.
/// </summary>
public sealed partial class CustomerProperties
{
    public const float FirstStep = -452f, Step = 40f, RowY = -154f;
    const int Note10 = 3, Note20 = 4;
    static readonly int[] NoteEntries = [0, 1, 2];
    static readonly int[] CoinEntries = [5, 6, 7];
    // Each unit piece's value and its place in the note and coin entries above.
    static readonly (int Value, int Entry)[] UnitPieces = [(5, 2), (2, 1), (1, 0)];

    void BillToCurrency()
    {
        var b = Live.Screen.totalBill;
        var whole = (int)b;
        solidValue = whole;
        decimalValue = Tenths(b);
        if (decimalValue != 0) UnitModeCurrency("COIN", decimalValue);

        var k = whole / 20;
        var r = whole % 20;
        if (whole >= 20) solidValue = k;
        var log = World.Log;
        if (k > 0)
        {
            SetTemplatePicture(currencyNotes[Note20]);
            for (var i = 0; i < k; i++) DisplayCurrency();
            log.Debug(k.ToString(CultureInfo.InvariantCulture) + " NOTE of 20");
        }
        if (r >= 10)
        {
            SetTemplatePicture(currencyNotes[Note10]);
            DisplayCurrency();
            log.Debug("1 Note of 10");
        }
        UnitModeCurrency("NOTE", r % 10);
    }

    /// <summary>The tenths paid for a bill, in single precision as the till counts them.</summary>
    public static int Tenths(float bill)
    {
        var x = bill * 10f;
        var d = (int)(x % 10f);
        if (d != 9) x = MathF.Ceiling(bill * 10f);
        return (int)(x % 10f);
    }

    /// <summary>Lays out 0 to 9 units as pieces of 5, 2 and 1, the largest first: notes for "NOTE", coins otherwise.</summary>
    void UnitModeCurrency(string mode, int amount)
    {
        var entries = mode == "NOTE" ? NoteEntries : CoinEntries;
        var log = World.Log;
        foreach (var (value, entry) in UnitPieces)
        {
            var count = amount / value;
            if (count == 0) continue;
            amount -= count * value;
            Pieces(entries[entry], count, log, FloatText.Format(count) + " " + mode + " of " + FloatText.Format(value));
        }
    }

    void Pieces(int entry, int count, Log log, string line)
    {
        SetTemplatePicture(currencyNotes[entry]);
        for (var i = 0; i < count; i++) DisplayCurrency();
        log.Debug(line);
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
