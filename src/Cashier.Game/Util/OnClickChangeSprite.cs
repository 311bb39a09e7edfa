using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>A click on its own button shows <see cref="Sp"/> on the first child's image.</summary>
public sealed class OnClickChangeSprite : Behaviour
{
    public Picture? Sp;

    protected override void Start() => Owner.GetComponent<TouchArea>()?.OnClicked.Add(ChangeSp);

    public void ChangeSp()
    {
        if (Owner.ChildCount > 0 && Owner.GetChild(0).GetComponent<ImageWidget>() is { } image) image.Image = Sp;
    }
}
