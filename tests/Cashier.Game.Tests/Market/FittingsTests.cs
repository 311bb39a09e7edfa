/*
 * Checks that fittings marked as bought in the store are drawn upgraded on the aisle and at the
 * counter, and that the scanner's flag also shortens the wait for a price. The screen tests write
 * the flags, 1 for bought, into a MemoryStore before they build the screen. The last test instead
 * runs OnPurchasechangeRacks on loose scene objects and calls ChangeRacks before and after the
 * flag is set.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Market;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Market;

/// <summary>The bought fittings drawn upgraded on the screens that show them.</summary>
public sealed class FittingsTests : GameTest
{
    /// <summary>
    /// One flag rules two pictures: buying the racks also changes the wall behind them.
    /// </summary>
    [Theory]
    [InlineData(1, "Aisle/RackUpgraded", "Aisle/BackgroundUpgraded")]
    [InlineData(0, "Aisle/Rack", "Aisle/Background")]
    public void The_aisle_shows_the_racks_that_were_bought(int rack, string rackPicture, string wallPicture)
    {
        var store = PickingFloor.StoreWithUnlocked(StarterItems.Ids);
        store.SetInt(ConstantsClass.Rack, rack);
        var floor = PickingFloor.Open(PlayMode.Normal, 0, store);

        var wall = floor.Screen.BG;
        Assert.Equal(wallPicture, wall.GetComponent<SpriteWidget>()!.Sprite!.Name);
        var racks = wall.Children.Where(c => c.Name.StartsWith("Rack")).ToList();
        // Assert.All passes on an empty list, so without this check a renamed rack would let the
        // test succeed without looking at anything.
        Assert.NotEmpty(racks);
        Assert.All(racks, r => Assert.Equal(rackPicture, r.GetComponent<SpriteWidget>()!.Sprite!.Name));
    }

    /// <summary>
    /// The keys bought, then the pictures expected for scanner, till, wall and table. The racks do
    /// not stand at the counter, so "Rack" shows there only as the upgraded wall.
    /// </summary>
    public static TheoryData<string[], Picture, Picture, Picture, Picture> CounterFittings => new()
    {
        { ["Scanner", "Rack"], CounterPictures.ScannerUpgraded, CounterPictures.Computer, CounterPictures.BackgroundUpgraded, CounterPictures.Table },
        { ["Table"], CounterPictures.Scanner, CounterPictures.Computer, CounterPictures.Background, CounterPictures.TableUpgraded },
        { ["Computer", "Table"], CounterPictures.Scanner, CounterPictures.ComputerUpgraded, CounterPictures.Background, CounterPictures.TableUpgraded },
    };

    [Theory, MemberData(nameof(CounterFittings))]
    public void The_counter_shows_each_bought_fitting_and_the_old_look_of_the_rest(string[] bought, Picture scanner, Picture till, Picture wall, Picture table)
    {
        var store = new MemoryStore();
        foreach (var key in bought) store.SetInt(key, 1);
        var counter = new CounterGame(store).ToLevelList();
        counter.ChooseLevel(0, [1, 3, 7]);

        var logic = counter.Screen.LevelLogic!;
        Assert.Equal(scanner, counter.Scanner.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Equal(till, logic.FindChild("Till")!.GetComponent<TextureWidget>()!.Texture);
        Assert.Equal(wall, logic.FindChild("Shop")!.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Equal(table, logic.FindChild("CounterTop")!.GetComponent<SpriteWidget>()!.Sprite);
    }

    /// <summary>
    /// Measures game time from the moment the item counts as scanned until the bill rises above
    /// zero, and compares it with the constant for that scanner.
    /// </summary>
    [Theory]
    [InlineData(0, ScanDetect.ScanSeconds)]
    [InlineData(1, ScanDetect.LaserScanSeconds)]
    public void The_laser_scanner_puts_the_price_on_the_bill_sooner(int laser, float seconds)
    {
        var store = new MemoryStore();
        store.SetInt(ConstantsClass.Scanner, laser);
        var counter = new CounterGame(store).ToLevelList();
        counter.ChooseLevel(0, [1, 3, 7]);
        counter.WaitUntilScannable();

        // The sweep, frame by frame, to see the moment the red zone touches the item.
        var item = counter.Item;
        var zone = counter.Scanner.GetComponent<ScannerOnOff>()!.Detect!.LocalPosition;
        var from = HeadlessHost.CentreOf(counter.Scanner);
        // The pointer holds the scanner by its centre, but the red zone sits at an offset from it.
        // Taking the offset away brings the zone onto the item: with an offset of 30 in x and the
        // item at 200, the pointer stops at 170.
        var to = HeadlessHost.CentreOf(item) - new System.Numerics.Vector2(zone.X, zone.Y);
        counter.Host.PointerDown(from);
        var touched = -1.0;
        for (var f = 1; f <= 12; f++)
        {
            counter.Host.PointerMove(System.Numerics.Vector2.Lerp(from, to, f / 12f));
            // The scan shows as a change of the item's name. The negative start value means "not
            // yet", so only the first frame of contact is recorded.
            if (touched < 0 && item.Name == ScanDetect.Scanned) touched = counter.World.Time.Time;
        }
        counter.Host.PointerUp();
        counter.Host.RunUntil(() => counter.Screen.totalBill > 0f, 3, "the price on the bill");

        Assert.True(touched >= 0, "the sweep scanned the item");
        // Time moves in whole frames, so the measured wait can miss the constant slightly; 0.02
        // seconds allows for that.
        Assert.Equal(seconds, counter.World.Time.Time - touched, 0.02);
    }

    [Fact]
    public void Image_widgets_take_the_upgraded_rack_and_an_unbought_one_keeps_the_scene_pictures()
    {
        var store = new MemoryStore();
        // The component is handed no store, so it can reach this one only through the host built
        // over it. The scene itself stays empty.
        var host = new HeadlessHost([new SceneDefinition("Shop", _ => { })], store);
        var rack = new SceneObject("Rack");
        rack.AddComponent(new ImageWidget { Image = AislePictures.Rack });
        var wall = new SceneObject("Wall");
        wall.AddComponent(new ImageWidget { Image = AislePictures.Background });
        var swap = rack.AddComponent(new OnPurchasechangeRacks { Rack = rack, RackSp = AislePictures.RackUpgraded, Bg = wall, BgSp = AislePictures.BackgroundUpgraded });

        // With no flag in the store the call must leave the picture as it is.
        swap.ChangeRacks();
        Assert.Equal(AislePictures.Rack, rack.GetComponent<ImageWidget>()!.Image);

        store.SetInt(ConstantsClass.Rack, 1);
        swap.ChangeRacks();
        Assert.Equal(AislePictures.RackUpgraded, rack.GetComponent<ImageWidget>()!.Image);
        Assert.Equal(AislePictures.BackgroundUpgraded, wall.GetComponent<ImageWidget>()!.Image);
        // Nothing else uses the host after its construction, so this keeps the garbage collector
        // from taking it before the last ChangeRacks call.
        GC.KeepAlive(host);
    }
}
