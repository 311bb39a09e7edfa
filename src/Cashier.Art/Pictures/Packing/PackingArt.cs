/*
 * Fills the registry with the painters behind the "Packing/..." names; nothing is drawn while it
 * runs, since the drawing waits until a picture is painted. One loop goes through the styles, with
 * the sides nested in it for the flaps, and what follows is shared by the styles. Register must
 * run before the registry is frozen, and a name added twice throws. The drawing itself lies in
 * WrapArt, BagArt, BoxArt and TableArt.
 */
namespace Cashier.Art.Pictures.Packing;

/// <summary>"Packing/...": everything the gift-packing table shows, in the four styles where a gift has a style.</summary>
internal static class PackingArt
{
    public static void Register(PictureRegistry registry)
    {
        const float Sheet = WrapArt.Box;
        for (var s = 0; s < Patterns.Count; s++)
        {
            // A for loop has a single s for all its rounds, so a lambda capturing it would later
            // see 4, one past the last style; this copy is fresh each round.
            var style = s;
            registry.Add($"Packing/Paper{s}", Sheet, Sheet, WrapArt.Sheet(s));
            foreach (var side in Enum.GetValues<Side>())
            {
                // The enum member's name becomes part of the key, as in "Packing/FlapLeft0Open",
                // so renaming a Side member renames pictures.
                registry.Add($"Packing/Flap{side}{s}Open", Sheet, Sheet, WrapArt.Flap(side, s, folded: false));
                registry.Add($"Packing/Flap{side}{s}Folded", Sheet, Sheet, WrapArt.Flap(side, s, folded: true));
            }
            registry.Add($"Packing/Bow{s}", WrapArt.Parcel(s));
            registry.Add($"Packing/GiftWrap{s}", WrapArt.Parcel(s));
            registry.Add($"Packing/Bag{s}Back", BagArt.W, BagArt.H, (c, w, h) => BagArt.Back(c, style));
            registry.Add($"Packing/Bag{s}Front", BagArt.W, BagArt.H, (c, w, h) => BagArt.Front(c, style));
            registry.Add($"Packing/GiftBag{s}", (c, w, h) => BagArt.Gift(c, w, h, style));
            registry.Add($"Packing/Box{s}Front", BoxArt.Piece(BoxArt.FrontBounds, c => BoxArt.Front(c, style)));
            registry.Add($"Packing/Box{s}Side", BoxArt.Piece(BoxArt.SideBounds, c => BoxArt.SidePanel(c, style)));
            registry.Add($"Packing/Box{s}Lid", BoxArt.Piece(BoxArt.LidBounds, c => BoxArt.LidClosed(c, style)));
            registry.Add($"Packing/GiftBox{s}", (c, w, h) => BoxArt.Gift(c, w, h, style));
        }
        foreach (var side in Enum.GetValues<Side>())
        {
            registry.Add($"Packing/Fold{side}Lift", Sheet, Sheet, WrapArt.Lift(side));
            registry.Add($"Packing/Fold{side}Crease", Sheet, Sheet, WrapArt.Crease(side));
        }
        registry.Add("Packing/FlatBase", BoxArt.FlatBase);
        registry.Add("Packing/FlatFront", BoxArt.FlatPiece(Side.Top));
        registry.Add("Packing/FlatSide", BoxArt.FlatPiece(Side.Right));
        registry.Add("Packing/FlatLid", BoxArt.FlatPiece(Side.Bottom));
        registry.Add("Packing/BoxInside", BoxArt.Piece(BoxArt.InsideBounds, BoxArt.Inside));
        registry.Add("Packing/BoxLidOpen", BoxArt.Piece(BoxArt.LidOpenBounds, BoxArt.LidOpen));
        registry.Add("Packing/BoxShadow", BoxArt.Piece(BoxArt.ShadowBounds, BoxArt.GroundShadow));
        // With a size given, the painter draws in that design box, here 1280 by 720, and
        // InDesignBox stretches the result to the picture's size.
        registry.Add("Packing/Backdrop", 1280, 720, TableArt.Backdrop);
        registry.Add("Packing/Mat", TableArt.Mat);
        registry.Add("Packing/Slot", TableArt.Slot);
        registry.Add("Packing/SlotFull", TableArt.SlotFull);
        registry.Add("Packing/StyleShelf", TableArt.Shelf);
        registry.Add("Packing/Basket", TableArt.Basket);
        registry.Add("Packing/Message", TableArt.Message);
        registry.Add("Packing/ShirtFolded", 120, 120, TableArt.ShirtFolded);
    }
}
