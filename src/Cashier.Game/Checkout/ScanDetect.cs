using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// The scan on the item being served. Its name carries its state: "MainItem" waits to be scanned,
/// "tempItem" is scanned and waits for the bag. A second after the sweep the price goes on the bill;
/// the laser scanner from the market reads it sooner.
/// </summary>
public sealed class ScanDetect : Behaviour
{
    public const string Waiting = "MainItem";
    public const string Scanned = "tempItem";
    public const string ZoneName = "Detect";
    const int HeldDepth = 18;
    const int MeterDigits = 4;
    public const float ScanSeconds = 1f, LaserScanSeconds = 0.4f;

    public Label? tagTextPrice;
    public Picture? mySprite;
    public Picture? spritToDisplay;
    public float itemPrice;
    public SceneObject? showBag;
    /// <summary>The bill slip that lists each item as it is scanned.</summary>
    public BillSlip? slip;

    public void OnItemPress()
    {
        var sprite = Owner.GetComponent<SpriteWidget>();
        if (sprite is not null) sprite.Depth = HeldDepth;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name != ZoneName || Owner.Name != Waiting) return;
        Live.Hide(Live.Screen.holderForScanner);
        StartSequence(Delay());
        Owner.Name = Scanned;
    }

    IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(Device.Store.GetInt(ConstantsClass.Scanner) == 1 ? LaserScanSeconds : ScanSeconds);
        Live.PlayOnce(static s => s.itemScanning);
        var screen = Live.Screen;
        screen.totalBill += itemPrice;
        screen.meterText!.Text = "$ " + MeterText(screen.totalBill);
        slip?.Add(mySprite, itemPrice, screen.totalBill);
        screen.meterSprite!.Sprite = spritToDisplay;
        var pulse = screen.meterText.Owner.GetComponent<ScaleTween>();
        pulse?.PlayForward();
        StartSequence(DelayTween(pulse));
        Live.Show(screen.holder);
        if (showBag is null) yield break;
        showBag.SetActive(true);
        showBag.GetComponent<TouchArea>()!.Enabled = true;
        showBag.GetComponent<PositionTween>()?.PlayForward();
    }

    IEnumerator<Wait> DelayTween(ScaleTween? pulse)
    {
        yield return Wait.Seconds(0.7f);
        pulse?.PlayReverse();
    }

    /// <summary>The bill as the meter's few digits show it: cut, not rounded (12.39 shows 12.3).</summary>
    public static string MeterText(float bill)
    {
        var text = FloatText.Format(bill);
        return text.Length > MeterDigits ? text[..MeterDigits] : text;
    }
}
