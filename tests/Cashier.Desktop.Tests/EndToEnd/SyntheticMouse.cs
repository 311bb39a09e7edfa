using System.Diagnostics;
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

    public void Key(string key) => Run("key", key);

    static (string, string) ToWindow(Vector2 canvas) =>
        (((int)MathF.Round(640 + canvas.X)).ToString(CultureInfo.InvariantCulture),
         ((int)MathF.Round(360 - canvas.Y)).ToString(CultureInfo.InvariantCulture));

    void Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors}");
    }
}
