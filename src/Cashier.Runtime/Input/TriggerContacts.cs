/*
 * Reports to scene objects when their touch areas start to overlap. Detect filters the areas it is
 * given, compares the remaining boxes pair by pair, and records a key for each overlapping pair. A
 * pair whose key is missing from the set kept from the previous call has just begun, and both its
 * objects then get OnTriggerEnter. A lasting overlap is therefore reported once, and again only
 * after a call in which the pair was not recorded.
 */
using System.Numerics;

namespace Cashier.Runtime;

/// <summary>Finds the pairs of enabled touch areas on active objects that began to overlap in this frame.</summary>
sealed class TriggerContacts
{
    HashSet<long> _previous = [];
    HashSet<long> _current = [];
    readonly List<TouchArea> _candidates = [];
    /// <summary>
    /// Filled in step with _candidates and _hears, so one index names the same area in all three
    /// lists.
    /// </summary>
    readonly List<(Vector2 Centre, Vector2 Half)> _boxes = [];
    readonly List<bool> _hears = [];
    readonly List<(TouchArea A, TouchArea B)> _began = [];

    public void Detect(List<TouchArea> areas)
    {
        _candidates.Clear();
        _boxes.Clear();
        _hears.Clear();
        foreach (var area in areas)
        {
            if (!area.IsActiveAndEnabled) continue;
            var box = area.WorldBox;
            // The overlap test accepts touching edges, so an area without size could otherwise
            // still make contact.
            if (box.Half.X <= 0 || box.Half.Y <= 0) continue;
            _candidates.Add(area);
            _boxes.Add(box);
            _hears.Add(HearsContacts(area.Owner));
        }

        _current.Clear();
        _began.Clear();
        for (var i = 0; i < _candidates.Count; i++)
        {
            var (ca, ha) = _boxes[i];
            var hearsA = _hears[i];
            for (var j = i + 1; j < _candidates.Count; j++)
            {
                // A contact nobody on either object listens for changes nothing.
                if (!hearsA && !_hears[j]) continue;
                var (cb, hb) = _boxes[j];
                // Edges that just touch count: half widths 10 and 5 meet at a centre distance of
                // 15, not at 15.1.
                if (MathF.Abs(ca.X - cb.X) > ha.X + hb.X || MathF.Abs(ca.Y - cb.Y) > ha.Y + hb.Y) continue;
                var a = _candidates[i];
                var b = _candidates[j];
                if (a.Owner == b.Owner) continue;
                var key = PairKey(a, b);
                _current.Add(key);
                if (!_previous.Contains(key)) _began.Add((a, b));
            }
        }
        (_previous, _current) = (_current, _previous);

        // Handlers run only after the scan and the swap, so what they change cannot disturb the
        // pairs being compared.
        foreach (var (a, b) in _began)
        {
            Deliver(a.Owner, b.Owner);
            Deliver(b.Owner, a.Owner);
        }
    }

    static bool HearsContacts(SceneObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].HearsContacts) return true;
        return false;
    }

    /// <summary>
    /// The lower creation order goes in the high 32 bits, so areas 3 and 7 share one key whichever
    /// comes first in the list.
    /// </summary>
    static long PairKey(TouchArea a, TouchArea b)
    {
        var (lo, hi) = a.CreationOrder < b.CreationOrder ? (a.CreationOrder, b.CreationOrder) : (b.CreationOrder, a.CreationOrder);
        return ((long)lo << 32) | (uint)hi;
    }

    static void Deliver(SceneObject to, SceneObject other)
    {
        // An earlier handler may have deactivated this object, even in the first half of the same
        // contact.
        if (!to.ActiveInTree) return;
        var components = to.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) components[i].OnTriggerEnter(other);
    }
}
