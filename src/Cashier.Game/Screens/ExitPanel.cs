using Cashier.Game.Platform;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The "leave the game?" dialog the back key and the Exit button open on the title screen.</summary>
public sealed class ExitPanel : Core.BaseMenu
{
    public SceneObject ExitPopUp = null!;

    protected override void OnEnable() => ExitPopUp.SetActive(true);

    public void OnYes()
    {
        FrontSound.Choose();
        Device.Quit();
    }

    public void OnNo()
    {
        FrontSound.Click();
        Navigation.Pop();
    }

    public void NewScene() => Navigation.Pop();

    /// <summary>
    /// Pops first so that the mode screen replaces this dialog; pushed on top instead, its own back
    /// button would return here.
    /// </summary>
    public void OnClose()
    {
        Navigation.Pop();
        Navigation.Push(GameState.GameModeScene);
    }

    public void ObjectOff(SceneObject obj) => obj.SetActive(false);

    public void ObjectOn(SceneObject obj) => obj.SetActive(true);
}
