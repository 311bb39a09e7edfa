using System.Numerics;

namespace Cashier.Game.Scenes;

/// <summary>
/// Where the counter's fittings stand and the depth bands they draw in (all below the level's display).
/// The customer waits on the left behind the counter top; the belt carries items right to the scan spot;
/// the scan bed on the right hides the belt's far end, where its segments wrap round.
/// </summary>
static class CounterLayout
{
    public static readonly Vector3 CustomerAt = new(-360, 40, 0);
    public static readonly Vector3 CustomerAway = new(-860, 40, 0);

    public const float BeltY = -150;
    /// <summary>The belt's segments wrap past this x; the scan bed covers the belt from <see cref="ScanBedLeft"/> on.</summary>
    public const float BeltThreshold = 722;
    public const float ScanBedLeft = 100;

    public static readonly Vector3 ItemFromHands = new(-330, -30, 0);
    public static readonly Vector3 ItemOnBelt = new(-470, -110, 0);
    public static readonly Vector3 ItemRideStart = new(-450, -118, 0);
    /// <summary>500 units right of the ride's start: the item rides with the belt's 500-unit slide.</summary>
    public static readonly Vector3 ItemScanSpot = new(50, -118, 0);

    public static readonly Vector3 ScannerRest = new(210, -30, 0);
    public static readonly Vector3 BagIn = new(400, -130, 0);
    public static readonly Vector3 BagOut = new(860, -130, 0);
    public static readonly Vector3 TillAt = new(500, -8, 0);

    public static readonly Vector3 DrawerClosed = new(0, -260, 0);
    public const float DrawerX = 120, DrawerY = -288, SlotPitch = 84;

    public static readonly Vector3 BillSpot = new(-153, -43, 0);
    public static readonly Vector3 ReceiptRest = new(565, -150, 0);
    public const float ReceiptScale = 0.7f;

    public const int Backdrop = 0, Body = 2, Face = 3, Overhead = 4, Counter = 6, Belt = 7, ScanBed = 8,
        Bag = 16, Scanner = 17, Drawer = 20, Slot = 21, Bill = 25, Receipt = 26, Piece = 30, Sparkle = 45,
        Hint = 60, Panel = 105;
}
