/*
 * Paints one standing figure by laying parts over each other from back to front, so the order of
 * calls in Draw decides what hides what. Positions come from the shared BodyPlan measures and not
 * from a picture size, so the canvas must suit that plan. The Figure supplies colours and two
 * choices: Dress switches the sleeves, legs, torso and earrings together, and the Cap hairdo turns
 * a shirt into a hoodie. The stride changes only the arms and legs.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;
using static Cashier.Art.Pictures.Characters.BodyPlan;

namespace Cashier.Art.Pictures.Characters;

/// <summary>A whole figure from the front, in one of two walking steps (stride +1 or -1).</summary>
internal static class Bodies
{
    public static void Draw(SKCanvas c, Figure f, float stride)
    {
        Shadow.Ground(c, HeadX, FootY + 14, 58, 8);
        Hair.Back(c, f);
        // Side -1 is the left of the picture. The two sides get opposite signs, so stride -1 gives
        // the mirrored pose of stride +1. Arms and legs come before the torso, which covers their
        // upper ends.
        Arm(c, f, -1, stride);
        Arm(c, f, 1, -stride);
        Leg(c, f, -1, stride);
        Leg(c, f, 1, -stride);
        Torso(c, f);
        using (var neck = Paths.RoundRect(HeadX - 13, HeadY + 34, 26, 24, 6))
            Solid.Draw(c, neck, f.Skin.Darken(0.1f));
        Ears(c, f);
        Faces.Head(c, f, Mood.Calm);
    }

    /// <summary>The arm on one side; seen from the front, the arm swinging forward looks shorter and turns in.</summary>
    static void Arm(SKCanvas c, Figure f, float side, float swing)
    {
        var shoulderX = HeadX + side * 50;
        c.Save();
        // Both arms lean outwards from the shoulder, by 7 degrees or, swinging forward, by 2: the
        // hand, 110 units below the pivot, moves out about 13 units or 4. Only the sign of swing
        // counts here.
        c.RotateDegrees(-side * (swing > 0 ? 2 : 7), shoulderX, ShoulderY + 10);
        // Scaling about the shoulder line keeps the shoulder in place and lifts the hand from 120
        // to about 106 units below it.
        if (swing > 0) c.Scale(1, 0.88f, shoulderX, ShoulderY);
        using var hand = Paths.Circle(shoulderX + side * 3, ShoulderY + 120, 12);
        Solid.Draw(c, hand, f.Skin);
        // A long sleeve ends at 2 + 106 = 108 below the shoulder, just where the hand's circle
        // begins (120 - 12). The short one leaves a gap, which the forearm from 20 to 124 fills.
        var sleeveEnd = f.Dress ? ShoulderY + 44 : ShoulderY + 106;
        if (f.Dress)
        {
            using var forearm = Paths.RoundRect(shoulderX - 9 + side * 2, ShoulderY + 20, 18, 104, 9);
            Solid.Draw(c, forearm, f.Skin);
        }
        using var sleeve = Paths.RoundRect(shoulderX - 12, ShoulderY + 2, 24, sleeveEnd - ShoulderY, 11);
        Solid.Draw(c, sleeve, f.Top.Darken(0.06f));
        c.Restore();
    }

    static void Leg(SKCanvas c, Figure f, float side, float stride)
    {
        var x = HeadX + side * 20;
        // One foot stands 5 units lower and the other 5 higher; the leg's top stays fixed, so the
        // leg changes length instead of sliding out of the clothes.
        var foot = FootY + stride * 5;
        // Both starts lie under the torso painted later: the skirt's sides reach WaistY + 80 and
        // the shirt HipY, so bare skin or trousers begin out of sight.
        var top = f.Dress ? WaistY + 40 : HipY - 20;
        using var leg = Paths.RoundRect(x - 13, top, 26, foot - top, 12);
        Solid.Draw(c, leg, f.Dress ? f.Skin : f.Bottom);
        using var shoe = Paths.Build(b =>
        {
            var toe = x + side * 6;
            b.MoveTo(toe - 20, foot + 8);
            b.QuadTo(toe - 20, foot - 8, toe, foot - 8);
            b.QuadTo(toe + 20, foot - 8, toe + 20, foot + 8);
            b.Close();
        });
        Solid.Draw(c, shoe, f.Shoes);
        using var sole = Paints.Fill(f.Shoes.Darken(0.35f));
        c.DrawRoundRect(x + side * 6 - 21, foot + 6, 42, 5, 2.5f, 2.5f, sole);
    }

    static void Torso(SKCanvas c, Figure f)
    {
        if (f.Dress) Dress(c, f); else Shirt(c, f);
    }

    /// <summary>
    /// One closed outline, mirrored about HeadX, narrows to 80 units at the waist and widens to 124
    /// at the hem. The whole of it takes the Top colour; Bottom is not used for a figure in a
    /// dress.
    /// </summary>
    static void Dress(SKCanvas c, Figure f)
    {
        using var dress = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 40, ShoulderY);
            b.LineTo(HeadX + 40, ShoulderY);
            b.QuadTo(HeadX + 52, ShoulderY + 4, HeadX + 50, ShoulderY + 26);
            b.LineTo(HeadX + 40, WaistY);
            b.LineTo(HeadX + 62, WaistY + 80);
            b.QuadTo(HeadX, WaistY + 92, HeadX - 62, WaistY + 80);
            b.LineTo(HeadX - 40, WaistY);
            b.LineTo(HeadX - 50, ShoulderY + 26);
            b.QuadTo(HeadX - 52, ShoulderY + 4, HeadX - 40, ShoulderY);
            b.Close();
        });
        Solid.Draw(c, dress, f.Top);
        Solid.Gloss(c, dress, 0.3f, 0.2f);
        using var belt = Paths.RoundRect(HeadX - 41, WaistY - 6, 82, 12, 4);
        Solid.Draw(c, belt, Palette.Sun, 2);
        using var dots = Paints.Fill(Palette.White.Alpha(0.6f));
        // Offsets are from HeadX and ShoulderY. Nothing clips the dots to the dress, so a new one
        // must be placed inside the outline by hand.
        foreach (var (x, y) in new[] { (-30f, 40f), (0f, 60f), (28f, 38f), (-14f, 104f), (16f, 112f), (-40f, 140f), (40f, 144f), (0f, 150f) })
            c.DrawCircle(HeadX + x, ShoulderY + y, 3.5f, dots);
    }

    static void Shirt(SKCanvas c, Figure f)
    {
        using var shirt = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 40, ShoulderY);
            b.LineTo(HeadX + 40, ShoulderY);
            b.QuadTo(HeadX + 54, ShoulderY + 4, HeadX + 52, ShoulderY + 28);
            b.LineTo(HeadX + 46, HipY);
            b.QuadTo(HeadX, HipY + 10, HeadX - 46, HipY);
            b.LineTo(HeadX - 52, ShoulderY + 28);
            b.QuadTo(HeadX - 54, ShoulderY + 4, HeadX - 40, ShoulderY);
            b.Close();
        });
        Solid.Draw(c, shirt, f.Top);
        Solid.Gloss(c, shirt, 0.3f, 0.2f);
        if (f.Hairdo == Hairdo.Cap) Hoodie(c, f); else Buttons(c, f);
    }

    static void Buttons(SKCanvas c, Figure f)
    {
        using var placket = Paints.Stroke(f.Top.Darken(0.25f), 2);
        c.DrawLine(HeadX, ShoulderY + 14, HeadX, HipY - 2, placket);
        using var button = Paints.Fill(Palette.Paper);
        // Spacing is fixed and the number of buttons follows the torso's length. The first one's
        // top edge, at about 27 below the shoulder line, clears the collar's points at 22.
        for (var y = ShoulderY + 30; y < HipY - 10; y += 24) c.DrawCircle(HeadX + 5, y, 2.8f, button);
        using var collar = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 20, ShoulderY - 4); b.LineTo(HeadX, ShoulderY + 16); b.LineTo(HeadX - 8, ShoulderY + 22); b.LineTo(HeadX - 26, ShoulderY + 4); b.Close();
            b.MoveTo(HeadX + 20, ShoulderY - 4); b.LineTo(HeadX, ShoulderY + 16); b.LineTo(HeadX + 8, ShoulderY + 22); b.LineTo(HeadX + 26, ShoulderY + 4); b.Close();
        });
        Solid.Draw(c, collar, Palette.Paper, 2.5f);
    }

    static void Hoodie(SKCanvas c, Figure f)
    {
        using var pocket = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 30, HipY - 8);
            b.LineTo(HeadX - 22, HipY - 46);
            b.LineTo(HeadX + 22, HipY - 46);
            b.LineTo(HeadX + 30, HipY - 8);
            b.Close();
        });
        Solid.Draw(c, pocket, f.Top.Darken(0.06f), 2.5f);
        // Two curves between the same end points leave a crescent: in the middle the lower one
        // reaches ShoulderY + 14 and the upper one + 6. The cords start at that lower edge.
        using var hood = Paths.Build(b =>
        {
            b.MoveTo(HeadX - 32, ShoulderY - 2);
            b.QuadTo(HeadX, ShoulderY + 30, HeadX + 32, ShoulderY - 2);
            b.QuadTo(HeadX, ShoulderY + 14, HeadX - 32, ShoulderY - 2);
            b.Close();
        });
        Solid.Draw(c, hood, f.Top.Darken(0.12f), 2.5f);
        using var cord = Paints.Stroke(Palette.Paper, 3);
        c.DrawLine(HeadX - 8, ShoulderY + 14, HeadX - 10, ShoulderY + 44, cord);
        c.DrawLine(HeadX + 8, ShoulderY + 14, HeadX + 10, ShoulderY + 44, cord);
    }

    static void Ears(SKCanvas c, Figure f)
    {
        using var ears = Paths.Build(b =>
        {
            // Each ear's centre lies 1 unit inside HeadR, so with a radius of 9 it reaches 8 units
            // past it. The ears must be drawn before the head, which then covers their inner part.
            b.AddCircle(HeadX - HeadR + 1, HeadY + 4, 9, SKPathDirection.Clockwise);
            b.AddCircle(HeadX + HeadR - 1, HeadY + 4, 9, SKPathDirection.Clockwise);
        });
        Solid.Draw(c, ears, f.Skin.Darken(0.05f));
        if (f.Dress)
        {
            using var ring = Paints.Fill(Palette.Gold);
            // The ear ends at HeadY + 13 and the ring spans 11.5 to 18.5, so it hangs from the
            // lobe.
            c.DrawCircle(HeadX - HeadR + 1, HeadY + 15, 3.5f, ring);
            c.DrawCircle(HeadX + HeadR - 1, HeadY + 15, 3.5f, ring);
        }
    }
}
