/*
 * Builds the customer pictures by running every entry of one table through the same set of
 * registrations. Each look yields two full-body frames and four face overlays, all captured as
 * paint callbacks that run when a picture is painted. The body frames go to Bodies, while the
 * overlays go through Face to the shared head drawing.
 */
using Cashier.Art.Pictures.Kit;
using SkiaSharp;
using static Cashier.Art.Pictures.Characters.BodyPlan;

namespace Cashier.Art.Pictures.Characters;

/// <summary>"Characters/&lt;id&gt;/...": each customer's two walking frames and the face overlays; and the speech cloud.</summary>
internal static class CharacterArt
{
    /// <summary>
    /// The Id becomes part of the picture names, so Ch1 yields "Characters/Ch1/Walk0" and its
    /// siblings; changing an Id renames six pictures.
    /// </summary>
    static readonly (string Id, Figure Look)[] Figures =
    [
        ("Ch1", new Figure(new SKColor(0xFFF2C19E), new SKColor(0xFF6B3A1F), Hairdo.Long,
            Palette.Tomato, Palette.Tomato, new SKColor(0xFF8E2C3A), Dress: true)),
        ("Ch2", new Figure(new SKColor(0xFFC68A5E), new SKColor(0xFF2B2B33), Hairdo.Short,
            Palette.Teal, Palette.Ink, new SKColor(0xFF5A3A22), Dress: false)),
        ("Customer", new Figure(new SKColor(0xFFE8B48A), new SKColor(0xFF8A5A2B), Hairdo.Cap,
            Palette.Success, new SKColor(0xFF3D6FB6), Palette.Paper.Darken(0.05f), Dress: false)),
    ];

    public static void Register(PictureRegistry r)
    {
        foreach (var (id, look) in Figures)
        {
            var root = $"Characters/{id}/";
            r.Add(root + "Walk0", Width, Height, (c, _, _) => Bodies.Draw(c, look, 1));
            r.Add(root + "Walk1", Width, Height, (c, _, _) => Bodies.Draw(c, look, -1));
            r.Add(root + "Lips0", FaceBox, FaceBox, Face(look, Mood.Talk0));
            r.Add(root + "Lips1", FaceBox, FaceBox, Face(look, Mood.Talk1));
            r.Add(root + "Angry0", FaceBox, FaceBox, Face(look, Mood.Angry0));
            r.Add(root + "Angry1", FaceBox, FaceBox, Face(look, Mood.Angry1));
        }
        r.Add("Characters/Cloud", 220, 150, SpeechCloud.Draw);
    }

    static PaintAction Face(Figure look, Mood mood) => (c, _, _) =>
    {
        // Moves body units into the overlay's box: the shift is (-50, -22), so the head's centre
        // at (110, 82) lands on (60, 60), the middle of the 120 box.
        c.Translate(-FaceLeft, -FaceTop);
        Faces.Head(c, look, mood);
    };
}
