using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>
/// Dresses a walking customer (frame animation 0 walks, frame animation 1 holds the other character's
/// frames) as the character chosen for this run, once, when the customer is first shown.
/// </summary>
public sealed class ChacarterCheck : Behaviour
{
    const int CopiedFrames = 7, StandingFrame = 4;

    public SceneObject? Eyes1;
    public SceneObject? Eyes2;

    protected override void Awake()
    {
        if (!CharacterChoice.InPlay) return;
        var walk = Owner.GetComponent<FrameAnimation>(0);
        var other = Owner.GetComponent<FrameAnimation>(1);
        if (walk is null || other is null) return;
        if (ConstantsClass.Customer == CharacterChoice.Ch1)
        {
            other.Enabled = false;
            Eyes1?.SetActive(true);
        }
        else if (ConstantsClass.Customer == CharacterChoice.Ch2)
        {
            CopyFrames(other, walk);
            if (Owner.GetComponent<SpriteWidget>() is { } picture && other.Frames.Length > 0)
                picture.Sprite = other.Frames[Math.Min(StandingFrame, other.Frames.Length - 1)];
            Eyes2?.SetActive(true);
            other.Enabled = false;
        }
    }

    // The walk gets frames of its own, so the template's pictures stay as they were.
    static void CopyFrames(FrameAnimation from, FrameAnimation to)
    {
        var frames = (Picture[])to.Frames.Clone();
        var count = Math.Min(CopiedFrames, Math.Min(frames.Length, from.Frames.Length));
        Array.Copy(from.Frames, frames, count);
        to.Frames = frames;
    }
}
