using Vector2 = System.Numerics.Vector2;

namespace Cashier.Desktop.Input;

/// <summary>
/// Keeps the left button's presses and releases as they happened between two frames, so a click that goes
/// down and up inside one frame (a quick click, a touchpad tap) still reaches the world as a press in one
/// frame and a release in the next; and keeps where the pointer last moved to. Fed from the window's event
/// thread, read once a frame.
/// </summary>
public sealed class ButtonLatch
{
    // More changes than this between two frames are not a player's clicks; the oldest are dropped.
    const int Capacity = 16;

    readonly Lock _lock = new();
    readonly bool[] _down = new bool[Capacity];
    readonly Vector2[] _at = new Vector2[Capacity];
    int _first;
    int _count;
    Vector2 _moved;
    bool _hasMoved;

    /// <summary>The button went down or up at that window position.</summary>
    public void Record(bool down, Vector2 at)
    {
        lock (_lock)
        {
            // Down after down (or up after up) says nothing new.
            if (_count > 0 && _down[Index(_count - 1)] == down) return;
            if (_count == Capacity)
            {
                _first = Index(1);
                _count--;
            }
            _down[Index(_count)] = down;
            _at[Index(_count)] = at;
            _count++;
        }
    }

    /// <summary>The pointer moved to that window position.</summary>
    public void Moved(Vector2 at)
    {
        lock (_lock)
        {
            _moved = at;
            _hasMoved = true;
        }
    }

    /// <summary>
    /// The state the world sees this frame: the oldest change not yet handed on, if any, else what is
    /// polled now. One change per frame, so the world never misses a press or a release.
    /// </summary>
    public (bool Down, Vector2 At) Next(bool polledDown, Vector2 polledAt)
    {
        lock (_lock)
        {
            // Where the pointer last moved to counts over the polled position, which can lag behind.
            if (_hasMoved) polledAt = _moved;
            if (_count == 0) return (polledDown, polledAt);
            var i = _first;
            _first = Index(1);
            _count--;
            // Each change where it happened: a press lands on what was under the pointer as the button went
            // down, even when a quick drag has moved on before the frame; a held press follows from the next.
            return (_down[i], _at[i]);
        }
    }

    int Index(int offset) => (_first + offset) % Capacity;
}
