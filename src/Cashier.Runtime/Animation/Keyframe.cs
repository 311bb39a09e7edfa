using System.Numerics;

namespace Cashier.Runtime;

public enum KeyTarget { Position, Scale, Rotation, Alpha, Picture }

/// <summary>One key of an animation track: at <see cref="Time"/> the target has <see cref="Value"/> (or <see cref="Picture"/>).</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Picture? Picture = null);

/// <summary>The keys of one property, in time order; values between keys are interpolated.</summary>
public sealed record AnimationTrack(KeyTarget Target, Keyframe[] Keys);

/// <summary>A keyed animation: its tracks and its length (the last key's time).</summary>
public sealed record AnimationClip(string Name, AnimationTrack[] Tracks)
{
    public float Length
    {
        get
        {
            var length = 0f;
            foreach (var track in Tracks)
                if (track.Keys.Length > 0) length = MathF.Max(length, track.Keys[^1].Time);
            return length;
        }
    }
}
