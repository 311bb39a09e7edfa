using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>
/// Shows its objects only while a label has something to say: a caption with no value reads as a fault. While
/// they show, the objects of <see cref="makeRoom"/> stand <see cref="room"/> units left of where they were
/// placed, so a line centred on its own moves aside for the value.
/// </summary>
public sealed class ShownWithText : Behaviour
{
    public Label? label;
    public SceneObject[] shows = [];
    public SceneObject[] makeRoom = [];
    public float room;

    float[] _homeX = [];

    protected override void Awake()
    {
        _homeX = new float[makeRoom.Length];
        for (var i = 0; i < makeRoom.Length; i++) _homeX[i] = makeRoom[i].LocalPosition.X;
    }

    protected override void Update()
    {
        var on = label is { Text.Length: > 0 };
        foreach (var shown in shows)
            if (shown.ActiveSelf != on) shown.SetActive(on);
        for (var i = 0; i < makeRoom.Length; i++)
        {
            var at = makeRoom[i].LocalPosition;
            var x = on ? _homeX[i] - room : _homeX[i];
            if (at.X != x) makeRoom[i].LocalPosition = at with { X = x };
        }
    }
}
