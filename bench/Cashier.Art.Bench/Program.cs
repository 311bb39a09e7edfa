using Cashier.Art.Bench;

// Painting and synthesis side by side with a plain baseline of the same size, in one run, so a busy machine
// slows both alike and the ratio is what is compared.
var painting = PaintingBench.Run();
var sounds = SoundBench.Run();
Console.WriteLine(painting);
Console.WriteLine(sounds);
return painting.WithinGoal && sounds.WithinGoal ? 0 : 1;
