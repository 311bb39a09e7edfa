using System.Numerics;
using Cashier.Runtime;

namespace Cashier.Game.Content;

/// <summary>
/// One customer's pictures: a body in two walking frames and face overlays that sit on its head.
/// The head is in the same place in both walking frames, so an overlay placed at
/// <see cref="FaceOffset"/> from the body's centre lines up with either.
/// </summary>
public sealed class CharacterLook
{
    public const float BodyWidth = 220, BodyHeight = 400, FaceSize = 120;

    /// <summary>Where the face overlay's centre sits from the body's centre, canvas units, y up.</summary>
    public static readonly Vector3 FaceOffset = new(0, 118, 0);

    public readonly string Id;
    public readonly Picture[] Walk;
    public readonly Picture[] Lips;
    public readonly Picture[] Angry;

    public CharacterLook(string id)
    {
        Id = id;
        Walk = [Body(id, "Walk0"), Body(id, "Walk1")];
        Lips = [Face(id, "Lips0"), Face(id, "Lips1")];
        Angry = [Face(id, "Angry0"), Face(id, "Angry1")];
    }

    public IEnumerable<Picture> All => Walk.Concat(Lips).Concat(Angry);

    static Picture Body(string id, string frame) => new($"Characters/{id}/{frame}", BodyWidth, BodyHeight);
    static Picture Face(string id, string frame) => new($"Characters/{id}/{frame}", FaceSize, FaceSize);
}
