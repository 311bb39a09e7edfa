using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// An item button of the Free-mode order screen: each choice fills the next of the five order slots,
/// and the fifth hands the order to the picking floor and shows the way on.
/// </summary>
public sealed class OnClickMakeOrder : Behaviour
{
    /// <summary>The name of an item's button: this prefix and the item id.</summary>
    public const string OrderButtonPrefix = "Order";

    /// <summary>Faded once chosen, the item's picture too, under the tick.</summary>
    static readonly Rgba Chosen = new(1f, 1f, 1f, 0.45f);

    public List<SceneObject> Items = [];
    /// <summary>The tick that marks the item as ordered, on the button in the grid.</summary>
    public SceneObject? Tick;
    /// <summary>Slots filled so far, shared by every button of the screen.</summary>
    public static int counter
    {
        get => PerWorld<OnClickMakeOrder, int>.Value;
        set => PerWorld<OnClickMakeOrder, int>.Value = value;
    }
    public SceneObject Next = null!;
    public SceneObject NextScreen = null!;

    // A new order screen starts at the first slot, whatever an order left unfinished before it.
    protected override void Awake() => counter = 0;

    public void OnClickDisable()
    {
        if (Owner.GetComponent<TouchArea>() is { } button) button.Enabled = false;
        if (Owner.GetComponent<Widget>() is { } look) look.Color = Chosen;
        Tick?.SetActive(true);
        counter++;
        var choice = Owner.GetChild(0);
        if (choice.GetComponent<Widget>() is { } chosenLook) chosenLook.Color = Chosen;
        var slot = Items[counter - 1].GetChild(0);
        // A sixth choice refills the first slot: the item it puts out of the order is offered in the grid again.
        if (Owner.Parent?.FindChild(OrderButtonPrefix + slot.Name)?.GetComponent<OnClickMakeOrder>() is { } displaced && displaced != this)
            displaced.Release();
        if (slot.GetComponent<ImageWidget>() is { } picture) picture.Image = choice.GetComponent<SpriteWidget>()?.Sprite;
        slot.Name = choice.Name;
        if (counter != SAveArray.Slots) return;
        counter = 0;
        var order = SAveArray.Instance ?? throw new InvalidOperationException("The order screen needs the order holder.");
        for (var i = 0; i < SAveArray.Slots; i++) order.Arr[i] = Items[i].GetChild(0);
        Next.SetActive(true);
        NextScreen.SetActive(true);
    }

    /// <summary>Back in the grid as it was before it was chosen.</summary>
    void Release()
    {
        if (Owner.GetComponent<TouchArea>() is { } button) button.Enabled = true;
        if (Owner.GetComponent<Widget>() is { } look) look.Color = Rgba.White;
        if (Owner.GetChild(0).GetComponent<Widget>() is { } picture) picture.Color = Rgba.White;
        Tick?.SetActive(false);
    }
}
