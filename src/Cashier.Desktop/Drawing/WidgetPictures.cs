using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>The pictures a widget draws: its own, and a bar's two.</summary>
static class WidgetPictures
{
    public static (Picture? Own, Picture? Under, Picture? Over) Of(Widget widget) => widget switch
    {
        ProgressBar bar => (bar.NaturalPicture, bar.Background, bar.Foreground),
        ImageWidget image => (image.NaturalPicture, image.Image, null),
        _ => (widget.NaturalPicture, null, null),
    };
}
