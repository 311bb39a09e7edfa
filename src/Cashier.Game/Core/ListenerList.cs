namespace Cashier.Game.Core;

/// <summary>
/// Parameterless callbacks called in the order they subscribed. Raising works on the list as it stood
/// when the raise began, so a listener may unsubscribe itself (or others) while being called.
/// </summary>
public sealed class ListenerList
{
    Action? _listeners;

    public void Subscribe(Action listener) => _listeners += listener;

    /// <summary>Removes the same callback (same method on the same object); an unknown one is ignored.</summary>
    public void Unsubscribe(Action listener) => _listeners -= listener;

    public void Raise() => _listeners?.Invoke();
}
