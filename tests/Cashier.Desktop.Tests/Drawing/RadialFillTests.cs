/*
 * Checks the outline that RadialFill.Rim writes for a partly filled box, on a square running from
 * -1 to 1 with y up. The returned count says how many points of the caller's span are in use.
 */
using System.Numerics;
using Cashier.Desktop.Drawing;

namespace Cashier.Desktop.Tests.Drawing;

public class RadialFillTests
{
    public static TheoryData<float, Vector2[]> Cases => new()
    {
        { 0.125f, [new(0, 1), new(1, 1)] },
        { 0.25f, [new(0, 1), new(1, 1), new(1, 0)] },
        { 0.5f, [new(0, 1), new(1, 1), new(1, -1), new(0, -1)] },
        { 0.75f, [new(0, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 0)] },
        { 1f, [new(0, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1), new(0, 1)] },
        { 2f, [new(0, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1), new(0, 1)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_fan_runs_clockwise_from_twelve_round_the_box_edge(float fill, Vector2[] expected)
    {
        // Six points are the longest rim: the start, four corners and the start again. A fill of 2
        // gives the same rim as 1.
        Span<Vector2> rim = stackalloc Vector2[6];
        var n = RadialFill.Rim(fill, rim);
        Assert.Equal(expected.Length, n);
        for (var i = 0; i < n; i++)
        {
            Assert.Equal(expected[i].X, rim[i].X, 4);
            Assert.Equal(expected[i].Y, rim[i].Y, 4);
        }
    }
}
