using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>Turns through a few cashier's tips under the loading bar, so the wait never looks frozen.</summary>
public sealed class TipCycle : Behaviour
{
    public Label label = null!;
    public string[] tips = [];
    public float seconds = 4f;

    int _next;

    protected override void OnEnable()
    {
        _next = 0;
        ShowNext();
        InvokeRepeating(ShowNext, seconds, seconds);
    }

    void ShowNext()
    {
        if (tips.Length == 0) return;
        label.Text = tips[_next];
        _next = (_next + 1) % tips.Length;
    }
}
