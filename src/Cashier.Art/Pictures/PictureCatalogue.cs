using Cashier.Art.Pictures.Items;

namespace Cashier.Art.Pictures;

/// <summary>Every theme's painters in one registry.</summary>
internal static class PictureCatalogue
{
    public static PictureRegistry Build()
    {
        var registry = new PictureRegistry();
        ItemArt.Register(registry);
        return registry.Freeze();
    }
}
