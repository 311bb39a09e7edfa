using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// A full-screen overlay that dips each time its object is shown: it rises from transparent for 0.8 s of
/// real time, then falls back. The opacity moves on scaled time, the turn comes on real time.
/// </summary>
public sealed class Fading : Behaviour
{
    const float RiseSeconds = 0.8f;

    public Picture? fadeOutTexture;
    public float fadeSpeed = 0.8f;
    public int drawDepth = -1000;
    public float alpha;
    public int fadeDir = 1;

    protected override void OnEnable()
    {
        alpha = 0f;
        fadeDir = 1;
        StartSequence(FaderOut(RiseSeconds));
    }

    public IEnumerator<Wait> FaderOut(float t)
    {
        yield return Wait.RealSeconds(t);
        BeginFade(-1);
    }

    public float BeginFade(int direction)
    {
        fadeDir = direction;
        return fadeSpeed;
    }

    protected override void OnGui(GuiPass gui)
    {
        alpha = Math.Clamp(alpha + fadeSpeed * fadeDir * Time.DeltaTime, 0f, 1f);
        gui.Color = gui.Color.WithAlpha(alpha);
        gui.Depth = drawDepth;
        if (fadeOutTexture is not null) gui.DrawTexture(0, 0, gui.ScreenWidth, gui.ScreenHeight, fadeOutTexture);
    }
}
