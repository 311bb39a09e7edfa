using Cashier.Game.Core;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

/// <summary>The choice between Normal and Free play; the market opens over its background.</summary>
public sealed class GameModeScene : BaseMenu
{
    public SceneObject Market = null!;
    public SceneObject Bg = null!;

    protected override void Start() => FrontSound.MenuMusic();

    public void OnNormal() => Choose(PlayMode.Normal);

    public void OnFreeMode() => Choose(PlayMode.Free);

    public void OnBackButton()
    {
        Navigation.Pop();
        FrontSound.Click();
    }

    // The mode is set before the loading screen reads it at its hand-over.
    static void Choose(PlayMode mode)
    {
        FrontSound.Click();
        Navigation.Push(GameState.Loading);
        ConstantsClass.GameMode = mode;
    }
}
