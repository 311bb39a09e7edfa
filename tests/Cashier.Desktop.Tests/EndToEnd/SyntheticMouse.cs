using System.Globalization;
using System.Numerics;

namespace Cashier.Desktop.Tests.EndToEnd;

/// <summary>
/// The player's mouse and keyboard on the virtual screen, through xdotool: clicks at canvas points of a
/// 1280 x 720 window (canvas origin at the centre, y up), held as a hand holds them, and keys.
/// </summary>
public sealed class SyntheticMouse(string display)
{
    const int HoldMilliseconds = 100;

    /// <summary>Presses, holds ~100 ms and releases at the canvas point.</summary>
    public void Click(Vector2 canvas)
    {
        var (x, y) = ToWindow(canvas);
        Run("mousemove", x, y, "mousedown", "1", "sleep", (HoldMilliseconds / 1000f).ToString(CultureInfo.InvariantCulture), "mouseup", "1");
    }

    /// <summary>Press and release back to back, quicker than a frame: a touchpad tap.</summary>
    public void Tap(Vector2 canvas)
    {
        var (x, y) = ToWindow(canvas);
        Run("mousemove", x, y, "click", "1");
    }

    /// <summary>Presses at one canvas point, moves to the other in small steps as a hand does, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var (x, y) = ToWindow(from);
        var args = new List<string> { "mousemove", x, y, "mousedown", "1", "sleep", "0.1" };
        const int Steps = 10;
        for (var i = 1; i <= Steps; i++)
        {
            var (sx, sy) = ToWindow(Vector2.Lerp(from, to, i / (float)Steps));
            args.AddRange(["mousemove", sx, sy, "sleep", "0.03"]);
        }
        args.AddRange(["sleep", "0.1", "mouseup", "1"]);
        Run([.. args]);
    }

    public void Key(string key) => Run("key", key);

    static (string, string) ToWindow(Vector2 canvas) =>
        (((int)MathF.Round(640 + canvas.X)).ToString(CultureInfo.InvariantCulture),
         ((int)MathF.Round(360 - canvas.Y)).ToString(CultureInfo.InvariantCulture));

    void Run(params string[] args) => CommandLine.Output(display, "xdotool", args);
}
