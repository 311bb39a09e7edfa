using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>Shows its objects only while a label has something to say: a caption with no value reads as a fault.</summary>
public sealed class ShownWithText : Behaviour
{
    public Label? label;
    public SceneObject[] shows = [];

    protected override void Update()
    {
        var on = label is { Text.Length: > 0 };
        foreach (var shown in shows)
            if (shown.ActiveSelf != on) shown.SetActive(on);
    }
}
