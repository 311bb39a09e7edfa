namespace Cashier.Runtime;

/// <summary>Something open on top (a dialog, a notice, an ad) that answers the back key before the screen under it.</summary>
public interface IBackAnswer
{
    /// <summary>Answers the back key; true when it took the key, so nothing under it hears it.</summary>
    bool OnBack();
}

/// <summary>
/// What is open on top, most recently opened last. The back key asks the top-most first, so a dialog
/// opened over another dialog is closed before it. What is drawn over every screen (a full-screen ad)
/// is asked before all of them, whenever it opened.
/// </summary>
public sealed class BackStack
{
    readonly List<IBackAnswer> _open = [];
    readonly List<IBackAnswer> _overAll = [];

    public int Count => _open.Count;

    public IBackAnswer this[int index] => _open[index];

    public void Opened(IBackAnswer answer)
    {
        _open.Remove(answer);
        _open.Add(answer);
    }

    public void OpenedOverAll(IBackAnswer answer)
    {
        _overAll.Remove(answer);
        _overAll.Add(answer);
    }

    public void Closed(IBackAnswer answer)
    {
        _open.Remove(answer);
        _overAll.Remove(answer);
    }

    /// <summary>Asks the open ones, top-most first; true when one took the key.</summary>
    public bool Answer() => Ask(_overAll) || Ask(_open);

    static bool Ask(List<IBackAnswer> open)
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (i >= open.Count) continue;
            if (open[i].OnBack()) return true;
        }
        return false;
    }
}
