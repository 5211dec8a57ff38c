/*
 * Checks the GameUtils conversions between numbers and the short texts shown to the player, with
 * the edge cases written out as rows of input and expected text.
 */
namespace Crunchway.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Digits are cut, not rounded: 999999 gives 999.9K, not 1000K. S is the last unit, so 1e30
    /// becomes 1000S, and infinity is shown as the largest float. Amounts from 0 up to 1000 lose
    /// their fraction.
    /// </summary>
    [Theory]
    [InlineData(0.000001f, "0")]
    [InlineData(0.5f, "0")]
    [InlineData(999.9f, "999")]
    [InlineData(1000f, "1K")]
    [InlineData(1100f, "1.1K")]
    [InlineData(999999f, "999.9K")]
    [InlineData(9999999f, "9.9M")]
    [InlineData(123456789f, "123.4M")]
    [InlineData(1e9f, "1B")]
    [InlineData(2.5e12f, "2.5T")]
    [InlineData(9.9e29f, "990S")]
    [InlineData(1e30f, "1000S")]
    [InlineData(float.PositiveInfinity, "340282343424S")]
    [InlineData(-500f, "-0.5K")]
    public void Amounts_are_cut_to_one_decimal(float amount, string shown) =>
        Assert.Equal(shown, GameUtils.FloatToUnit(amount));

    /// <summary>
    /// Also cut, but zeros stay: 1200 gives 1.200K, and 123456 gives 123.45K with one decimal
    /// fewer.
    /// </summary>
    [Theory]
    [InlineData(1234.5678, "1.234K")]
    [InlineData(1200, "1.200K")]
    [InlineData(123456, "123.45K")]
    [InlineData(2e12, "2.000T")]
    [InlineData(1e15, "1.000P")]
    public void The_long_form_has_two_or_three_decimals(double amount, string shown) =>
        Assert.Equal(shown, GameUtils.DoubleToUnit3(amount));

    [Theory]
    [InlineData("250", 250)]
    [InlineData("0.5", 0.5f)]
    [InlineData("3.2M", 3200000)]
    public void Table_amounts_are_read(string text, float amount) => Assert.Equal(amount, GameUtils.UnitToFloat(text));

    [Fact]
    public void Durations_read_like_a_clock()
    {
        // Seconds and hundredths: 5230 milliseconds are 5 seconds and 23 hundredths.
        Assert.Equal("05:23", GameUtils.ParseMillisecond(5230));
        Assert.Equal("12:04", GameUtils.ParseMillisecond(12040));
        // Minutes do not roll over into hours in this form.
        Assert.Equal("60:00", GameUtils.ParseSecondToMMSS(3600));
        Assert.Equal("01:02:05", GameUtils.ParseSecondToHHMMSS(3725));
        // A negative duration is shown as zero.
        Assert.Equal("00:00", GameUtils.ParseSecondToHHMM(-3725));
    }
}
