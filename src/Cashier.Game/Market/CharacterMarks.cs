using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>Shows which character is chosen: of the marks, named by character id, only the chosen one's is up.</summary>
public sealed class CharacterMarks : Behaviour
{
    public List<SceneObject> Marks = [];
    /// <summary>Says who comes to the counter, so the market never names a customer the floor does not show.</summary>
    public Label? whoComes;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        foreach (var mark in Marks) mark.SetActive(mark.Name == ConstantsClass.Customer);
        whoComes?.Text = CharacterChoice.WhoComes(ConstantsClass.Customer);
    }
}
