using Cashier.Runtime;

namespace Cashier.Desktop.Demo;

/// <summary>Keeps the demo moving: fills and the bar cycle, back presses are counted, a star is drawn by the GUI pass.</summary>
public sealed class DemoDirector : Behaviour
{
    public ImageWidget? Horizontal;
    public ImageWidget? Vertical;
    public ImageWidget? Radial;
    public ProgressBar? Bar;
    public Label? BackCount;
    public Picture? Star;
    int _backPresses;

    protected override void Start()
    {
        World.Store.SetInt(DemoScene.RunsKey, World.Store.GetInt(DemoScene.RunsKey) + 1);
        Cycle();
    }

    protected override void Update()
    {
        Cycle();
        if (!World.Input.BackPressed || BackCount is null) return;
        _backPresses++;
        BackCount.Text = $"Back pressed {_backPresses} times";
    }

    // Starts part-filled so a single frame already shows every fill.
    void Cycle()
    {
        var t = (float)Time.Time;
        if (Horizontal is not null) Horizontal.FillAmount = 0.35f + 0.6f * Wave(t, 3f);
        if (Vertical is not null) Vertical.FillAmount = 0.35f + 0.6f * Wave(t, 2.5f);
        if (Radial is not null) Radial.FillAmount = 0.6f + 0.4f * Wave(t, 4f);
        if (Bar is not null) Bar.Value = 0.65f + 0.3f * Wave(t, 5f);
    }

    static float Wave(float t, float period) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau / period);

    protected override void OnGui(GuiPass gui)
    {
        if (Star is null) return;
        gui.Depth = 0;
        gui.DrawTexture(20, 20, 64, 64, Star);
    }
}
