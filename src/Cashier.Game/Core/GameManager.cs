using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// The game-wide holder of the screen state, the pause, the start-up seeding of the progress store and
/// the play record: the plain fields through which the level flow, the checkout, the picking floor and
/// the packing screen hand data to one another. It lives for the whole run.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    public enum GameState
    {
        MainMenuScene = 0,
        Loading = 1,
        GameModeScene = 2,
        GamePlaySceneNormal = 3,
        GamePlaySceneFree = 4,
        ExitPanel = 5,
        PausePanel = 6,
        PackingScene = 7,
        PickingScene = 8,
        NewLevel = 9,
    }

    public delegate void OnGameStateChange(GameState g);

    public const string ObjectTag = "GameManager";
    public const int PlacingStart = -65;

    /// <summary>The current customer's shopping list, in conveyor order.</summary>
    public static int[] ItemsArray
    {
        get => Held.ItemsArray;
        set => Held.ItemsArray = value;
    }

    /// <summary>0 while the first customer of a two-customer level is served, 1 for the second.</summary>
    public static int GameCustomer
    {
        get => PerWorld<RunLong, int>.Value;
        set => PerWorld<RunLong, int>.Value = value;
    }

    /// <summary>What outlives the manager's own copies: kept by the world, as a fresh process starts it.</summary>
    sealed class RunLong
    {
        public int[] ItemsArray = new int[5];
    }

    static RunLong Held => (World.Current ?? throw new InvalidOperationException("No world is running to hold the shopping list.")).Local<RunLong>();

    public GameState initialState;
    /// <summary>Raised with the new top state on every push and pop.</summary>
    public event OnGameStateChange? GameStateChanged;
    public int TotalLevels;
    public int UnlockedLevels;
    public int currentLevel;
    /// <summary>Levels passed since launch; never stored.</summary>
    public static int rateUsCount
    {
        get => PerWorld<GameManager, int>.Value;
        set => PerWorld<GameManager, int>.Value = value;
    }
    public int CustomerCount;
    public int GloballyCouningCustomers;
    public int trolleyCount;
    public int countitem;
    public int ListNo;
    public int ListLength;
    public int Listcounter;
    public string LevelCoins = "";
    public int Placing = PlacingStart;
    public int[] ItemsFromShopping4Customer1 = new int[5];
    public int[] ItemsFromShopping4Customer2 = new int[5];
    public int[] ItemsFromShopping4Customer3 = new int[5];
    public bool CheckAfterPickingScene;
    public int[] itemForPacking = [];
    public Picture?[] giftReturn = [];
    public SceneObject? reference;
    public int NumItemPacking;
    public bool isPacking;
    public NavigationManager navigationManager = new();
    public bool isPaused;
    /// <summary>What the first customer of a two-customer level paid; banked with the second's at three stars.</summary>
    public float firstCustomerTakings;

    protected override void Awake()
    {
        if (World.CountWithTag(ObjectTag) >= 2)
        {
            // A copy that came with a reloaded scene: the surviving manager carries on alone.
            Owner.SetActive(false);
            World.Destroy(Owner);
            return;
        }
        World.DontDestroyOnLoad(Owner);
        Instance?.GameStateChanged += HandleGameStateChanged;
    }

    protected override void Start()
    {
        isPacking = true;
        ProgressSeeding.Seed(Device.Store, TotalLevels);
    }

    protected override void OnDestroy()
    {
        if (World.CountWithTag(ObjectTag) == 0) MarkQuitting();
    }

    public void ChangeGameStateTo(GameState g) => GameStateChanged?.Invoke(g);

    public void PauseGame()
    {
        isPaused = true;
        World.TimeScale = 0f;
    }

    public void UnPauseGame()
    {
        isPaused = false;
        World.TimeScale = 1f;
    }

    /// <summary>
    /// Puts the play record back as a fresh level start finds it: no level chosen, no customer served,
    /// no list drawn, the first visit, both item read positions at the top.
    /// </summary>
    public void ResetPlayRecord()
    {
        countitem = 0;
        Placing = PlacingStart;
        currentLevel = 0;
        ListLength = 0;
        ListNo = 0;
        trolleyCount = 0;
        CustomerCount = 0;
        Listcounter = 0;
        GloballyCouningCustomers = 0;
        firstCustomerTakings = 0f;
        Array.Clear(ItemsFromShopping4Customer1);
        Array.Clear(ItemsFromShopping4Customer2);
        Array.Clear(ItemsFromShopping4Customer3);
        ResetRunCounters();
    }

    /// <summary>The part of the play record that lives without a game manager: the visit phase and the read positions.</summary>
    public static void ResetRunCounters()
    {
        GameCustomer = 0;
        ReadPositions.ResetAll();
    }

    /// <summary>The manager's own listener; further subsystems subscribe beside it.</summary>
    public void HandleGameStateChanged(GameState g)
    {
    }
}
