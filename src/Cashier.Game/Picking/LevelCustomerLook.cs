using Cashier.Game.Content;
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Picking;

/// <summary>
/// An aisle figure walks in as the level's customer it stands for: a second visit opens a fresh floor, whose
/// first figure is then the level's second customer, as at the counter. It acts when the figure is first
/// shown, before the market's chosen character dresses it.
/// </summary>
public sealed class LevelCustomerLook : Behaviour
{
    /// <summary>This figure's place among the floor's customers.</summary>
    public int Index;
    public FrameAnimation? Walk;

    protected override void Awake()
    {
        if (Walk is null || Singleton<GameManager>.Instance is not { } game) return;
        var look = CharacterPictures.OfLevelCustomer(game.GloballyCouningCustomers + Index);
        Walk.Frames = [.. look.Walk];
        if (Owner.GetComponent<SpriteWidget>() is { } picture) picture.Sprite = look.Walk[^1];
    }
}
