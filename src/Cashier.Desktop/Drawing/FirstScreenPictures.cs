using Cashier.Runtime;

namespace Cashier.Desktop.Drawing;

/// <summary>Every registered picture, those the world shows right now first: the order to paint them in at start-up.</summary>
public static class FirstScreenPictures
{
    public static List<Picture> Then(World world, IEnumerable<Picture> all)
    {
        var widgets = new List<Widget>();
        world.CollectVisibleWidgets(widgets);
        var ordered = new List<Picture>();
        foreach (var widget in widgets)
        {
            var (own, under, over) = WidgetPictures.Of(widget);
            Add(ordered, own);
            Add(ordered, under);
            Add(ordered, over);
        }
        ordered.AddRange(all);
        return ordered;
    }

    static void Add(List<Picture> into, Picture? picture)
    {
        if (picture is not null) into.Add(picture);
    }
}
