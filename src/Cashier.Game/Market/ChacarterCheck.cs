using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>
/// Dresses a walking customer (<see cref="Walk"/>, with <see cref="OtherWalk"/> holding the other character's
/// frames) as the character chosen for this run, once, when the customer is first shown.
/// </summary>
public sealed class ChacarterCheck : Behaviour
{
    const int CopiedFrames = 7, StandingFrame = 4;

    public SceneObject? Eyes1;
    public SceneObject? Eyes2;
    /// <summary>
    /// The first character's walk, for a customer whose own look is another's (the shop's generic customer):
    /// without it the first character would keep that look.
    /// </summary>
    public Picture[] Ch1Walk = [];
    /// <summary>The figure's own walk, and the second character's walk riding along for the dressing.</summary>
    public FrameAnimation? Walk, OtherWalk;

    protected override void Awake()
    {
        if (!CharacterChoice.InPlay) return;
        if (Walk is not { } walk || OtherWalk is not { } other) return;
        if (ConstantsClass.Customer == CharacterChoice.Ch1)
        {
            if (Ch1Walk.Length > 0) Wear(Ch1Walk, walk);
            other.Enabled = false;
            Eyes1?.SetActive(true);
        }
        else if (ConstantsClass.Customer == CharacterChoice.Ch2)
        {
            Wear(other.Frames, walk);
            Eyes2?.SetActive(true);
            other.Enabled = false;
        }
    }

    void Wear(Picture[] frames, FrameAnimation walk)
    {
        CopyFrames(frames, walk);
        if (Owner.GetComponent<SpriteWidget>() is { } picture && frames.Length > 0)
            picture.Sprite = frames[Math.Min(StandingFrame, frames.Length - 1)];
    }

    // The walk gets frames of its own, so the template's pictures stay as they were.
    static void CopyFrames(Picture[] from, FrameAnimation to)
    {
        var frames = (Picture[])to.Frames.Clone();
        var count = Math.Min(CopiedFrames, Math.Min(frames.Length, from.Length));
        Array.Copy(from, frames, count);
        to.Frames = frames;
    }
}
