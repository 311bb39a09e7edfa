using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Core;

/// <summary>
/// Base of every screen: the state it stands for and whether the screen under it stays shown.
/// The menu manager calls the four hooks around every show and hide.
/// </summary>
public abstract class BaseMenu : Behaviour
{
    public GameState state;
    public bool isPopup;

    public virtual void BackBtnPressed() => MenuManager.Running.PopMenu();

    public virtual void MenuWillAppear() { }
    public virtual void MenuDidAppear() { }
    public virtual void MenuWillDisappear() { }
    public virtual void MenuDidDisappear() { }
}
