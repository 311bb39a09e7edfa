using System.Globalization;
using Cashier.Desktop.Hosting;
using Cashier.Desktop.Storage;

// The child of the store's kill test: loads the progress file, then writes and flushes a counter in
// every key until told to stop, telling the parent each value once it is flushed. The parent kills it
// at random, or hangs up on it as a closed terminal does: then it stops as the game does and saves.
//   Cashier.StoreTorture PATH
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Cashier.StoreTorture PATH");
    return 2;
}

using var stop = new CancellationTokenSource();
using var signals = new QuitSignals(stop.Cancel);
using var store = new FileProgressStore(args[0], line => Console.Error.WriteLine(line));
var value = store.GetInt(TortureKeys.Names[0]);
Console.Out.WriteLine("loaded " + value.ToString(CultureInfo.InvariantCulture));
while (!stop.IsCancellationRequested)
{
    value++;
    foreach (var key in TortureKeys.Names) store.SetInt(key, value);
    store.Flush();
    Console.Out.WriteLine(value.ToString(CultureInfo.InvariantCulture));
}
store.Flush();
Console.Out.WriteLine("saved");
return 0;

/// <summary>Enough keys that a write takes a few blocks, so a torn file would show.</summary>
static class TortureKeys
{
    public static readonly string[] Names = Enumerable.Range(0, 200).Select(i => "Key" + i.ToString(CultureInfo.InvariantCulture)).ToArray();
}
