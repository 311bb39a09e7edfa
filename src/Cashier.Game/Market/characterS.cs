using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>A character button: hands its character's id ("Ch1", "Ch2") to the choice of this run.</summary>
public sealed class characterS : Behaviour
{
    /// <summary>The id this button chooses.</summary>
    public string Character = "";

    public void SelectedCharacter(string Customer) => ConstantsClass.Customer = Customer;

    /// <summary>The button's click: chooses this button's own character.</summary>
    public void Select() => SelectedCharacter(Character);
}
