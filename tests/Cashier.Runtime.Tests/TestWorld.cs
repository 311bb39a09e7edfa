namespace Cashier.Runtime.Tests;

static class TestWorld
{
    public const float Frame = 1f / 60f;

    /// <summary>A live world with nothing in it, stepped by hand.</summary>
    public static World Empty() => new();

    public static void Run(this World world, int frames)
    {
        for (var i = 0; i < frames; i++) world.Step(Frame);
    }

    public static void RunSeconds(this World world, float seconds) => world.Run((int)MathF.Round(seconds / Frame));
}
