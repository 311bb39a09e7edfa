using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Core;

/// <summary>
/// Base of every screen: the state it stands for and whether the screen under it stays shown.
/// The menu manager calls the four hooks around every show and hide, and asks the screen on top
/// for the back key and the pause action when nothing open over it took them.
/// </summary>
public abstract class BaseMenu : Behaviour
{
    public GameState state;
    public bool isPopup;

    /// <summary>The back key on this screen; true when the screen took it, false for the menu manager's way back.</summary>
    public virtual bool OnBack() => false;

    /// <summary>The pause action (a gamepad's Start) on this screen; true when it took it.</summary>
    public virtual bool OnPause() => false;

    public virtual void MenuWillAppear() { }
    public virtual void MenuDidAppear() { }
    public virtual void MenuWillDisappear() { }
    public virtual void MenuDidDisappear() { }
}
