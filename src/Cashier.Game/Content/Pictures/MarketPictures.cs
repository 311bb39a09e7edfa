using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>The market's own pictures: cards, tiles and locks, the watch-video sign and the customers' blinks.</summary>
public static class MarketPictures
{
    public static readonly Picture SideCard = Market("SideCard", 400, 580);
    public static readonly Picture ItemsCard = Market("ItemsCard", 800, 580);
    /// <summary>An upgrade or character tile; <see cref="TileCover"/> lies over one that is locked.</summary>
    public static readonly Picture Tile = Market("Tile", 172, 136);
    public static readonly Picture TileCover = Market("TileCover", 172, 136);
    public static readonly Picture ItemTile = Market("ItemTile", 84, 84);
    public static readonly Picture ItemCover = Market("ItemCover", 84, 84);
    public static readonly Picture Video = Market("Video", 96, 72);

    /// <summary>Shut eyes laid over a character's face, in the face overlays' box.</summary>
    public static readonly Picture BlinkCh1 = Market("Blink/Ch1", CharacterLook.FaceSize, CharacterLook.FaceSize);
    public static readonly Picture BlinkCh2 = Market("Blink/Ch2", CharacterLook.FaceSize, CharacterLook.FaceSize);

    public static readonly IReadOnlyList<Picture> All = [SideCard, ItemsCard, Tile, TileCover, ItemTile, ItemCover, Video, BlinkCh1, BlinkCh2];

    static Picture Market(string name, float width, float height) => new("Market/" + name, width, height);
}
