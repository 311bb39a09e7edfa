using System.Diagnostics;
using Cashier.Bench;
using Microsoft.Xna.Framework;

// dotnet run -c Release --project bench/Cashier.Bench -- [bare|demo|both] [measured frames]
var mode = args.Length > 0 ? args[0] : "both";
var frames = args.Length > 1 && int.TryParse(args[1], out var n) && n > 0 ? n : 600;
const int WarmUp = 120;

if (mode == "both")
{
    // Each run in its own process, so start-up and peak memory are its own.
    var results = new[] { "bare", "demo" }.Select(m => RunChild(m, frames)).ToList();
    Console.WriteLine(BenchResult.Table(results.OfType<BenchResult>()));
    return results.Contains(null) ? 1 : 0;
}
if (mode is not ("bare" or "demo"))
{
    Console.Error.WriteLine("usage: Cashier.Bench [bare|demo|both] [measured frames]");
    return 2;
}

var meter = new FrameMeter(WarmUp, frames);
using (Game game = mode == "bare" ? new BareGame(meter) : DemoGame.Create(meter)) game.Run();
var result = meter.Result(mode);
Console.WriteLine(result.ToLine());
Console.WriteLine(BenchResult.Table([result]));
return 0;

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
