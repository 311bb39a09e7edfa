/*
 * Checks the components that change over time: sprite frames, keyed position tracks and particle
 * emission. The tests put such components on objects in an empty world, run simulated seconds,
 * then read the result from the sprite, the object's position or the particle count. Starting,
 * pausing and resetting are called straight on the component, and their effect is often read
 * before another frame has run.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

public class AnimationTests
{
    static readonly Picture[] Frames = [new("F0", 10, 10), new("F1", 10, 10), new("F2", 10, 10)];

    static (World, FrameAnimation, SpriteWidget) Walker(bool loop)
    {
        var world = TestWorld.Empty();
        var obj = new SceneObject("Walker");
        var sprite = obj.AddComponent(new SpriteWidget());
        var anim = obj.AddComponent(new FrameAnimation { Frames = Frames, FramesPerSecond = 10, Loop = loop });
        return (world, anim, sprite);
    }

    /// <summary>
    /// At 10 frames per second 0.25 s is 2.5 frames, so index 2 shows. After 0.35 s the index is 3,
    /// which wraps to F0 in a three-frame loop. Without the loop, 1 s runs past the end and the
    /// last frame stays.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f, "F2")]
    [InlineData(true, 0.35f, "F0")]
    [InlineData(false, 1f, "F2")]
    public void Frames_advance_at_their_rate(bool loop, float seconds, string expected)
    {
        var (world, _, sprite) = Walker(loop);
        world.RunSeconds(seconds);
        Assert.Equal(expected, sprite.Sprite?.Name);
    }

    [Fact]
    public void Pause_holds_the_frame_and_show_frame_and_reset_set_it()
    {
        var (world, anim, sprite) = Walker(true);
        anim.ShowFrame(1);
        anim.Pause();
        world.RunSeconds(1f);
        Assert.Equal("F1", sprite.Sprite?.Name);
        anim.ResetToBeginning();
        Assert.Equal("F0", sprite.Sprite?.Name);
        var copy = new SceneObject("Copy").AddComponent(new FrameAnimation { Frames = anim.Frames });
        // Reading Frames must give back the very array that was assigned, so that one animation
        // can pass its frames to another.
        Assert.Same(anim.Frames, copy.Frames);
    }

    [Fact]
    public void An_animator_plays_its_keys_while_enabled_and_restarts_from_the_first_frame()
    {
        var world = TestWorld.Empty();
        var obj = new SceneObject("Drop");
        var animator = obj.AddComponent(new Animator
        {
            Loop = false,
            Clip = new AnimationClip("Drop", [new AnimationTrack(KeyTarget.Position, [new Keyframe(0, Vector3.Zero), new Keyframe(1, new Vector3(0, -100, 0))])]),
        });
        world.RunSeconds(0.5f);
        // The third argument is a tolerance, since half a second of frames need not land exactly
        // on the halfway value of the 0 to -100 track.
        Assert.Equal(-50f, obj.LocalPosition.Y, 2f);
        animator.Enabled = false;
        world.RunSeconds(1f);
        Assert.Equal(-50f, obj.LocalPosition.Y, 2f);
        animator.Restart();
        // Restart writes the first key's position at once, even though the animator is still
        // disabled and no frame has run.
        Assert.Equal(0f, obj.LocalPosition.Y);
        animator.Enabled = true;
        world.RunSeconds(2f);
        Assert.Equal(-100f, obj.LocalPosition.Y);
    }

    [Fact]
    public void Particles_emit_while_playing_stop_clear_and_advance_with_children()
    {
        var world = TestWorld.Empty();
        var parent = new SceneObject("Fx");
        var effect = parent.AddComponent(new ParticleEffect { Rate = 10, Burst = 5, PlayOnEnable = false, LifetimeMin = 10, LifetimeMax = 10 });
        var child = new SceneObject("Child", parent).AddComponent(new ParticleEffect { Rate = 10, LifetimeMin = 10, LifetimeMax = 10 });
        Assert.Equal(0, effect.ParticleCount);
        effect.Play();
        Assert.Equal(5, effect.ParticleCount);
        world.RunSeconds(1f);
        // Five from the burst plus 10 per second for one second makes 15, give or take one at the
        // frame edges. The 10 s lifetime outlasts the test, so no particle expires and skews the
        // count.
        Assert.InRange(effect.ParticleCount, 14, 16);
        effect.Stop();
        world.RunSeconds(1f);
        Assert.InRange(effect.ParticleCount, 14, 16);
        effect.Clear();
        Assert.Equal(0, effect.ParticleCount);
        var childBefore = child.ParticleCount;
        effect.Play();
        effect.EmissionEnabled = false;
        effect.Simulate(1f, withChildren: true);
        // With emission off only the new burst of 5 remains, while the child, whose own emission
        // is on, gains about 10 from the same simulated second.
        Assert.Equal(5, effect.ParticleCount);
        Assert.InRange(child.ParticleCount - childBefore, 9, 11);
    }
}
