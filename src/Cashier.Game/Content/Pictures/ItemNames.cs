namespace Cashier.Game.Content;

/// <summary>The shop's items by id, as the player reads them on lists and receipts.</summary>
public static class ItemNames
{
    public static readonly string[] All =
    [
        "Teddy Bear", "Toy Car", "Beach Ball", "Book", "Perfume",
        "Lipstick", "Nail Polish", "Rubber Duck", "Toy Robot", "Wrist Watch",
        "Mug", "Candle", "Headphones", "Apple", "Banana",
        "Orange", "Watermelon", "Milk", "Water", "Soda",
        "Jam", "T-Shirt", "Bread", "Cheese", "Carrots",
        "Grapes", "Shirt", "Honey", "Cereal", "Shampoo",
        "Toothpaste", "Soap", "Lotion", "Cookies", "Soup",
        "Sneakers", "Sun Hat", "Alarm Clock", "Camera", "Teapot",
    ];
}
