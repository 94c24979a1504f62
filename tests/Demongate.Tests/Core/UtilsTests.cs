/*
 * Pins down the text, time and colour conversions in CoreGame.Utils, including the input they
 * reject and how they round.
 */
namespace Demongate.Tests.Core;

public class UtilsTests
{
    [Theory]
    [InlineData("0,0,0,0,0,0", new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(" 7 , -3,12", new[] { 7, -3, 12 })]
    [InlineData("42", new[] { 42 })]
    public void Comma_separated_numbers_parse(string text, int[] expected) =>
        Assert.Equal(expected, CoreGame.Utils.convertStringToIntArray(text));

    /// <summary>
    /// A piece too large for an int, such as 99999999999, must also give a FormatException and not
    /// an OverflowException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1,,2")]
    [InlineData("1,x")]
    [InlineData("1,2,")]
    [InlineData("99999999999")]
    public void Empty_or_non_numeric_pieces_fail(string text) =>
        Assert.Throws<FormatException>(() => CoreGame.Utils.convertStringToIntArray(text));

    [Fact]
    public void Arrays_join_with_the_separator_only_between_values()
    {
        Assert.Equal("", CoreGame.Utils.convertIntArray([], ","));
        Assert.Equal("1,2,3", CoreGame.Utils.convertIntArray([1, 2, 3], ","));
    }

    /// <summary>
    /// A millisecond is 10,000 ticks, so these are 0.5, 1.5, 2.5 and 3.5 ms, which go to the even
    /// neighbours 0, 2, 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(5000, 0)]
    [InlineData(15000, 2)]
    [InlineData(25000, 2)]
    [InlineData(35000, 4)]
    public void The_save_stamp_rounds_half_milliseconds_to_even(long ticksPastEpoch, double expectedMs)
    {
        var time = new DateTime(1970, 1, 1).AddTicks(ticksPastEpoch);
        Assert.Equal(expectedMs, CoreGame.Utils.MillisecondsSinceEpoch(time));
    }

    [Fact]
    public void Hex_colours_read_red_green_blue()
    {
        // Each pair of digits is one channel: ff is 255, 80 is 128 and 00 is 0, each divided by
        // 255; alpha is 1.
        var c = CoreGame.Utils.HexToColor("ff8000");
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), c);
    }
}
