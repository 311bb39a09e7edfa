using System.Numerics;
using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Game.Packing;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Packing;

/// <summary>
/// The real game scenes, headless, on the Normal gameplay screen, with the packing screen pushed the way
/// the cash drawer pushes it once the payment is in: the customer's order in the play record first.
/// </summary>
public sealed class PackingTable
{
    public readonly HeadlessHost Host;

    public PackingTable(int level, int[] order, int[]? shoppingList = null, int counter = 0)
    {
        Host = new HeadlessHost(s => GameScenes.CreateWorld(s, firstScene: GameScenes.GameSceneIndex));
        // Asking for the menu manager before the game scene is up would make an empty one.
        Host.RunUntil(() => Host.World.FindObjectOfType<MenuManager>() is { } menus && menus.createdMenus.ContainsKey(GameState.MainMenuScene),
            30, "the title screen");
        Menus.PushMenu(GameState.GamePlaySceneNormal);
        Host.RunUntil(() => Top == GameState.GamePlaySceneNormal, 5, "the gameplay screen");
        Host.Frame();

        Game.currentLevel = level;
        order.CopyTo(Game.itemForPacking, 0);
        GameManager.ItemsArray = [.. shoppingList ?? order.Concat(new int[5]).Take(5)];
        PackingScene.counter = counter;
        Array.Fill(Game.giftReturn, PackingPictures.GiftBag[3]);
        Game.GameStateChanged += Announced.Add;
        Menus.PushMenu(GameState.PackingScene);
        Host.RunUntil(() => Top == GameState.PackingScene, 5, "the packing screen");
        Host.Frame();
    }

    PackingTable(HeadlessHost host) => Host = host;

    /// <summary>The packing screen the real counter has opened in <paramref name="host"/>.</summary>
    public static PackingTable In(HeadlessHost host) => new(host);

    public readonly List<GameState> Announced = [];

    public World World => Host.World;
    public MenuManager Menus => Singleton<MenuManager>.Instance!;
    public GameManager Game => Singleton<GameManager>.Instance!;
    public GameState Top => Menus.navigationStack.Count > 0 ? Menus.navigationStack.Peek() : (GameState)(-1);

    /// <summary>The live packing screen; fails once it has closed.</summary>
    public PackingScene Screen => Menus.createdMenus.GetValueOrDefault(GameState.PackingScene) as PackingScene
        ?? throw new InvalidOperationException("The packing screen is not shown.");

    public bool IsOpen => Menus.createdMenus.ContainsKey(GameState.PackingScene);

    public SceneObject Find(string path) =>
        Screen.Owner.FindPath(path) ?? throw new InvalidOperationException($"The packing screen has nothing at '{path}'.");

    /// <summary>Taps what the player sees at that path; it must be on top and touchable.</summary>
    public void Tap(string path) => Host.Tap(Find(path));

    public void Tap(SceneObject obj) => Host.Tap(obj);

    public bool Touchable(SceneObject obj) =>
        obj.GetComponent<TouchArea>() is { IsActiveAndEnabled: true } area && World.Input.HitTest(area.WorldBox.Centre) == area;

    public bool Shown(string path) => Find(path).ActiveInHierarchy;

    public Picture? PictureAt(string path) => Find(path).GetComponent<TextureWidget>()!.Texture;

    /// <summary>The queue button now standing in the front place, the one the player takes next.</summary>
    public SceneObject Next => Screen.buttonItemAray[Screen.buttonCounter];

    /// <summary>
    /// Takes the next item and waits, as a player does, until its style shelf has slid in. Tapped while the gift
    /// before it finishes, it comes onto the mat when the queue moves on.
    /// </summary>
    public void Take()
    {
        var taken = Screen.buttonCounter;
        Tap(Next);
        Host.RunUntil(() => Screen.buttonCounter > taken, 3, "the item on the mat");
        Host.RunSeconds(0.5f);
    }

    public Vector3 Position(string path) => Find(path).LocalPosition;

    public void Wrap()
    {
        Tap("unPackRaper/rapperLeft");
        Tap("unPackRaper/rapperRight");
        Tap("unPackRaper/rapperUpper");
        Tap("unPackRaper/rapperLower");
    }

    public void BuildBox(params string[] pieces)
    {
        foreach (var piece in pieces) Tap("unpackBox/" + piece);
    }

    public static readonly string[] AllPieces = ["buttom", "left", "right", "upper"];

    /// <summary>Runs until the item taken last is finished and the next one can be taken.</summary>
    public void WaitForFinish(int finished, float seconds = 4) =>
        Host.RunUntil(() => Screen.PopCounter >= finished, seconds, $"{finished} finished items");

    /// <summary>Waits for the packing screen of the game in <paramref name="host"/> and packs every item the way its shelves ask: fold, bag or box.</summary>
    public static void PackEverything(HeadlessHost host)
    {
        host.RunUntil(() => Singleton<MenuManager>.Instance!.NavigationStackPeek() == GameState.PackingScene, 5, "the packing screen");
        host.Frame();
        var table = In(host);
        var items = table.Game.NumItemPacking;
        for (var done = 0; table.IsOpen && table.Screen.PopCounter < items; done = table.Screen.PopCounter)
        {
            host.RunUntil(() => table.Touchable(table.Next), 6, "the next item to take");
            table.Take();
            if (table.Shown("unPackRaper")) table.Wrap();
            else if (table.Shown("unpackBox"))
            {
                table.BuildBox(AllPieces);
                table.Tap("packBox/upper");
            }
            else table.Tap("bag/front");
            table.WaitForFinish(done + 1);
        }
        host.RunUntil(() => !table.IsOpen, 5, "the packing screen to close");
    }
}
