using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// On a dialog or notice: while it is shown it is open on top, and the back key does what its own
/// closing button does (No, Resume, Close, OK, Maybe later), before the screen under it hears the key.
/// </summary>
public sealed class ClosesOnBack : Behaviour, IBackAnswer
{
    /// <summary>The button whose click the back key makes.</summary>
    public SceneObject button = null!;

    protected override void OnEnable() => World.BackStack.Opened(this);

    protected override void OnDisable() => World.BackStack.Closed(this);

    public bool OnBack()
    {
        if (button.GetComponent<TouchArea>() is { } area) area.Click();
        // Whatever the button did, the key was this dialog's.
        return true;
    }

    /// <summary>
    /// Closes, as the back key would, every dialog open inside <paramref name="screen"/>: a screen that
    /// comes over it must not leave a stopped clock or a question behind under it.
    /// </summary>
    public static void CloseAllIn(World world, SceneObject screen)
    {
        var open = world.BackStack;
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (i >= open.Count || open[i] is not ClosesOnBack dialog || !dialog.Owner.IsWithin(screen)) continue;
            dialog.OnBack();
        }
    }
}
