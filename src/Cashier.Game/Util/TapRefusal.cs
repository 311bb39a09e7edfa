using System.Numerics;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>
/// The answer to a tap on something locked or already done: the thing shakes, and a line says for a moment
/// what opens it. Runs on real time, so it answers on a paused screen too.
/// </summary>
public sealed class TapRefusal : Behaviour
{
    public const float ShakeSeconds = 0.35f, LineSeconds = 2f;
    const float ShakeWidth = 9f, ShakesPerSecond = 9f;

    /// <summary>What shakes; the object tapped when none.</summary>
    public SceneObject? shaken;
    /// <summary>The line, hidden until a tap.</summary>
    public SceneObject? line;

    float _shake, _shown;
    Vector3 _rest;

    public bool Answering => _shown > 0f;

    public void Answer()
    {
        var target = shaken ?? Owner;
        if (_shake <= 0f) _rest = target.LocalPosition;
        _shake = ShakeSeconds;
        _shown = LineSeconds;
        line?.SetActive(true);
        SoundManager.PlayButton(ButtonSound.Back);
    }

    protected override void Update()
    {
        var dt = Time.RealDeltaTime;
        if (_shake > 0f)
        {
            _shake = MathF.Max(0f, _shake - dt);
            var fade = _shake / ShakeSeconds;
            var x = MathF.Sin((ShakeSeconds - _shake) * ShakesPerSecond * MathF.Tau) * ShakeWidth * fade;
            (shaken ?? Owner).LocalPosition = _rest + new Vector3(x, 0f, 0f);
        }
        if (_shown <= 0f) return;
        _shown -= dt;
        if (_shown <= 0f) line?.SetActive(false);
    }

    // Left mid-answer (the screen closed, the thing unlocked): back at rest, the line gone.
    protected override void OnDisable()
    {
        if (_shake > 0f) (shaken ?? Owner).LocalPosition = _rest;
        _shake = 0f;
        _shown = 0f;
        line?.SetActive(false);
    }
}
