using System.Diagnostics;

namespace Cashier.Desktop.Audio;

/// <summary>Caps how many fire-and-forget sounds overlap, so a burst of coins cannot pile up into a roar or use up
/// every OpenAL source. A slot is taken for the length of its clip.</summary>
sealed class OneShotLimit(int slots)
{
    readonly long[] _endsAt = new long[slots];

    public bool TryTake(float seconds)
    {
        long now = Stopwatch.GetTimestamp();
        for (int i = 0; i < _endsAt.Length; i++)
        {
            if (_endsAt[i] > now) continue;
            _endsAt[i] = now + (long)(Math.Max(0f, seconds) * Stopwatch.Frequency);
            return true;
        }
        return false;
    }
}
