using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Pages through activity panels with Next and Previous; only the current one is shown.</summary>
public sealed class myS : Behaviour
{
    const int Shown = 5;

    public int counter;
    public int noOfActivities = 5;
    public List<SceneObject> Arr = [];

    public void NextActivity()
    {
        if (counter >= noOfActivities) return;
        ShowActivity(counter);
        counter++;
    }

    public void PreviousActivity()
    {
        if (counter <= 0) return;
        counter--;
        ShowActivity(counter);
    }

    void ShowActivity(int n)
    {
        if (n >= Shown) return;
        for (var i = 0; i < Arr.Count; i++) Arr[i].SetActive(i == n);
    }
}
