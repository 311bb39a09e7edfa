namespace Cashier.Runtime;

/// <summary>One picture drawn by the GUI pass over a rectangle of the canvas (pixels from the top left).</summary>
public readonly record struct GuiCommand(Picture Picture, float X, float Y, float Width, float Height, Rgba Color, int Depth);

/// <summary>
/// The immediate-mode drawing pass. Behaviours set <see cref="Color"/> and <see cref="Depth"/> and draw;
/// the host draws the commands over every widget, lower depths on top.
/// </summary>
public sealed class GuiPass
{
    readonly List<GuiCommand> _commands = [];

    public Rgba Color { get; set; } = Rgba.White;
    public int Depth { get; set; }
    public float ScreenWidth => World.CanvasWidth;
    public float ScreenHeight => World.CanvasHeight;
    public IReadOnlyList<GuiCommand> Commands => _commands;

    public void DrawTexture(float x, float y, float width, float height, Picture picture) =>
        _commands.Add(new GuiCommand(picture, x, y, width, height, Color, Depth));

    internal void Begin()
    {
        _commands.Clear();
        Color = Rgba.White;
        Depth = 0;
    }
}
