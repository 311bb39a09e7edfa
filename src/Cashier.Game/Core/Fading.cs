using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// A full-screen overlay that dips each time its object is shown: it rises from transparent for 0.8 s of
/// real time, then falls back. Both run on real time: the packing screen and the picking floor's dialogs
/// stop the clock right after they appear, and a fade held still there would leave them dimmed.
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
        alpha = Math.Clamp(alpha + fadeSpeed * fadeDir * Time.RealDeltaTime, 0f, 1f);
        // At rest it is invisible: nothing to draw. A full-screen ad lies above every screen and its own
        // veil dims what is under it: the dip goes on under the ad but is not drawn over it.
        if (alpha <= 0f || FullScreenCover.IsOpen) return;
        gui.Color = gui.Color.WithAlpha(alpha);
        gui.Depth = drawDepth;
        if (fadeOutTexture is not null) gui.DrawTexture(0, 0, gui.ScreenWidth, gui.ScreenHeight, fadeOutTexture);
    }
}
