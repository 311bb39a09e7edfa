/*
 * Writes StepReport values as text lines, reads them back, and checks that lines of another shape
 * are refused.
 */
using System.Numerics;
using Cashier.Desktop.Hosting;

namespace Cashier.Desktop.Tests.Hosting;

public class StepReportTests
{
    /// <summary>
    /// Values that careless formatting would change: a sixtieth, which no float holds exactly,
    /// numbers needing nine digits, and float.Epsilon, the smallest above zero.
    /// </summary>
    public static TheoryData<StepReport> Steps => new()
    {
        new StepReport(1f / 60f, new Vector2(0f, 0f), false, 0),
        new StepReport(0.016666668f, new Vector2(-639.5f, 359.99997f), true, 0),
        new StepReport(1e-7f, new Vector2(123.456789f, -0.1f), false, 2),
        new StepReport(0.1f, new Vector2(float.Epsilon, -float.Epsilon), true, 511),
    };

    /// <summary>The twin in the window tests steps with what it reads: any rounding and the two games drift apart.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_line_reads_back_to_the_very_same_step(StepReport step)
    {
        Assert.True(StepReport.TryParse(step.ToLine(), out var read));
        Assert.Equal(step, read);
    }

    /// <summary>
    /// Among these are a step with four values instead of five and a word that merely begins with
    /// "step".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("First frame after 400 ms.")]
    [InlineData("step 0.0166 1 2 1")]
    [InlineData("step x 1 2 1 0")]
    [InlineData("stepping 0.0166 1 2 1 0")]
    public void Other_lines_are_not_steps(string line) => Assert.False(StepReport.TryParse(line, out _));
}
