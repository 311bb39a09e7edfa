using System.Runtime.CompilerServices;

// The game's tests place the counter's customers and pieces as its builders do.
[assembly: InternalsVisibleTo("Cashier.Game.Tests")]
