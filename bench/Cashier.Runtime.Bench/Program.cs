/*
 * Steps the crowded world, collecting its visible widgets after each step, and prints the average
 * time and allocation. The exit code depends on the allocated bytes alone; the time is only
 * reported.
 */
using System.Diagnostics;
using Cashier.Runtime;
using Cashier.Runtime.Bench;

// One world step of a crowded world: time and bytes allocated per step in steady state.
var world = BusyWorld.Build();
var widgets = new List<Widget>(BusyWorld.Widgets);
const float frame = 1f / 60f;
void Step()
{
    world.Step(frame);
    world.CollectVisibleWidgets(widgets);
}
// Ten simulated seconds run unmeasured, enough for several legs of the 2 s tweens and many
// wake-ups of the 0.5 s waits, so first-use costs stay out of the figures.
for (var i = 0; i < 600; i++) Step();

const int steps = 6000;
var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
var watch = Stopwatch.StartNew();
for (var i = 0; i < steps; i++) Step();
watch.Stop();
var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

Console.WriteLine($"objects {BusyWorld.Objects}, widgets {BusyWorld.Widgets}, tweens {BusyWorld.Tweens}, sequences {BusyWorld.Sequences}, touch areas {BusyWorld.TouchAreas}");
Console.WriteLine($"time per step:  {watch.Elapsed.TotalMilliseconds / steps:F4} ms (goal < 1 ms)");
Console.WriteLine($"bytes per step: {bytes / (double)steps:F1} (goal 0)");
return bytes == 0 ? 0 : 1;
