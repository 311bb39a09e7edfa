using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The pause screen: back to the title, or on with the level.</summary>
public sealed class PausePanel : Core.BaseMenu
{
    public void OnHomeButton()
    {
        FrontSound.Click();
        Navigation.PopTo(GameState.MainMenuScene);
        World.TimeScale = 1f;
    }

    public void OnResumeButton()
    {
        FrontSound.Click();
        World.TimeScale = 1f;
        Navigation.Pop();
    }
}
