/*
 * Measures the memory allocated while the game merely waits, in three situations, and requires it
 * to be zero. Each row's action puts the started game into its situation before the measuring
 * begins.
 */
using Cashier.Game.Ads;

namespace Cashier.Game.Tests.Ads;

public class AdsSteadyStateTests : GameTest
{
    public static TheoryData<string, Action<FirstStart>> Waits => new()
    {
        { "the title card's bar filling", _ => { } },
        { "a rewarded ad counting down", start => start.Ads._rewarded.overlay.Open(start.Ads._rewarded) },
        { "the rewarded offer counting down", start => start.Ads.RewardPanel.Owner.SetActive(true) },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Waiting_frames_allocate_nothing(string situation, Action<FirstStart> setUp)
    {
        var start = new FirstStart(FirstStart.AnsweredStore(yes: true));
        // Past the first loads and the identifier loader, before the app-open ad.
        start.Host.RunSeconds(AdsUnitLoader.DelaySeconds + 0.5f);
        setUp(start);
        // Lets the work of opening settle, so that its allocations fall outside the measured three
        // seconds.
        start.Host.RunSeconds(0.5f);

        var allocated = SteadyState.Allocated(() => start.Host.RunSeconds(3));
        Assert.True(allocated == 0, $"{situation}: {allocated} bytes");
    }
}
