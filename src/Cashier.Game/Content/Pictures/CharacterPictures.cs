using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>The customers who come to the counter, and their speech cloud.</summary>
public static class CharacterPictures
{
    /// <summary>A woman.</summary>
    public static readonly CharacterLook Ch1 = new("Ch1");

    /// <summary>A man.</summary>
    public static readonly CharacterLook Ch2 = new("Ch2");

    /// <summary>The look any other customer gets.</summary>
    public static readonly CharacterLook Customer = new("Customer");

    public static readonly Picture Cloud = new("Characters/Cloud", 220, 150);

    public static readonly CharacterLook[] Looks = [Ch1, Ch2, Customer];

    public static readonly IReadOnlyList<Picture> All = Looks.SelectMany(l => l.All).Append(Cloud).ToArray();
}
