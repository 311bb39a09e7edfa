using System.Runtime.CompilerServices;

// The game's tests reset the run-long static fields between cases.
[assembly: InternalsVisibleTo("Cashier.Game.Tests")]
