using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// Writes the first values of the progress keys that are not stored yet, so every screen finds them.
/// Level 0 is made playable at every start, whatever is stored.
/// </summary>
public static class ProgressSeeding
{
    public static void Seed(IProgressStore store, int totalLevels)
    {
        WriteIfAbsent(store, ProgressKeys.TotalLevels, totalLevels);
        WriteIfAbsent(store, ProgressKeys.UnlockedLevels, 1);
        WriteIfAbsent(store, ProgressKeys.TotalCoins, 0);
        WriteIfAbsent(store, ProgressKeys.RateUs, 0);
        for (var k = 0; k < totalLevels; k++)
        {
            if (k == 0) store.SetInt(ProgressKeys.IsLocked(0), 1);
            WriteIfAbsent(store, ProgressKeys.IsLocked(k), 0);
        }
        for (var k = 0; k < totalLevels; k++) WriteIfAbsent(store, ProgressKeys.Stars(k), 0);
        for (var k = 0; k < totalLevels; k++) WriteIfAbsent(store, ProgressKeys.IsLatest(k), 0);
        store.Flush();
    }

    static void WriteIfAbsent(IProgressStore store, string key, int value)
    {
        if (!store.HasKey(key)) store.SetInt(key, value);
    }
}
