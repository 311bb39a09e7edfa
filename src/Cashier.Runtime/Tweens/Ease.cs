/*
 * Reshapes a tween's progress: Tween.Sample clamps it to 0..1, passes it through Evaluate and
 * hands the result to Apply.
 */
namespace Cashier.Runtime;

public enum Ease { Linear, EaseIn, EaseOut, EaseInOut, BackOut, BounceOut }

public static class Easing
{
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.EaseIn => t * t,
        Ease.EaseOut => 1f - (1f - t) * (1f - t),
        Ease.EaseInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.BackOut => BackOut(t),
        Ease.BounceOut => BounceOut(t),
        _ => t,
    };

    static float BackOut(float t)
    {
        const float s = 1.70158f;
        var u = t - 1f;
        // Overshoots before settling: t = 0.5 gives about 1.088, so Apply can receive more than 1.
        return 1f + u * u * ((s + 1f) * u + s);
    }

    static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        // Recentres t on this arc; as n = d * d, neighbouring arcs meet at 1.
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
