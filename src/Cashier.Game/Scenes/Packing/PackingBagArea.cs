using Cashier.Game.Content;
using Cashier.Game.Packing;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;
using static Cashier.Game.Scenes.PackingParts;

namespace Cashier.Game.Scenes;

/// <summary>The gift bag: its back, the item dropping in between, and the front the player taps.</summary>
internal static class PackingBagArea
{
    public static void Build(SceneObject screenObj, PackingScene screen)
    {
        var bag = Obj("bag", screenObj).At(-60, 10).Scaled(1.25f).Hidden().Into(out screen.bag);
        Picture("back", PackingPictures.BagBack[0], Middle - 2, bag).Into(out screen.back);
        Picture("bagItem", null, Middle, bag).At(0, 20).Into(out screen.bagItem)
            .With(new Animator { Clip = Drop, Loop = false, UseRealTime = true, Enabled = false });
        var front = Picture("front", PackingPictures.BagFront[0], Middle + 2, bag).Into(out screen.front)
            .With(new TouchArea()).OnClick(screen.OnBagClick);
        Pointer("pointer", front, 14, -70).Scaled(0.8f);
        Obj("Particle1", bag).At(0, 40).Hidden().With(PackingSparkles.Burst()).Into(out screen.Particle1);
    }

    /// <summary>Where the taken item waits over the bag's opening until the bag is tapped.</summary>
    const float WaitingY = 150;

    /// <summary>The item falls from over the bag into it and sinks out of sight behind the front.</summary>
    static readonly AnimationClip Drop = new("BagDrop",
    [
        new AnimationTrack(KeyTarget.Position, [new(0f, P(0, WaitingY)), new(0.45f, P(0, 20)), new(0.8f, P(0, -20))]),
        new AnimationTrack(KeyTarget.Alpha, [new(0f, P(1, 0)), new(0.55f, P(1, 0)), new(0.8f, P(0, 0))]),
    ]);
}
