using Cashier.Runtime;

namespace Cashier.Game.Ads;

/// <summary>Marks the exit dialog's ad place; the game shows no ad when the player leaves.</summary>
public sealed class Exitad : Behaviour
{
}
