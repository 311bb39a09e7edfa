using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Levels;

/// <summary>One entry of the level list: its number, clock and coin target, its stars and its lock.</summary>
public sealed class LevelProperties : Behaviour
{
    public const string OneStar = "1star", TwoStars = "2star", ThreeStars = "3star", Locked = "locked";

    public int currentStars;
    public int isLocked;
    public int Level_Number;
    public int Level_Timer;
    public int Coins_Target;

    protected override void Start()
    {
        var star1 = Child(OneStar);
        var star2 = Child(TwoStars);
        var star3 = Child(ThreeStars);
        var locked = Child(Locked);
        var store = Device.Store;
        currentStars = store.GetInt(ProgressKeys.Stars(Level_Number));
        isLocked = store.GetInt(ProgressKeys.IsLocked(Level_Number));

        // Only a stored 1, 2 or 3 shows stars; anything else shows none.
        var shown = currentStars is >= 1 and <= 3 ? currentStars : 0;
        star1.SetActive(shown >= 1);
        star2.SetActive(shown >= 2);
        star3.SetActive(shown >= 3);

        if (isLocked != 1)
        {
            locked.SetActive(true);
            return;
        }
        if (Owner.GetComponent<TouchArea>() is { } area)
        {
            area.Enabled = true;
            // The keys start on the level to play next: the newest one open.
            area.FocusFirst = store.GetInt(ProgressKeys.IsLocked(Level_Number + 1)) != 1;
        }
        locked.SetActive(false);
    }

    /// <summary>
    /// All four children must exist, even those that end up hidden.
    /// </summary>
    SceneObject Child(string name) => Owner.FindChild(name)
        ?? throw new InvalidOperationException($"Level entry '{Owner.Name}' has no child '{name}'.");
}
