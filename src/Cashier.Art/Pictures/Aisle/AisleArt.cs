namespace Cashier.Art.Pictures.Aisle;

/// <summary>"Aisle/...": the picking floor's wall and floor, its racks, the basket, the shopping list, the tick and the hurry-up sign.</summary>
internal static class AisleArt
{
    public static void Register(PictureRegistry r)
    {
        r.Add("Aisle/Background", 3400, 720, (c, w, h) => AisleWall.Draw(c, w, h, upgraded: false));
        r.Add("Aisle/BackgroundUpgraded", 3400, 720, (c, w, h) => AisleWall.Draw(c, w, h, upgraded: true));
        r.Add("Aisle/Rack", 560, 520, (c, w, h) => Rack.Draw(c, w, h, upgraded: false));
        r.Add("Aisle/RackUpgraded", 560, 520, (c, w, h) => Rack.Draw(c, w, h, upgraded: true));
        r.Add("Aisle/Basket", 240, 150, Basket.Draw);
        r.Add("Aisle/List", 550, 180, ListPaper.Draw);
        r.Add("Aisle/Tick", 40, 40, Signs.Tick);
        r.Add("Aisle/Hurry", 260, 110, Signs.Hurry);
    }
}
