using System.Globalization;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>Shows a random bonus and adds it to a running total on the <see cref="Total"/> label.</summary>
public sealed class RandomGenerator : Behaviour
{
    // The last entry is never drawn.
    const int Drawn = 9;

    public static RandomGenerator? instance
    {
        get => PerWorld<RandomGenerator, RandomGenerator>.Value;
        set => PerWorld<RandomGenerator, RandomGenerator>.Value = value;
    }

    public SceneObject? Total;
    public int T;
    public List<int> ran = [12, 13, 14, 15, 16, 17, 22, 23, 24, 25];

    protected override void Start() => instance = this;

    public void Generate()
    {
        var a = World.Random.Range(0, Drawn);
        Owner.GetComponent<Label>()?.Text = FloatText.Format(ran[a]);
        var total = Total?.GetComponent<Label>();
        if (total is null) return;
        // A label that does not hold a whole number counts as 0 rather than stopping the game.
        var shown = int.TryParse(total.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
        T = shown + ran[a];
        total.Text = FloatText.Format(T);
    }
}
