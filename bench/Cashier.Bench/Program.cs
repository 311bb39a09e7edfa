using System.Diagnostics;
using Cashier.Bench;
using Cashier.Bench.Play;
using Cashier.Desktop.Demo;
using Cashier.Runtime;

// dotnet run -c Release --project bench/Cashier.Bench -- [all|bare|demo|game|title|checkout|picking|packing|level|monkey|background] [count] [runs]
//   all (default): every window run in its own process, side by side with the bare window, each `runs` times (3)
//   taking turns, the medians tabled; then the headless level, the median of five runs.
//   background: the bare window and the title focused, unfocused and minimised, under a window manager.
//   count: measured frames of a window run, levels of a headless run, simulated hours of the monkey, or seconds of each
//   background state.
var mode = args.Length > 0 ? args[0] : "all";
int? count = args.Length > 1 && int.TryParse(args[1], out var n) && n > 0 ? n : null;
var runs = args.Length > 2 && int.TryParse(args[2], out var r) && r > 0 ? r : 3;
// Past the start-up work (pictures painted, the ads identifiers read five seconds in): the steady frame.
const int WarmUp = 360;
string[] windows = ["bare", "calls", "atlas", "demo", "game", .. BusyScreens.Names];

switch (mode)
{
    case "all":
        var byMode = windows.ToDictionary(m => m, _ => new List<BenchResult>());
        var failed = false;
        for (var run = 0; run < runs; run++)
            foreach (var m in windows)
            {
                var one = RunChild(m, count ?? 600);
                if (one is null) failed = true;
                else byMode[m].Add(one);
            }
        foreach (var (m, list) in byMode)
            foreach (var one in list) Console.WriteLine(one.ToLine());
        Console.WriteLine(BenchResult.Table([.. byMode.Values.Where(l => l.Count > 0).Select(BenchResult.Median)]));
        Console.WriteLine(LevelSpeed.Run(count is null ? 20 : 5));
        return failed ? 1 : 0;
    case "level":
        Console.WriteLine(LevelSpeed.Run(count ?? 20));
        return 0;
    case "monkey":
        return MonkeyRun.Run(hours: count ?? 10);
    case "background":
        return BackgroundRun.Run(seconds: count ?? 20, runs);
}
if (!windows.Contains(mode))
{
    Console.Error.WriteLine("usage: Cashier.Bench [all|" + string.Join('|', windows) + "|level|monkey|background] [count]");
    return 2;
}

var meter = new FrameMeter(WarmUp, count ?? 600);
using (var game = Window(mode, meter))
{
    game.Run();
    if (game is MeasuredGame measured) Console.WriteLine(measured.Report);
}
var result = meter.Result(mode);
Console.WriteLine(result.ToLine());
Console.WriteLine(BenchResult.Table([result]));
return 0;

static Microsoft.Xna.Framework.Game Window(string mode, FrameMeter meter) => mode switch
{
    "bare" => new BareGame(meter),
    "calls" => new DrawCallsGame(meter, atlas: false),
    "atlas" => new DrawCallsGame(meter, atlas: true),
    "demo" => MeasuredGame.Create(DemoScene.Create(new WorldServices { Store = new MemoryStore() }), meter),
    "game" => MeasuredGame.Create(GameStart.Create(), meter),
    _ => BusyScreen(mode, meter),
};

static MeasuredGame BusyScreen(string mode, FrameMeter meter)
{
    var (world, held) = BusyScreens.Reach(mode);
    return MeasuredGame.Create(world, meter, held);
}

static BenchResult? RunChild(string mode, int frames)
{
    var self = Environment.ProcessPath!;
    var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
    // Under `dotnet Cashier.Bench.dll` the process is dotnet itself: hand it the assembly again.
    if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(FrameMeter).Assembly.Location);
    start.ArgumentList.Add(mode);
    start.ArgumentList.Add(frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
    using var child = Process.Start(start)!;
    var output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    var result = output.Split('\n').Select(l => BenchResult.Parse(l.Trim())).FirstOrDefault(r => r is not null);
    if (result is null) Console.Error.WriteLine($"the {mode} run gave no figures (exit {child.ExitCode})");
    return result;
}
