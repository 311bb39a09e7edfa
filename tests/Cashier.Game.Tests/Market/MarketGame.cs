using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Tests.Front;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Market;

/// <summary>The real game, headless, taken from the title screen to the market on the mode screen as a player goes there.</summary>
public sealed class MarketGame
{
    public readonly FrontGame Front;

    public MarketGame(MemoryStore store)
    {
        Front = new FrontGame(store);
        Front.Tap(GameState.MainMenuScene, "Play");
        Front.WaitFor(GameState.GameModeScene);
    }

    /// <summary>The four upgrades the market sells, each with its price.</summary>
    public static TheoryData<string, int> Upgrades => new()
    {
        { "Rack", Prices.Rack },
        { "Scanner", Prices.Scanner },
        { "Computer", Prices.Computer },
        { "Table", Prices.Table },
    };

    public HeadlessHost Host => Front.Host;
    public MemoryStore Store => Host.Store;
    public SceneObject Market => Front.Find(GameState.GameModeScene, "Market");

    /// <summary>A new run of the game over the same progress, in a world of its own.</summary>
    public static MarketGame Restarted(MemoryStore store) => new(store);

    public MarketGame Open()
    {
        Front.Tap(GameState.GameModeScene, "Bg/MarketButton");
        Host.Frame();
        return this;
    }

    public void Close()
    {
        Tap("Back");
        Host.Frame();
    }

    public SceneObject At(string path) => Market.FindPath(path) ?? throw new InvalidOperationException($"The market has nothing at '{path}'.");

    public void Tap(string path) => Host.Tap(At(path));

    public SceneObject UpgradeButton(string key) => At("Shop/Upgrade" + key + "/" + key);

    public SceneObject Cover(int id) => At("Items/Item" + id + "/" + id);

    public string Coins => At("Coins/Total").GetComponent<Label>()!.Text;

    /// <summary>Back from the market, Normal or Free, and the first level's picking floor.</summary>
    public void PlayFirstLevel(PlayMode mode)
    {
        if (Market.ActiveSelf) Close();
        var gameplay = mode.Gameplay()!.Value;
        Front.PlayModeFromModeScreen(mode.ToString(), gameplay);
        Front.Tap(gameplay, "Front/LevelList/Level1");
        Front.WaitFor(GameState.PickingScene, 1);
    }
}
