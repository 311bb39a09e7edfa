using System.Numerics;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.CounterLayout;

namespace Cashier.Game.Scenes;

/// <summary>The one item object each customer's shopping rides on: from the customer's hands onto the belt, to the scan spot, into the bag.</summary>
static class CounterItem
{
    public const float RideSeconds = 500f / 450f;

    /// <summary>The customer's item object, its ride bound to that customer's handlers.</summary>
    public static SceneObject Build(SceneObject parent, CustomerProperties customer)
    {
        var scan = new ScanDetect();
        var item = Sprite(ScanDetect.Waiting, ItemPictures.All[0], parent).Hidden().At(ItemFromHands.X, ItemFromHands.Y)
            .With(scan)
            .With(new TouchArea { Enabled = false, OnPressed = [scan.OnItemPress] })
            .With(new Drag { Enabled = false })
            .With(new ToolController { Enabled = false, startPos = ItemScanSpot })
            .With(new Animator { Enabled = false, Loop = false, Clip = DropClip });

        AddRide(item, customer);
        var priceTag = Sprite("PriceTag", CounterPictures.PriceTag, item).At(0, 72);
        var priceText = Text("Price", "0", SmallSize, priceTag).At(6, 0).With<Label>(l => l.Bold = true);
        scan.tagTextPrice = priceText.GetComponent<Label>();
        customer.MainItemController = scan;
        customer.mainItem = item;
        customer.priceTag = priceTag;
        customer.totalPrice = priceText;
        return item;
    }

    /// <summary>
    /// The ride, in the order the customer's handlers expect: 0 hands to belt, 1 onto the belt, 2 along it,
    /// 3 and 4 unused (reset with the rest), 5 carried off with the bag.
    /// </summary>
    static void AddRide(SceneObject item, CustomerProperties customer)
    {
        item.With(new PositionTween { From = ItemFromHands, To = ItemOnBelt, Duration = 0.45f, Curve = Ease.EaseOut, OnFinished = [customer.OnTweenPosition1Finish] })
            .With(new PositionTween { From = ItemOnBelt, To = ItemRideStart, Duration = 0.25f, OnFinished = [customer.OnReachingOnRail] })
            .With(new PositionTween { From = ItemRideStart, To = ItemScanSpot, Duration = RideSeconds, OnFinished = [customer.OnReachingEndOfRail] })
            .With(new PositionTween { From = ItemScanSpot, To = ItemScanSpot })
            .With(new PositionTween { From = ItemScanSpot, To = ItemScanSpot })
            .With(new PositionTween { From = ItemScanSpot, To = BagOut + new Vector3(0, -20, 0), Duration = 0.45f, Curve = Ease.EaseIn })
            .With(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1), To = Vector3.One, Duration = 0.25f })
            .With(new ScaleTween());
    }

    /// <summary>The item sinks into the bag.</summary>
    static readonly AnimationClip DropClip = new("DropIntoBag",
    [
        new AnimationTrack(KeyTarget.Scale,
        [
            new Keyframe(0f, Vector3.One),
            new Keyframe(0.25f, new Vector3(0.85f, 0.85f, 1)),
            new Keyframe(1f, new Vector3(0.55f, 0.55f, 1)),
        ]),
    ]);
}
