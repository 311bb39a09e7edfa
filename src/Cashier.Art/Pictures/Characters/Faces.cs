/*
 * Paints a head in body units, layer by layer, so each later call covers what lies beneath it.
 * Head picks the skin tint for the mood, then calls Eyes, Brows and Mouth, hands over to
 * Hair.Front and finishes with Steam for the angriest mood. The helpers keep no state and place
 * everything relative to HeadX and HeadY, so moving the head in BodyPlan moves all the features
 * together.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;
using static Cashier.Art.Pictures.Characters.BodyPlan;

namespace Cashier.Art.Pictures.Characters;

internal enum Mood { Calm, Talk0, Talk1, Angry0, Angry1 }

/// <summary>The head from the front: skin, features for a mood, and the hair that falls over the forehead.</summary>
internal static class Faces
{
    static readonly SKColor Ink = new(0xFF2A2230);
    static readonly SKColor Lips = new(0xFFB4463F);

    /// <summary>Drawn in body units; the overlays draw the same head moved into their own box.</summary>
    public static void Head(SKCanvas c, Figure f, Mood mood)
    {
        var angry = mood is Mood.Angry0 or Mood.Angry1;
        // Anger blends red into the customer's own skin colour, 0.18 for Angry0 and 0.3 for
        // Angry1, so alternating the two frames makes the face flush. The nose is darkened from
        // this mixed colour and follows the flush.
        var skin = angry ? f.Skin.Mix(new SKColor(0xFFE0533F), mood == Mood.Angry1 ? 0.3f : 0.18f) : f.Skin;
        using var head = Paths.Circle(HeadX, HeadY, HeadR);
        Solid.Draw(c, head, skin);
        using (var cheek = Paints.Fill(Palette.Tomato.Alpha(angry ? 0.45f : 0.22f)))
        {
            c.DrawOval(HeadX - 26, HeadY + 14, 8, 5, cheek);
            c.DrawOval(HeadX + 26, HeadY + 14, 8, 5, cheek);
        }
        Eyes(c, angry);
        Brows(c, f, mood);
        using (var nose = Paints.Stroke(skin.Darken(0.3f), 2.5f))
        {
            using var bridge = Paths.Build(b => { b.MoveTo(HeadX - 1, HeadY + 6); b.QuadTo(HeadX + 5, HeadY + 13, HeadX - 2, HeadY + 15); });
            c.DrawPath(bridge, nose);
        }
        Mouth(c, mood);
        // Hair follows the features because the fringe or cap must lie over any brow or skin it
        // reaches.
        Hair.Front(c, f);
        if (mood == Mood.Angry1) Steam(c);
    }

    static void Eyes(SKCanvas c, bool angry)
    {
        using var eye = Paints.Fill(Ink);
        using var glint = Paints.Fill(Palette.White);
        foreach (var dx in new[] { -17f, 17f })
        {
            c.DrawOval(HeadX + dx, HeadY - 2, 4.5f, angry ? 4 : 5.5f, eye);
            c.DrawCircle(HeadX + dx + 1.5f, HeadY - 4, 1.6f, glint);
        }
    }

    static void Brows(SKCanvas c, Figure f, Mood mood)
    {
        using var brow = Paints.Stroke(f.Hair.Darken(0.2f), 3.5f);
        // Positive tilt lowers the inner end and lifts the outer one by 0.3 of it. For Angry1 the
        // inner end is at 82 - 13 + 8 = 77 and the outer at 82 - 15 - 2.4 = 64.6, a steep scowl;
        // the other moods give 68 and 67.3, nearly level.
        var tilt = mood switch { Mood.Angry0 => 5f, Mood.Angry1 => 8f, _ => -1f };
        foreach (var dir in new[] { -1f, 1f })
        {
            var inner = HeadX + dir * 9;
            var outer = HeadX + dir * 25;
            c.DrawLine(inner, HeadY - 13 + tilt, outer, HeadY - 15 - tilt * 0.3f, brow);
        }
    }

    static void Mouth(SKCanvas c, Mood mood)
    {
        var y = HeadY + 24;
        switch (mood)
        {
            case Mood.Calm:
                using (var smile = Paints.Stroke(Lips, 3))
                {
                    using var arc = Paths.Build(b => { b.MoveTo(HeadX - 11, y - 2); b.QuadTo(HeadX, y + 7, HeadX + 11, y - 2); });
                    c.DrawPath(arc, smile);
                }
                break;
            case Mood.Talk0:
                OpenMouth(c, y + 1, 10, 8);
                break;
            case Mood.Talk1:
                OpenMouth(c, y, 7, 4.5f);
                break;
            case Mood.Angry0:
            case Mood.Angry1:
                using (var frown = Paints.Stroke(Lips.Darken(0.2f), 3.5f))
                {
                    // Lifts only the curve's control point, so the ends stay at 110 while the
                    // middle rises from 105.5 for Angry0 to 103.5 for Angry1.
                    var open = mood == Mood.Angry1 ? 4f : 0f;
                    using var arc = Paths.Build(b =>
                    {
                        b.MoveTo(HeadX - 11, y + 4);
                        b.QuadTo(HeadX, y - 5 - open, HeadX + 11, y + 4);
                    });
                    c.DrawPath(arc, frown);
                }
                break;
        }
    }

    static void OpenMouth(SKCanvas c, float y, float rx, float ry)
    {
        using var mouth = Paths.Oval(HeadX, y, rx, ry);
        Solid.Draw(c, mouth, new SKColor(0xFF6E2230), 2.5f);
        using var tongue = Paints.Fill(new SKColor(0xFFE66F6F));
        c.Save();
        // The tongue reaches 1.2 ry below the mouth's centre, past its lower edge, so it is
        // clipped to the mouth. Save and Restore keep that clip from cutting off the hair drawn
        // later.
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        c.DrawOval(HeadX, y + ry * 0.7f, rx * 0.7f, ry * 0.5f, tongue);
        c.Restore();
    }

    /// <summary>The cartoon anger mark beside the head.</summary>
    static void Steam(SKCanvas c)
    {
        using var mark = Paints.Stroke(Palette.Danger, 4);
        float x = HeadX + 38, y = HeadY - 40;
        // Each sign pair draws one quarter of the mark round (148, 42): a curve from 3 across and
        // 10 down or up, bent through (3, 3), to 10 across and 3 down or up. The strokes stay
        // inside the face box.
        foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            using var corner = Paths.Build(b =>
            {
                b.MoveTo(x + dx * 3, y + dy * 10);
                b.QuadTo(x + dx * 3, y + dy * 3, x + dx * 10, y + dy * 3);
            });
            c.DrawPath(corner, mark);
        }
    }
}
