namespace Cashier.Game.Assist;

/// <summary>An assistable button; it behaves exactly like any assistable object.</summary>
public sealed class ClickAssist : AssistBehaviour
{
}
