using System.Globalization;

namespace Cashier.Game.Core;

/// <summary>
/// The names of everything kept in the progress store. Per-level keys are the prefix and the zero-based
/// level number in plain decimal (STARS0, IsLocked9). The upgrade and character keys live in <see cref="ConstantsClass"/>.
/// </summary>
public static class ProgressKeys
{
    public const string TotalLevels = "TOTAL_LEVELS";
    public const string UnlockedLevels = "UNLOCKED_LEVELS";
    public const string TotalCoins = "TotalCoins";
    public const string RateUs = "RateUs";
    public const string LevelOne = "LevelOne";
    public const string TermsShown = "TermsShown";
    public const string UserConsent = "userConsent";

    /// <summary>1 when level <paramref name="level"/> is playable.</summary>
    public static string IsLocked(int level) => "IsLocked" + Number(level);

    /// <summary>The best star count of the level, 0 to 3.</summary>
    public static string Stars(int level) => "STARS" + Number(level);

    /// <summary>1 on the newest unlocked level.</summary>
    public static string IsLatest(int level) => "IsLatest" + Number(level);

    /// <summary>1 when the item is unlocked in the market.</summary>
    public static string Item(int itemId) => Number(itemId);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
