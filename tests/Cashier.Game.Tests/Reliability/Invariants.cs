using System.Reflection;
using Cashier.Game.Core;
using Cashier.Game.Levels;
using Cashier.Game.Picking;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Reliability;

/// <summary>
/// What must hold wherever a player has gone, checked by the explorer after every branch and, the
/// clock's rule, by the monkey on every frame. Each is written once, here.
/// </summary>
public static class Invariants
{
    /// <summary>Seconds of game time without input within which something on top must take a tap.</summary>
    public const float IdleSeconds = 20f;

    public const string NoError = "no error is logged";
    public const string ClockStoppedOnlyUnderAStopper = "the time scale is 0 only while a screen that stops time is on top";
    public const string SomethingToDo = "within 20 s without input an enabled, visible touch area is on top";
    public const string FreshRecordOnLevelList = "back on a level list, the play record is that of a fresh level start";
    public const string TitleReachable = "the title can be reached with the back key and on-screen buttons";

    public static readonly string[] All = [NoError, ClockStoppedOnlyUnderAStopper, SomethingToDo, FreshRecordOnLevelList, TitleReachable];

    static MenuManager? Menus(World world) => world.FindObjectOfType<MenuManager>() is not null ? Singleton<MenuManager>.Instance : null;

    public static GameState? Top(World world) => Menus(world) is { navigationStack.Count: > 0 } m ? m.navigationStack.Peek() : null;

    /// <summary>
    /// The screens that stop the clock on purpose, only while they are what the player sees on top: the
    /// packing screen, the picking floor's pause and exit question, the gameplay screen's pause dialog
    /// with no result card over it.
    /// </summary>
    public static bool StopsTimeOnTop(World world)
    {
        var top = Top(world);
        if (top == GameState.PackingScene) return true;
        if (top == GameState.PickingScene)
            return Singleton<MenuManager>.Instance!.createdMenus.GetValueOrDefault(GameState.PickingScene) is CosmeticsScene floor
                && (floor.Pause.ActiveInHierarchy || floor.Exit.ActiveInHierarchy);
        return top is GameState.GamePlaySceneNormal or GameState.GamePlaySceneFree or GameState.NewLevel
            && GamePlayScene.Instance is { HasOwner: true } play && play.pauseDialog.ActiveInHierarchy
            && !play.levelPass.ActiveInHierarchy && !play.levelFail.ActiveInHierarchy && !play.RateUs.ActiveInHierarchy;
    }

    /// <summary>The level list of a gameplay screen is what the player sees.</summary>
    public static bool OnLevelList(World world) =>
        Top(world) is GameState.GamePlaySceneNormal or GameState.GamePlaySceneFree
        && GamePlayScene.Instance is { HasOwner: true } play && play.LevelSellection.ActiveInHierarchy
        && play.LevelLogic is not { ActiveSelf: true };

    /// <summary>Touch areas a player can see and reach, that do something when tapped.</summary>
    public static List<TouchArea> TouchableOnTop(World world)
    {
        var found = new List<TouchArea>();
        foreach (var area in world.FindObjectsOfType<TouchArea>())
        {
            if (!area.IsActiveAndEnabled || world.Input.HitTest(area.WorldBox.Centre) != area) continue;
            if (area.Owner.GetComponent<Widget>() is { } look && look.FinalAlpha < 0.05f) continue;
            if (DoesSomething(area)) found.Add(area);
        }
        return found;
    }

    // A veil that only blocks taps does nothing; a button, a drag or a behaviour that answers a tap does.
    static bool DoesSomething(TouchArea area)
    {
        if (area.OnClicked.Count + area.OnPressed.Count + area.OnReleased.Count + area.OnClickedObject.Count > 0) return true;
        foreach (var component in area.Owner.Components)
        {
            if (component is Drag { Enabled: true }) return true;
            if (Answers(component.GetType(), "OnClick") || Answers(component.GetType(), "OnPress")) return true;
        }
        return false;
    }

    static bool Answers(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType is { } declaring
        && declaring != typeof(Behaviour);

    public static bool FreshRecord(out string why) =>
        PlayRecord.IsFresh(Singleton<GameManager>.Instance!, out why);
}

/// <summary>
/// Checks the every-frame invariants from inside the running game: a stopped clock for two frames running
/// under no screen that stops it, and the play record on a level list once its screen has started.
/// </summary>
public sealed class InvariantWatch : Behaviour
{
    readonly List<string> _broken = [];
    int _stoppedFrames;
    GamePlayScene? _list;
    int _listFrames;

    public IReadOnlyList<string> Broken => _broken;

    public void Clear() => _broken.Clear();

    protected override void Update()
    {
        if (World.TimeScale == 0f && !Invariants.StopsTimeOnTop(World)) _stoppedFrames++;
        else _stoppedFrames = 0;
        if (_stoppedFrames == 2) _broken.Add($"{Invariants.ClockStoppedOnlyUnderAStopper} (top {Invariants.Top(World)})");

        if (!Invariants.OnLevelList(World))
        {
            _list = null;
            return;
        }
        if (_list != GamePlayScene.Instance)
        {
            _list = GamePlayScene.Instance;
            _listFrames = 0;
        }
        // Checked once, on the list's second frame: its screen has run its first-run step by then.
        if (++_listFrames == 2 && !Invariants.FreshRecord(out var why)) _broken.Add($"{Invariants.FreshRecordOnLevelList}: {why}");
    }

    public static InvariantWatch In(World world)
    {
        var holder = new SceneObject("InvariantWatch");
        world.DontDestroyOnLoad(holder);
        return holder.AddComponent(new InvariantWatch());
    }
}
