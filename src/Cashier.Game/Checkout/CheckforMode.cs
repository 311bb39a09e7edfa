using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Shows the text of the mode being played: <see cref="Text1"/> in Free mode, <see cref="Text2"/> in Normal.</summary>
public sealed class CheckforMode : Behaviour
{
    public SceneObject? Text1;
    public SceneObject? Text2;

    protected override void Start() => Check();

    public void Check()
    {
        if (ConstantsClass.GameMode == PlayMode.Free)
        {
            Live.Show(Text1);
            Live.Hide(Text2);
        }
        else if (ConstantsClass.GameMode == PlayMode.Normal)
        {
            Live.Hide(Text1);
            Live.Show(Text2);
        }
    }
}
