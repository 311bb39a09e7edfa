using System.Globalization;
using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>On activation, puts the children named 1, 2, 3 ... in that order.</summary>
public sealed class Sorting : Behaviour
{
    protected override void OnEnable()
    {
        var count = Owner.ChildCount;
        for (var i = 0; i < count; i++)
            if (Owner.FindChild((i + 1).ToString(CultureInfo.InvariantCulture)) is { } child) child.SiblingIndex = i;
    }
}
