/*
 * Checks small value helpers: number formatting, JSON reading, seeded random draws and hex
 * colours. The tests share no state and need no world.
 */
namespace Cashier.Runtime.Tests;

public class ValueTests
{
    /// <summary>
    /// The last case shows the digit limit: 1234567.8 needs eight digits, so it is rounded to
    /// 1234568.
    /// </summary>
    [Theory]
    [InlineData(35f, "35")]
    [InlineData(35.5f, "35.5")]
    [InlineData(12.35f, "12.35")]
    [InlineData(0f, "0")]
    [InlineData(1234567.8f, "1234568")]
    public void Floats_show_with_seven_digits_and_no_trailing_zeros(float value, string text) =>
        Assert.Equal(text, FloatText.Format(value));

    [Theory]
    [InlineData(7, "07")]
    [InlineData(12, "12")]
    [InlineData(0, "00")]
    [InlineData(-1, "-1")]
    public void Clock_digits_are_two_wide(int value, string text) => Assert.Equal(text, FloatText.TwoDigits(value));

    /// <summary>
    /// The preset values differ from the test data, so a field that was really read can be told
    /// from one left alone.
    /// </summary>
    sealed class Ids
    {
        public string[] _inter = ["default"];
        public string[] _banner = [];
    }

    /// <summary>
    /// Unknown names are skipped, while a wrong type, broken text, empty text or null gives false
    /// and a null record, not one with defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"_inter":["a","b"],"_banner":["c"]}""", true, "a")]
    [InlineData("""{"_inter":["a"],"unknown":1}""", true, "a")]
    [InlineData("""{"_inter":5}""", false, null)]
    [InlineData("not json", false, null)]
    [InlineData("", false, null)]
    [InlineData(null, false, null)]
    public void Json_fills_fields_by_name_or_says_no(string? json, bool ok, string? first)
    {
        Assert.Equal(ok, JsonRecord.TryRead<Ids>(json, out var ids));
        Assert.Equal(first, ids?._inter[0]);
    }

    [Fact]
    public void Random_ranges_exclude_the_top_and_repeat_with_the_seed()
    {
        var a = new RandomSource(7);
        var b = new RandomSource(7);
        var drawn = Enumerable.Range(0, 200).Select(_ => a.Range(0, 5)).ToArray();
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(_ => b.Range(0, 5)));
        // With 200 draws from five values, each one turns up and 5 itself does not.
        Assert.Equal([0, 1, 2, 3, 4], drawn.Distinct().Order());
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(3, a.Range(3, 3));
    }

    [Fact]
    public void Colours_parse_from_hex() => Assert.Equal(new Rgba(1, 0, 0, 1), Rgba.Hex("#FF0000"));
}
