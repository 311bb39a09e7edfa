namespace Cashier.Runtime;

/// <summary>
/// Moves one value of its object from <c>From</c> to <c>To</c> over <see cref="Duration"/> seconds.
/// Enabled means running: a tween starts switched off and runs once played, on scaled time
/// unless <see cref="UseRealTime"/>. When a once-tween reaches its end it switches itself off
/// and calls <see cref="OnFinished"/>.
/// </summary>
public abstract class Tween : Behaviour
{
    public float Duration = 1f;
    /// <summary>Seconds to wait after being played before moving.</summary>
    public float Delay;
    public Ease Curve = Ease.Linear;
    public TweenStyle Style = TweenStyle.Once;
    public bool UseRealTime;
    public List<Action> OnFinished = [];

    [NotCopied] float _factor;
    [NotCopied] int _direction = 1;
    [NotCopied] float _delayLeft;
    [NotCopied] bool _begun;

    protected Tween() => StartDisabled();

    /// <summary>Progress from 0 (at From) to 1 (at To), before the curve.</summary>
    public float Factor => _factor;
    public bool PlaysForward => _direction > 0;

    /// <summary>Back to the start of the current direction, with the value put there.</summary>
    public void ResetToBeginning()
    {
        _begun = false;
        _factor = _direction < 0 ? 1f : 0f;
        Sample(_factor);
    }

    public void PlayForward() => Play(true);
    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        _direction = forward ? 1 : -1;
        if (!Enabled)
        {
            _begun = false;
            Enabled = true;
        }
    }

    /// <summary>Puts the value where it is at progress <paramref name="factor"/>.</summary>
    public void Sample(float factor) => Apply(Easing.Evaluate(Curve, Math.Clamp(factor, 0f, 1f)));

    protected abstract void Apply(float t);

    internal void Advance()
    {
        var time = Owner.World.Time;
        var dt = UseRealTime ? time.RealDeltaTime : time.DeltaTime;
        if (!_begun)
        {
            _begun = true;
            _delayLeft = Delay;
        }
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            dt = -_delayLeft;
            _delayLeft = 0f;
        }
        _factor += Duration > 0f ? dt / Duration * _direction : _direction;
        switch (Style)
        {
            case TweenStyle.Loop:
                if (_factor > 1f) _factor -= MathF.Floor(_factor);
                else if (_factor < 0f) _factor += MathF.Ceiling(-_factor);
                Sample(_factor);
                break;
            case TweenStyle.PingPong:
                if (_factor > 1f) { _factor = 2f - _factor; _direction = -1; }
                else if (_factor < 0f) { _factor = -_factor; _direction = 1; }
                Sample(_factor);
                break;
            default:
                if ((_direction > 0 && _factor >= 1f) || (_direction < 0 && _factor <= 0f))
                {
                    _factor = _direction > 0 ? 1f : 0f;
                    Sample(_factor);
                    Enabled = false;
                    var count = OnFinished.Count;
                    for (var i = 0; i < count && i < OnFinished.Count; i++) OnFinished[i]();
                }
                else Sample(_factor);
                break;
        }
    }
}
