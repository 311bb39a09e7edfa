using System.Numerics;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Checkout;

/// <summary>
/// One slot of the cash drawer: takes the pieces of its own denomination. When the last piece of the
/// payment is in, the packing screen opens a second later, and the receipt a second after that.
/// </summary>
public sealed class CurrencyPlacementDrawer : Behaviour
{
    const int PlacedDepth = 43;

    public string collisionName = "";
    public SceneObject? particle;
    public SceneObject? receipt;
    public SceneObject? holdingForReceipt;
    public SceneObject? particle2;
    public SpriteWidget? temp;

    protected override void OnEnable() => Live.Hide(particle);

    protected override void OnTriggerEnter(SceneObject other)
    {
        temp = other.GetComponent<SpriteWidget>();
        if (other.Name is ScanDetect.Scanned or ScanDetect.Waiting) return;
        if (temp is null || temp.Sprite?.Name != collisionName) return;
        // A piece counts for the slot under the pointer, not for a neighbour it brushes on the way.
        if (World.Input.Pressed != other || !Covers(World.Input.Position)) return;
        Take(other);
    }

    /// <summary>
    /// Where a held or carried piece is let go: the slot under the pointer takes it when it is that slot's
    /// denomination. The one drop rule for a drag and a click-to-carry alike.
    /// </summary>
    public static bool DropAt(World world, SceneObject piece, Vector2 point)
    {
        // Taken already, by the contact on the way in.
        if (piece.GetComponent<TouchArea>() is not { Enabled: true }) return false;
        if (piece.Name is ScanDetect.Scanned or ScanDetect.Waiting) return false;
        foreach (var slot in world.FindObjectsOfType<CurrencyPlacementDrawer>())
        {
            if (!slot.IsActiveAndEnabled || !slot.Covers(point)) continue;
            if (piece.GetComponent<SpriteWidget>()?.Sprite?.Name != slot.collisionName) return false;
            slot.Take(piece);
            return true;
        }
        return false;
    }

    bool Covers(Vector2 point) => Owner.GetComponent<TouchArea>() is { } area && area.Contains(point);

    void Take(SceneObject other)
    {
        temp = other.GetComponent<SpriteWidget>()!;
        particle2?.GetComponent<ParticleEffect>()?.Play();
        var screen = Live.Screen;
        Live.Hide(screen.holderForCurrency);

        temp.Depth = PlacedDepth;
        other.SetParent(Owner.Parent);
        other.GetComponent<TouchArea>()?.Enabled = false;
        other.GetComponent<ToolController>()?.Enabled = false;
        other.GetComponent<Drag>()?.Enabled = false;

        if (other.GetComponent<PositionTween>() is { } glide)
        {
            glide.From = other.LocalPosition;
            glide.To = Owner.LocalPosition;
            glide.ResetToBeginning();
            glide.PlayForward();
        }

        Live.PlayOnce(static s => s.CoinCollect);
        screen.currencyCount--;
        StartSequence(CurrencyEnabledFalse(other));
        if (screen.currencyCount != 0) return;
        Live.StopBeep();
        Invoke(SceneTransition, 1f);
    }

    IEnumerator<Wait> CurrencyEnabledFalse(SceneObject piece)
    {
        yield return Wait.Seconds(0.5f);
        piece.SetActive(false);
        Live.Hide(particle);
    }

    public void SceneTransition()
    {
        CancelInvoke(SceneTransition);
        MenuManager.Running.PushMenu(GameManager.GameState.PackingScene);
        StartSequence(ActivateStuff());
    }

    IEnumerator<Wait> ActivateStuff()
    {
        yield return Wait.RealSeconds(1f);
        Live.Show(holdingForReceipt);
        receipt?.GetComponent<TouchArea>()?.Enabled = true;
        Live.Hide(Live.Screen.panel);
    }
}
