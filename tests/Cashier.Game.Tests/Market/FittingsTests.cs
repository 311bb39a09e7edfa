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
    [Theory]
    [InlineData(1, "Aisle/RackUpgraded", "Aisle/BackgroundUpgraded")]
    [InlineData(0, "Aisle/Rack", "Aisle/Background")]
    public void The_aisle_shows_the_racks_that_were_bought(int rack, string rackPicture, string wallPicture)
    {
        var store = PickingFloor.StoreWithUnlocked(StarterItems.Ids);
        store.SetInt(ConstantsClass.Rack, rack);
        var floor = PickingFloor.Open(ConstantsClass.NormalMode, 0, store);

        var wall = floor.Screen.BG;
        Assert.Equal(wallPicture, wall.GetComponent<SpriteWidget>()!.Sprite!.Name);
        var racks = wall.Children.Where(c => c.Name.StartsWith("Rack")).ToList();
        Assert.NotEmpty(racks);
        Assert.All(racks, r => Assert.Equal(rackPicture, r.GetComponent<SpriteWidget>()!.Sprite!.Name));
    }

    [Fact]
    public void The_counter_shows_the_bought_scanner_with_the_old_till_and_the_new_wall_with_the_rack()
    {
        var store = new MemoryStore();
        store.SetInt(ConstantsClass.Scanner, 1);
        store.SetInt(ConstantsClass.Rack, 1);
        var counter = new CounterGame(store).ToLevelList();
        counter.ChooseLevel(0, [1, 3, 7]);

        var logic = counter.Screen.LevelLogic!;
        Assert.Equal(CounterPictures.ScannerUpgraded, counter.Scanner.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Equal(CounterPictures.Computer, logic.FindChild("Till")!.GetComponent<TextureWidget>()!.Texture);
        Assert.Equal(CounterPictures.BackgroundUpgraded, logic.FindChild("Shop")!.GetComponent<SpriteWidget>()!.Sprite);
    }

    [Fact]
    public void Image_widgets_take_the_upgraded_rack_and_an_unbought_one_keeps_the_scene_pictures()
    {
        var store = new MemoryStore();
        var host = new HeadlessHost([new SceneDefinition("Shop", _ => { })], store);
        var rack = new SceneObject("Rack");
        rack.AddComponent(new ImageWidget { Image = AislePictures.Rack });
        var wall = new SceneObject("Wall");
        wall.AddComponent(new ImageWidget { Image = AislePictures.Background });
        var swap = rack.AddComponent(new OnPurchasechangeRacks { Rack = rack, RackSp = AislePictures.RackUpgraded, Bg = wall, BgSp = AislePictures.BackgroundUpgraded });

        swap.ChangeRacks();
        Assert.Equal(AislePictures.Rack, rack.GetComponent<ImageWidget>()!.Image);

        store.SetInt(ConstantsClass.Rack, 1);
        swap.ChangeRacks();
        Assert.Equal(AislePictures.RackUpgraded, rack.GetComponent<ImageWidget>()!.Image);
        Assert.Equal(AislePictures.BackgroundUpgraded, wall.GetComponent<ImageWidget>()!.Image);
        GC.KeepAlive(host);
    }
}
