using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Screens;

// The scene data names this behaviour in lower case.
#pragma warning disable CS8981
/// <summary>A button that goes back to the title screen under the screens stacked on it.</summary>
public sealed class backbtn : Behaviour
#pragma warning restore CS8981
{
    public void BackBtn() => Navigation.PopTo(GameState.MainMenuScene);
}
