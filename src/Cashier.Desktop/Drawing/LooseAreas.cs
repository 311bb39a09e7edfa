namespace Cashier.Desktop.Drawing;

/// <summary>
/// Which widgets, taken in draw order, may go into the cached layer: a settled one whose pixels overlap nothing that
/// is drawn one by one beneath it (moving it below those then changes no pixel). Everything else is drawn one by
/// one, and where it lies is remembered for the widgets above.
/// </summary>
public sealed class LooseAreas
{
    ScreenArea[] _areas = new ScreenArea[64];
    int _count;

    /// <summary>True once something is drawn one by one: only then does where a settled widget lies matter.</summary>
    public bool Any => _count > 0;

    public void Clear() => _count = 0;

    /// <summary>True when the next widget in draw order joins the layer.</summary>
    public bool Admit(bool settled, in ScreenArea area)
    {
        if (settled && !Overlaps(area)) return true;
        if (area.IsEmpty) return false;
        if (_count == _areas.Length) Array.Resize(ref _areas, _count * 2);
        _areas[_count++] = area;
        return false;
    }

    bool Overlaps(in ScreenArea area)
    {
        for (var i = 0; i < _count; i++)
            if (_areas[i].Overlaps(area)) return true;
        return false;
    }
}
