namespace Cashier.Art.Pictures.Characters;

/// <summary>
/// Where the parts of every figure sit in its 220 x 400 box. The head stays put while walking,
/// so the face overlays (120 x 120, centred on the head) fit both frames.
/// </summary>
internal static class BodyPlan
{
    public const float Width = 220, Height = 400, FaceBox = 120;
    public const float HeadX = 110, HeadY = 82, HeadR = 44;
    public const float ShoulderY = 134, WaistY = 226, HipY = 262, FootY = 372;

    /// <summary>The top left of the face overlay's box in body units.</summary>
    public const float FaceLeft = HeadX - FaceBox / 2, FaceTop = HeadY - FaceBox / 2;
}
