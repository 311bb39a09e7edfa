using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Fires the calls set in the scene when the object is shown, and another set when it is hidden.</summary>
public sealed class InvokeEventsOnEnable : Behaviour
{
    public bool invokeOnEnable = true;
    public List<Action> eventsOnEnable = [];
    public List<Action> eventsOnDisable = [];

    protected override void OnEnable()
    {
        if (invokeOnEnable) Fire(eventsOnEnable);
    }

    protected override void OnDisable() => Fire(eventsOnDisable);

    public void InvokeEventsManually() => Fire(eventsOnEnable);

    /// <summary>Kept for scenes that report analytics events; the game sends none.</summary>
    public void ReportDesignEvent(string _) { }

    static void Fire(List<Action> calls)
    {
        foreach (var call in calls) call();
    }
}
