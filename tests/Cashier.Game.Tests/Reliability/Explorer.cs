using Cashier.Game.Core;
using Cashier.Game.Tests.Checkout;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Game.Tests.Packing;
using Cashier.Game.Tests.Picking;
using Cashier.Runtime;
using static Cashier.Game.Core.GameManager;

namespace Cashier.Game.Tests.Reliability;

/// <summary>One replay of a scripted play: the player and the screens' players it has met so far.</summary>
public sealed class Play
{
    public Play(MemoryStore store)
    {
        Shopper = Shopper.Restarted(store);
        Watch = InvariantWatch.In(Host.World);
    }

    public readonly Shopper Shopper;
    public readonly InvariantWatch Watch;
    public PickingFloor? Floor;
    public CounterGame? Counter;
    public PackingTable? Table;
    public int[] Listed = [];

    public HeadlessHost Host => Shopper.Host;
    public World World => Host.World;
}

/// <summary>A named moment of a scripted play, reached by its step from the moment before.</summary>
public sealed record Moment(string Name, Action<Play> Step);

/// <summary>A play from the first start, moment by moment, over a progress store made for it.</summary>
public sealed record Script(string Name, Func<MemoryStore> Store, Moment[] Moments);

/// <summary>
/// A systematic explorer of the real game, headless: along scripted plays, at each moment it branches on
/// the back key and on each touch area a player can reach on top, then leaves the game alone for 20 s
/// and makes for the title, checking <see cref="Invariants"/> after every branch. Each branch is played
/// from a fresh start in a world of its own, so branches never see one another's state and run side by side.
/// </summary>
public sealed class Explorer
{
    public const string BackKey = "back key";

    public readonly List<string> Faults = [];
    public int Branches { get; private set; }
    public readonly List<string> Walked = [];

    public void Explore(Script script)
    {
        var targets = new List<string>?[script.Moments.Length];
        var broken = new string?[script.Moments.Length];
        Parallel.For(0, script.Moments.Length, m =>
        {
            try
            {
                var play = Replay(script, m);
                targets[m] = [BackKey, .. Invariants.TouchableOnTop(play.World).Select(a => PathOf(a.Owner)).Distinct().Order()];
            }
            catch (Exception e)
            {
                broken[m] = $"{At(script, m)}: the scripted play itself broke: {e.GetType().Name}: {e.Message}";
            }
        });
        // A moment the script cannot reach ends the play there: the moments after it are not branched from.
        var reached = Array.FindIndex(broken, b => b is not null) is var first and >= 0 ? first : broken.Length;
        var branches = Enumerable.Range(0, reached).SelectMany(m => targets[m]!.Select(target => (Moment: m, Target: target))).ToArray();
        var faults = new List<string>[branches.Length];
        Parallel.For(0, branches.Length, b => faults[b] = Branch(script, branches[b].Moment, branches[b].Target));

        for (var b = 0; b < branches.Length; b++)
        {
            Branches++;
            Walked.Add($"{At(script, branches[b].Moment)} -> {branches[b].Target}");
            Faults.AddRange(faults[b]);
        }
        if (reached < broken.Length) Faults.Add(broken[reached]!);
    }

    static string At(Script script, int moment) => $"{script.Name} / {script.Moments[moment].Name}";

    /// <summary>The faults of one branch: <paramref name="target"/> tapped (or the back key) at <paramref name="moment"/>.</summary>
    static List<string> Branch(Script script, int moment, string target)
    {
        var faults = new List<string>();
        var where = $"{At(script, moment)} -> {target}";
        Play play;
        try
        {
            play = Replay(script, moment);
        }
        catch (Exception e)
        {
            faults.Add($"{where}: the replay broke: {e.GetType().Name}: {e.Message}");
            return faults;
        }
        try
        {
            if (target == BackKey) play.Host.Back();
            else
            {
                var area = Invariants.TouchableOnTop(play.World).FirstOrDefault(a => PathOf(a.Owner) == target);
                if (area is null)
                {
                    faults.Add($"{where}: the replay did not come back to the same screen (the target is gone)");
                    return faults;
                }
                play.Host.Tap(area.Owner);
            }
            play.Host.Frame();
        }
        catch (Exception e)
        {
            faults.Add($"{where}: {Invariants.NoError}: {e.GetType().Name}: {e.Message}");
            faults.AddRange(Afterwards(play, where, waysOn: false));
            return faults;
        }
        faults.AddRange(Afterwards(play, where));
        return faults;
    }

    /// <summary>
    /// What broke once a branch has been taken: left alone, then made for the title (unless the branch itself
    /// broke), and every error logged and every invariant the watch saw broken on the way.
    /// </summary>
    internal static List<string> Afterwards(Play play, string where, bool waysOn = true)
    {
        var faults = new List<string>();
        try
        {
            if (waysOn && !LeftAlone(play)) faults.Add($"{where}: {Invariants.SomethingToDo} (top {Invariants.Top(play.World)})");
            if (waysOn && !ReachTitle(play)) faults.Add($"{where}: {Invariants.TitleReachable} (stuck on {Invariants.Top(play.World)})");
        }
        catch (Exception e)
        {
            faults.Add($"{where}: {Invariants.NoError}: {e.GetType().Name}: {e.Message}");
        }
        foreach (var line in play.World.Log.Lines.Where(l => l.Level == LogLevel.Error))
            faults.Add($"{where}: {Invariants.NoError}: {line.Text}");
        foreach (var broken in play.Watch.Broken.Distinct()) faults.Add($"{where}: {broken}");
        return faults;
    }

    internal static Play Replay(Script script, int moment)
    {
        var play = new Play(script.Store());
        for (var i = 0; i <= moment; i++) script.Moments[i].Step(play);
        // Whatever the script's own path showed is not the branch's doing.
        play.Watch.Clear();
        return play;
    }

    /// <summary>Left alone for up to 20 s: something on top takes a tap, or the game was quit.</summary>
    static bool LeftAlone(Play play)
    {
        for (var waited = 0f; waited <= Invariants.IdleSeconds; waited += 0.5f)
        {
            if (play.Host.Platform.QuitRequested || Invariants.TouchableOnTop(play.World).Count > 0) return true;
            play.Host.RunSeconds(0.5f);
        }
        return false;
    }

    /// <summary>Makes for the title as a player would: the back key, a Home button where one is offered, packing finished.</summary>
    static bool ReachTitle(Play play)
    {
        var host = play.Host;
        var menus = Singleton<MenuManager>.Instance!;
        for (var tries = 0; tries < 40; tries++)
        {
            if (host.Platform.QuitRequested) return true;
            if (menus.navigationStack.Count == 1 && menus.navigationStack.Peek() == GameState.MainMenuScene) return true;
            if (play.World.Find("HouseAd") is not null) host.RunSeconds(0.5f);
            else if (Invariants.Top(play.World) == GameState.PackingScene) PackWhatIsLeft(play);
            else if (Invariants.TouchableOnTop(play.World).FirstOrDefault(IsWayHome) is { } home) host.Tap(home.Owner);
            else host.Back();
            host.RunSeconds(1f);
        }
        return false;

        bool IsWayHome(TouchArea area) => area.Owner.Name == "Home"
            || area.Owner.Name == "Yes" && Invariants.Top(play.World) == GameState.PickingScene;
    }

    static readonly string[] PackingSteps =
    [
        "unPackRaper/rapperLeft", "unPackRaper/rapperRight", "unPackRaper/rapperUpper", "unPackRaper/rapperLower",
        "unpackBox/buttom", "unpackBox/left", "unpackBox/right", "unpackBox/upper", "packBox/upper", "bag/front",
    ];

    /// <summary>Packs on from wherever the table is: the next item taken, the next fold, piece or bag tapped.</summary>
    public static void PackWhatIsLeft(Play play)
    {
        var table = PackingTable.In(play.Host);
        for (var tries = 0; tries < 60 && table.IsOpen; tries++)
        {
            var screen = table.Screen;
            if (screen.buttonCounter < screen.NoOfItems && table.Touchable(table.Next)) table.Take();
            else if (PackingSteps.Select(table.Find).FirstOrDefault(table.Touchable) is { } step) table.Tap(step);
            play.Host.RunSeconds(0.5f);
        }
    }

    static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o is not null; o = o.Parent) names.Add(o.Name + "#" + o.SiblingIndex);
        names.Reverse();
        return string.Join("/", names);
    }
}
