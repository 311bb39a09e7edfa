using Cashier.Runtime;

namespace Cashier.Game.Screens;

/// <summary>Fills a bar over the loading screen's wait, so the player sees the game is on its way.</summary>
public sealed class LoadingBar : Behaviour
{
    public ProgressBar bar = null!;
    /// <summary>Seconds from empty to full: the hand-over and the push wait after it.</summary>
    public float seconds = 2.5f;

    float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0f;
        bar.Value = 0f;
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        bar.Value = elapsed / seconds;
    }
}
