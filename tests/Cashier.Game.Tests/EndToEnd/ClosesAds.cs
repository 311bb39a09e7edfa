using Cashier.Runtime;

namespace Cashier.Game.Tests.EndToEnd;

/// <summary>
/// The player's habit with house ads: each one is closed the moment its close button shows, whatever screen
/// it covers. Found by the names the ad screen is built with, as the player finds it by its look.
/// </summary>
public sealed class ClosesAds : Behaviour
{
    public int Closed { get; private set; }

    protected override void Update()
    {
        if (World.Find("HouseAd")?.FindPath("Poster/Close") is not { ActiveInHierarchy: true } close) return;
        var clicked = close.GetComponent<TouchArea>()!.OnClicked;
        for (var i = 0; i < clicked.Count; i++) clicked[i]();
        Closed++;
    }

    /// <summary>Puts the habit into a world: on an object that outlives scene loads.</summary>
    public static ClosesAds In(World world)
    {
        var holder = new SceneObject("ClosesAds");
        world.DontDestroyOnLoad(holder);
        return holder.AddComponent(new ClosesAds());
    }
}
