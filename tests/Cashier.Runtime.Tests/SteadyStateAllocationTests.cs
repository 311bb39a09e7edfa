/*
 * Builds a busy scene of sixty objects with sprites, tweens, frame animations, sequences and
 * repeating calls, plus a particle effect and a dragged object, then measures what its frames
 * allocate. The pointer moves before each frame, and the frame helper steps the host and collects
 * visible widgets into one shared list. The first loop lets buffers reach their working size, and
 * only the second is measured, so their order matters.
 */
using System.Numerics;

namespace Cashier.Runtime.Tests;

public class SteadyStateAllocationTests
{
    sealed class Looper : Behaviour
    {
        public int Laps;
        public void Tick() => Laps++;

        public IEnumerator<Wait> Forever()
        {
            while (true)
            {
                // The three kinds of wait take turns, so the measured frames resume sequences by
                // scaled time, by real time and by frame.
                yield return Wait.Seconds(0.1f);
                yield return Wait.RealSeconds(0.1f);
                yield return Wait.NextFrame;
                Laps++;
            }
        }

        protected override void Update() => Laps += 0;
    }

    [Fact]
    public void A_busy_frame_allocates_nothing_once_warm()
    {
        var host = new HeadlessHost([]);
        var world = host.World;
        var frames = new[] { new Picture("A", 10, 10), new Picture("B", 10, 10) };
        for (var i = 0; i < 60; i++)
        {
            var obj = new SceneObject("O" + i) { LocalPosition = new Vector3(i * 5, 0, 0) };
            obj.AddComponent(new SpriteWidget { Size = new Vector2(40, 40), Depth = i % 7 });
            obj.AddComponent(new TouchArea());
            obj.AddComponent(new PositionTween { To = new Vector3(i * 5, 100, 0), Duration = 0.7f, Style = TweenStyle.PingPong }).PlayForward();
            obj.AddComponent(new FrameAnimation { Frames = frames, FramesPerSecond = 12 });
            var looper = obj.AddComponent(new Looper());
            looper.StartSequence(looper.Forever());
            looper.InvokeRepeating(looper.Tick, 0.1f, 0.2f);
        }
        var effect = new SceneObject("Sparks").AddComponent(new ParticleEffect { Rate = 200, MaxParticles = 128 });
        effect.Owner.AddComponent(new Animator
        {
            Clip = new AnimationClip("Pulse", [new AnimationTrack(KeyTarget.Scale, [new Keyframe(0, Vector3.One), new Keyframe(1, new Vector3(2, 2, 1))])]),
        });
        var dragged = world.Find("O3")!;
        dragged.AddComponent(new Drag());
        // Reused by both loops, so its growth falls in the warm-up; a new list per frame would
        // itself count as an allocation.
        var widgets = new List<Widget>();

        void Frame()
        {
            host.Frame();
            world.CollectVisibleWidgets(widgets);
        }

        host.PointerDown(HeadlessHost.CentreOf(dragged));
        for (var i = 0; i < 240; i++)
        {
            world.Input.SetPointer(new Vector2(MathF.Sin(i * 0.1f) * 300, 0), true);
            Frame();
        }
        // The counter is a running total for this thread, so only the difference across the 300
        // frames means anything.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            world.Input.SetPointer(new Vector2(MathF.Sin(i * 0.1f) * 300, 0), true);
            Frame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a hollow pass: zero bytes would prove little if the effect had no live
        // particles.
        Assert.True(effect.ParticleCount > 0);
    }
}
