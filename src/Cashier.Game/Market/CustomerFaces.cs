using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>
/// The talking and angry faces of a counter customer, for the chosen character: our faces are whole heads,
/// so a customer dressed as another character must wear that character's head too.
/// </summary>
public sealed class CustomerFaces : Behaviour
{
    public FrameAnimation? Lips;
    public FrameAnimation? Angry;
    public Picture[] Ch1Lips = [], Ch1Angry = [], Ch2Lips = [], Ch2Angry = [];

    protected override void Start()
    {
        if (!CharacterChoice.InPlay) return;
        if (ConstantsClass.Customer == CharacterChoice.Ch1) Wear(Ch1Lips, Ch1Angry);
        else if (ConstantsClass.Customer == CharacterChoice.Ch2) Wear(Ch2Lips, Ch2Angry);
    }

    void Wear(Picture[] lips, Picture[] angry)
    {
        Put(Lips, lips);
        Put(Angry, angry);
    }

    static void Put(FrameAnimation? face, Picture[] frames)
    {
        if (face is null || frames.Length == 0) return;
        face.Frames = frames;
        face.ShowFrame(0);
    }
}
