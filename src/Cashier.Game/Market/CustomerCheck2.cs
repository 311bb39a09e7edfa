using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>Dresses a counter customer (a picture and a blinking eye object per character) as the chosen character at its first run.</summary>
public sealed class CustomerCheck2 : Behaviour
{
    public Picture? sp1;
    public Picture? sp2;
    public SceneObject? E1;
    public SceneObject? E2;

    protected override void Start()
    {
        if (!CharacterChoice.InPlay) return;
        if (ConstantsClass.Customer == CharacterChoice.Ch1) Dress(sp1, E2);
        else if (ConstantsClass.Customer == CharacterChoice.Ch2) Dress(sp2, E1);
    }

    void Dress(Picture? picture, SceneObject? otherEyes)
    {
        if (Owner.GetComponent<SpriteWidget>() is { } sprite) sprite.Sprite = picture;
        if (otherEyes is null) return;
        if (otherEyes.GetComponent<Animator>() is { } blink) blink.Enabled = false;
        otherEyes.SetActive(false);
    }
}
