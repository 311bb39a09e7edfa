/*
 * Steps through pictures at a fixed rate. Update gathers time, turns it into whole frames and
 * passes the new index to ShowFrame, which clamps it and sets the sprite. A run without looping
 * ends by clearing Playing, so a replay needs ResetToBeginning as well as Play.
 */
namespace Cashier.Runtime;

/// <summary>Shows its pictures one after another on the object's sprite widget.</summary>
public sealed class FrameAnimation : Behaviour
{
    public Picture[] Frames = [];
    public float FramesPerSecond = 8f;
    public bool Loop = true;
    public bool Playing = true;
    public bool UseRealTime;

    [NotCopied] float _elapsed;
    [NotCopied] int _frame;

    public int CurrentFrame => _frame;

    public void Play() => Playing = true;
    public void Pause() => Playing = false;

    public void ResetToBeginning()
    {
        _elapsed = 0f;
        ShowFrame(0);
    }

    public void ShowFrame(int index)
    {
        if (Frames.Length == 0) return;
        _frame = Math.Clamp(index, 0, Frames.Length - 1);
        var sprite = Owner.GetComponent<SpriteWidget>();
        if (sprite is not null) sprite.Sprite = Frames[_frame];
    }

    protected internal override void Update()
    {
        if (!Playing || Frames.Length == 0 || FramesPerSecond <= 0f) return;
        _elapsed += UseRealTime ? Time.RealDeltaTime : Time.DeltaTime;
        var step = 1f / FramesPerSecond;
        if (_elapsed < step) return;
        // Whole steps are taken and the rest is kept, so a slow frame skips pictures without
        // losing time: at 8 per second, 0.3 s advances 2 and leaves 0.05.
        var advance = (int)(_elapsed / step);
        _elapsed -= advance * step;
        var next = _frame + advance;
        if (next >= Frames.Length)
        {
            if (Loop) next %= Frames.Length;
            else
            {
                next = Frames.Length - 1;
                Playing = false;
            }
        }
        if (next != _frame) ShowFrame(next);
    }
}
