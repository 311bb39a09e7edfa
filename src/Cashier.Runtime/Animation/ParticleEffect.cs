using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// Emits particles of one picture from its object. Particles live in a fixed pool, so emitting allocates nothing.
/// The effect is a widget: it draws at its depth like any other.
/// </summary>
public sealed class ParticleEffect : Widget
{
    public Picture? Picture;
    public int MaxParticles = 64;
    /// <summary>Particles per second while emitting.</summary>
    public float Rate = 20f;
    /// <summary>Particles thrown out at once on <see cref="Play"/>.</summary>
    public int Burst;
    /// <summary>Seconds of emission after <see cref="Play"/>; 0 emits until stopped.</summary>
    public float Duration;
    public bool PlayOnEnable = true;
    public bool UseRealTime;
    public float LifetimeMin = 0.6f;
    public float LifetimeMax = 1.2f;
    public float SpeedMin = 80f;
    public float SpeedMax = 200f;
    /// <summary>Direction of throw in degrees (90 is up) and the spread round it.</summary>
    public float Direction = 90f;
    public float Spread = 360f;
    public Vector2 Gravity = new(0f, -200f);
    public float StartSize = 24f;
    public float EndSize = 6f;
    public Rgba StartColor = Rgba.White;
    public Rgba EndColor = Rgba.White.WithAlpha(0f);
    /// <summary>Half extents of the box particles are born in.</summary>
    public Vector2 EmitBox;

    [NotCopied] Particle[] _pool = [];
    [NotCopied] int _count;
    [NotCopied] bool _playing;
    [NotCopied] bool _emitting = true;
    [NotCopied] float _emitClock;
    [NotCopied] float _playedFor;

    public bool IsPlaying => _playing;
    public bool EmissionEnabled
    {
        get => _emitting;
        set => _emitting = value;
    }

    public int ParticleCount => _count;
    public ref readonly Particle GetParticle(int index) => ref _pool[index];
    public override Picture? NaturalPicture => Picture;

    public void Play()
    {
        EnsurePool();
        _playing = true;
        _playedFor = 0f;
        _emitClock = 0f;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => _playing = false;

    public void Clear() => _count = 0;

    /// <summary>Advances the effect (and, with <paramref name="withChildren"/>, the effects below it) by <paramref name="seconds"/>.</summary>
    public void Simulate(float seconds, bool withChildren = true)
    {
        Advance(seconds);
        if (!withChildren) return;
        for (var i = 0; i < Owner.ChildCount; i++) SimulateTree(Owner.GetChild(i), seconds);
    }

    static void SimulateTree(SceneObject obj, float seconds)
    {
        foreach (var c in obj.Components)
            if (c is ParticleEffect effect) effect.Advance(seconds);
        for (var i = 0; i < obj.ChildCount; i++) SimulateTree(obj.GetChild(i), seconds);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void Update() => Advance(UseRealTime ? Time.RealDeltaTime : Time.DeltaTime);

    void Advance(float dt)
    {
        if (dt <= 0f) return;
        EnsurePool();
        for (var i = 0; i < _count;)
        {
            ref var p = ref _pool[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _pool[i] = _pool[--_count];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
        if (!_playing) return;
        _playedFor += dt;
        if (Duration > 0f && _playedFor > Duration)
        {
            _playing = false;
            return;
        }
        if (!_emitting || Rate <= 0f) return;
        _emitClock += dt;
        var interval = 1f / Rate;
        while (_emitClock >= interval)
        {
            _emitClock -= interval;
            Emit();
        }
    }

    void EnsurePool()
    {
        if (_pool.Length != MaxParticles) _pool = new Particle[Math.Max(1, MaxParticles)];
        if (_count > _pool.Length) _count = _pool.Length;
    }

    void Emit()
    {
        if (_count >= _pool.Length) return;
        var random = World.Random;
        var angle = (Direction + random.Range(-Spread / 2f, Spread / 2f)) * (MathF.PI / 180f);
        var speed = random.Range(SpeedMin, SpeedMax);
        _pool[_count++] = new Particle
        {
            Position = new Vector2(random.Range(-EmitBox.X, EmitBox.X), random.Range(-EmitBox.Y, EmitBox.Y)),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = random.Range(LifetimeMin, LifetimeMax),
            Spin = random.Range(-180f, 180f),
        };
    }

    /// <summary>Size and colour of a particle at its age.</summary>
    public (float Size, Rgba Color) Look(in Particle p)
    {
        var t = Math.Clamp(p.Progress, 0f, 1f);
        var color = new Rgba(
            StartColor.R + (EndColor.R - StartColor.R) * t,
            StartColor.G + (EndColor.G - StartColor.G) * t,
            StartColor.B + (EndColor.B - StartColor.B) * t,
            StartColor.A + (EndColor.A - StartColor.A) * t);
        return (StartSize + (EndSize - StartSize) * t, color);
    }
}
