using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Market;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Scenes;

/// <summary>
/// What the market changes on the other screens: the upgraded fittings of the aisle and the counter,
/// and customers dressed as the chosen character, with eyes that blink.
/// </summary>
public static class MarketFittings
{
    const float BlinkEvery = 3.2f, BlinkFor = 0.14f;

    /// <summary>An aisle rack, on its scrolling wall: both show their upgraded pictures once the rack is bought.</summary>
    public static SceneObject UpgradesWithRack(this SceneObject rack, SceneObject wall) =>
        rack.With(new OnPurchasechangeRacks
        {
            Rack = rack, RackSp = AislePictures.RackUpgraded,
            Bg = wall, BgSp = AislePictures.BackgroundUpgraded,
            isSpriteWidgets = true,
        });

    /// <summary>The counter's shop wall, scanner, till and counter top, swapped for the upgraded ones that are bought.</summary>
    public static SceneObject UpgradesCounter(this SceneObject counter, SceneObject wall, SceneObject scanner, SceneObject till, SceneObject table) =>
        counter.With(new OnPurchasechangeRacks
        {
            Bg = wall, BgSp = CounterPictures.BackgroundUpgraded,
            Scanner = scanner, ScannerSp = CounterPictures.ScannerUpgraded,
            Comp = till, CompSp = CounterPictures.ComputerUpgraded,
            Table = table, TableSp = CounterPictures.TableUpgraded,
            isPacking = true, isSpriteWidgets = true,
        });

    /// <summary>
    /// A walking customer of the aisle, in a box <paramref name="scale"/> times the pictures' size: the
    /// second character's walk rides along for the dressing, and a blink for either look.
    /// </summary>
    public static SceneObject WearsChosenCharacter(this SceneObject customer, float scale)
    {
        var walk = customer.GetComponent<FrameAnimation>();
        var other = new FrameAnimation { Frames = CharacterPictures.Ch2.Walk, Playing = false };
        customer.With(other);
        var eyes = new ChacarterCheck
        {
            Walk = walk,
            OtherWalk = other,
            Eyes1 = Blink("Eyes1", MarketPictures.BlinkCh1, customer, scale, 0).Hidden(),
            Eyes2 = Blink("Eyes2", MarketPictures.BlinkCh2, customer, scale, 0).Hidden(),
            // Whoever the figure walks as on this visit, it puts on her walk to be her.
            Ch1Walk = CharacterPictures.Ch1.Walk,
        };
        return customer.With(eyes);
    }

    /// <summary>
    /// A counter customer: dressed as the chosen character at its first run, faces and blink included.
    /// The first character's blink lies on top, so an undressed customer blinks in the nearer skin.
    /// </summary>
    public static SceneObject WearsChosenCharacter(this SceneObject customer, FrameAnimation lips, FrameAnimation angry, int depth)
    {
        var e2 = Blink("E2", MarketPictures.BlinkCh2, customer, 1, depth);
        var e1 = Blink("E1", MarketPictures.BlinkCh1, customer, 1, depth);
        customer.With(new CustomerCheck2 { sp1 = CharacterPictures.Ch1.Walk[0], sp2 = CharacterPictures.Ch2.Walk[0], E1 = e1, E2 = e2 });
        return customer.With(new CustomerFaces
        {
            Lips = lips, Angry = angry,
            Ch1Lips = CharacterPictures.Ch1.Lips, Ch1Angry = CharacterPictures.Ch1.Angry,
            Ch2Lips = CharacterPictures.Ch2.Lips, Ch2Angry = CharacterPictures.Ch2.Angry,
        });
    }

    static SceneObject Blink(string name, Picture lids, SceneObject customer, float scale, int depth)
    {
        var at = CharacterLook.FaceOffset * scale;
        var size = CharacterLook.FaceSize * scale;
        return Sprite(name, lids, customer).At(at.X, at.Y).Sized(size, size)
            .With<SpriteWidget>(s => { s.Depth = depth; s.Alpha = 0f; })
            .With(new Animator { Clip = BlinkClip });
    }

    // Shut for a moment, open for the rest: the lids show only while the alpha is 1.
    static readonly AnimationClip BlinkClip = new("Blink",
    [
        new AnimationTrack(KeyTarget.Alpha,
        [
            new Keyframe(0f, Vector3.Zero),
            new Keyframe(BlinkEvery - BlinkFor, Vector3.Zero),
            new Keyframe(BlinkEvery - BlinkFor, Vector3.One),
            new Keyframe(BlinkEvery, Vector3.One),
        ]),
    ]);
}
