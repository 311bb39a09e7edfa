namespace Cashier.Desktop.Hosting;

/// <summary>For a moment after F12, where the picture went, or that it could not be saved: the player sees the key did something.</summary>
public sealed class ShotNotice
{
    public const float ShownSeconds = 2.5f;

    float _left;

    public NoticeText? Shown { get; private set; }

    public float Alpha => Shown is null ? 0f : Math.Clamp(MathF.Min(ShownSeconds - _left, _left) / SaveNotice.FadeSeconds, 0f, 1f);

    public void Saved(string path) => Show(new NoticeText("Saved " + Path.GetFileName(path), "In " + Path.GetDirectoryName(path), "Saved " + Path.GetFileName(path), false));

    public void Failed(string reason) => Show(new NoticeText("Could not save the picture", reason, "Picture not saved", true));

    void Show(NoticeText text)
    {
        Shown = text;
        _left = ShownSeconds;
    }

    public void Update(float seconds)
    {
        if (Shown is null) return;
        _left -= seconds;
        if (_left <= 0f) Shown = null;
    }
}
