/*
 * Checks that a running picking floor allocates no memory per frame. Each row of RunningFloors
 * puts a started shift into one situation, and the test then measures three seconds of frames.
 */
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Picking;

public sealed class PickingSteadyStateTests : GameTest
{
    public static TheoryData<string, Action<PickingFloor>> RunningFloors => new()
    {
        { "clock running while the aisle scrolls", f => f.Host.PointerDown(HeadlessHost.CentreOf(f.Screen.Right)) },
        { "time over, fail panel up", f => f.Screen.timecounter = 0f },
    };

    [Theory]
    [MemberData(nameof(RunningFloors))]
    public void Frames_on_the_floor_allocate_nothing(string situation, Action<PickingFloor> setUp)
    {
        var floor = PickingFloor.Open(PlayMode.Normal, 6);
        floor.StartShift();
        setUp(floor);
        // One second runs unmeasured, so that whatever the setup sets off, such as showing the
        // fail panel, is not counted.
        floor.Host.RunSeconds(1);

        var allocated = SteadyState.Allocated(() => floor.Host.RunSeconds(3));
        Assert.True(allocated == 0, $"{situation}: {allocated} bytes");
    }
}
