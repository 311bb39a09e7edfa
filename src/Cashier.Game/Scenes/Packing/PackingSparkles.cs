using System.Numerics;
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Game.Scenes;

/// <summary>
/// The packing table's sparkles. They run on the clock that stands still while packing; the screen
/// moves them on by hand, frame by frame.
/// </summary>
internal static class PackingSparkles
{
    /// <summary>A handful thrown up out of the bag as the item drops in.</summary>
    public static ParticleEffect Burst() => new()
    {
        Picture = UiPictures.Sparkle,
        Depth = PackingParts.Over + 5,
        Burst = 18,
        Rate = 0,
        Duration = 0.6f,
        MaxParticles = 32,
        SpeedMin = 120,
        SpeedMax = 260,
        Direction = 90,
        Spread = 120,
        Gravity = new Vector2(0, -260),
        StartSize = 30,
        EndSize = 8,
        StartColor = Rgba.Hex("#F6C445"),
        EndColor = Rgba.Hex("#FFFFFF").WithAlpha(0),
        EmitBox = new Vector2(60, 10),
    };

    /// <summary>A slow glitter rising over a basket of finished gifts.</summary>
    public static ParticleEffect Glitter() => new()
    {
        Picture = UiPictures.Sparkle,
        Depth = PackingParts.Over + 5,
        Rate = 2.5f,
        MaxParticles = 12,
        LifetimeMin = 1f,
        LifetimeMax = 1.8f,
        SpeedMin = 20,
        SpeedMax = 45,
        Direction = 90,
        Spread = 40,
        Gravity = Vector2.Zero,
        StartSize = 22,
        EndSize = 4,
        StartColor = Rgba.Hex("#F6C445"),
        EndColor = Rgba.Hex("#FFFFFF").WithAlpha(0),
        EmitBox = new Vector2(110, 10),
    };
}
