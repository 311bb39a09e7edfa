using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Util;

/// <summary>At first run, starts the shared level counters from zero: the customer phase and both item read positions.</summary>
public sealed class ResetValue : Behaviour
{
    protected override void Start() => GameManager.ResetRunCounters();
}
