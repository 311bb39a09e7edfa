using Cashier.Game.Core;
using Cashier.Game.Platform;
using Cashier.Runtime;

namespace Cashier.Game.Market;

/// <summary>The lock over the locked character and its watch-video offer; the lock goes for good once the reward is earned.</summary>
public sealed class ChckIfCharacterIsUnlock : Behaviour
{
    /// <summary>The lock over the character's button.</summary>
    public SceneObject? btn;
    public SceneObject? WatchVideoBtn;
    public SceneObject? Panel;

    protected override void OnEnable()
    {
        if (Unlocked) btn?.SetActive(false);
    }

    /// <summary>The reward of the watch-video offer; the rewarded video calls it.</summary>
    public void UnlockItemCallBack()
    {
        Device.Store.SetInt(ConstantsClass.Character, 1);
        // Saved at once, as a purchase is: the video was watched for it.
        Device.Store.Flush();
        if (Unlocked) btn?.SetActive(false);
        WatchVideoBtn?.SetActive(false);
        Panel?.SetActive(false);
    }

    static bool Unlocked => Coins.Owned(ConstantsClass.Character);
}
