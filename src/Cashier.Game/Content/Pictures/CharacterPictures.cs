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

    /// <summary>
    /// Who a level's customer is (0-based over the level, both visits of a two-visit level counted) when no
    /// character is chosen in the market: the shop's usual customer first, then somebody else. The shop floor
    /// and the counter both ask here, so a visit shows the same person on both; a chosen character dresses
    /// every one of them.
    /// </summary>
    public static CharacterLook OfLevelCustomer(int customerOfLevel) => customerOfLevel == 1 ? Ch1 : Customer;

    public static readonly IReadOnlyList<Picture> All = Looks.SelectMany(l => l.All).Append(Cloud).ToArray();
}
