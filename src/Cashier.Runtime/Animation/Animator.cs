/*
 * Plays a keyed clip by moving a clock forward on each update, sampling the tracks at that time
 * and writing the results to the owner's transform, opacity or sprite. Restart and Update both end
 * in Apply, which does the writing. Sample depends only on its arguments, so the clock is the
 * whole playback state.
 */
using System.Numerics;

namespace Cashier.Runtime;

/// <summary>
/// The animation component: plays its clip on its object while enabled. Enabling restarts nothing;
/// <see cref="Restart"/> goes back to the first frame.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimationClip? Clip;
    public bool Loop = true;
    public bool UseRealTime;

    [NotCopied] float _time;

    public float ClipTime => _time;

    public void Restart()
    {
        _time = 0f;
        Apply();
    }

    protected internal override void Update()
    {
        if (Clip is null) return;
        _time += UseRealTime ? Time.RealDeltaTime : Time.DeltaTime;
        var length = Clip.Length;
        // A looping clip keeps the overshoot: with length 2, a clock of 2.3 wraps to 0.3.
        // Otherwise the clock stays at 2 and the last pose is written again on each update.
        if (length > 0f && _time > length) _time = Loop ? _time % length : length;
        Apply();
    }

    void Apply()
    {
        if (Clip is null) return;
        foreach (var track in Clip.Tracks)
        {
            if (track.Keys.Length == 0) continue;
            var (value, picture) = Sample(track.Keys, _time);
            switch (track.Target)
            {
                case KeyTarget.Position: Owner.LocalPosition = value; break;
                case KeyTarget.Scale: Owner.LocalScale = value; break;
                case KeyTarget.Rotation: Owner.LocalRotation = value; break;
                case KeyTarget.Alpha:
                    var widget = Owner.GetComponent<Widget>();
                    if (widget is not null) widget.Alpha = value.X;
                    else Owner.GroupAlpha = value.X;
                    break;
                case KeyTarget.Picture:
                    var sprite = Owner.GetComponent<SpriteWidget>();
                    if (sprite is not null && picture is not null) sprite.Sprite = picture;
                    break;
            }
        }
    }

    static (Vector3 Value, Picture? Picture) Sample(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time) return (keys[0].Value, keys[0].Picture);
        for (var i = 1; i < keys.Length; i++)
        {
            // The first key at or after the time closes the segment, so with keys at 0, 1, 1 and 2
            // the value jumps at 1.
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            var span = b.Time - a.Time;
            var t = span > 0f ? (time - a.Time) / span : 1f;
            // Pictures do not blend: the earlier key's picture holds until the time has passed the
            // next key.
            return (Vector3.Lerp(a.Value, b.Value, t), a.Picture);
        }
        return (keys[^1].Value, keys[^1].Picture);
    }
}
