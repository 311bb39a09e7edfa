using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>A button's own part in closing its panel or switching to the next: hides some objects and shows others.</summary>
public sealed class ShowHide : Behaviour
{
    public List<SceneObject> Hide = [];
    public List<SceneObject> Show = [];

    public void Switch()
    {
        foreach (var obj in Hide) obj.SetActive(false);
        foreach (var obj in Show) obj.SetActive(true);
    }
}
