/*
 * Checks the plain functions that turn numbers into text and raise them to powers, without
 * starting a game. Amounts pass through the helper Shorten, which sets a culture for one call and
 * puts the old one back; the powers and the countdown are called directly.
 */
using System.Globalization;

namespace Fenlo.Game.Tests.Core;

public sealed class NumberTests
{
    /// <summary>
    /// Below a million the amount is rounded to a whole number, so 999.5 gives 1,000. From a
    /// million on it is cut downwards to two decimals, so 1,239,999 gives 1.23 M and -1,234,567
    /// gives -1.24 M. After the last suffix the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.4, "0")]
    [InlineData(-0.4, "0")]
    [InlineData(12.345, "12")]
    [InlineData(999.5, "1,000")]
    [InlineData(999_999, "999,999")]
    [InlineData(1e6, "1 M")]
    [InlineData(1_239_999, "1.23 M")]
    [InlineData(2_300_000, "2.3 M")]
    [InlineData(999_999_999, "999.99 M")]
    [InlineData(-1.5e6, "-1.5 M")]
    [InlineData(-1_234_567, "-1.24 M")]
    [InlineData(2.5e9, "2.5 B")]
    [InlineData(1e15, "1 AA")]
    [InlineData(1e303, "1 ZZ")]
    [InlineData(1e306, "1,000 ZZ")]
    [InlineData(double.PositiveInfinity, "∞ ZZ")]
    [InlineData(1_234_567, "1,23 M", "de-DE")]
    [InlineData(12_345, "12.345", "de-DE")]
    [InlineData(12_345, "12\u00A0345", "fr-FR")]
    public void Amounts_are_shortened_in_the_culture_of_the_device(double amount, string expected, string culture = "en-US") =>
        Assert.Equal(expected, Shorten(amount, culture));

    [Fact]
    public void Every_power_of_a_thousand_is_one_of_a_suffix_of_its_own()
    {
        // The second argument of Range is a count, so the powers run from 2 to 101, or 1e6 to
        // 1e303. Parsing gives the double nearest to each, where repeated multiplication could
        // drift just below and be cut to 999.99.
        var texts = Enumerable.Range(2, 100)
            .Select(power => Shorten(double.Parse($"1e{power * 3}", CultureInfo.InvariantCulture), "en-US"))
            .ToList();

        Assert.All(texts, text => Assert.Matches("^1 [A-Z]{1,2}$", text));
        Assert.Distinct(texts);
    }

    /// <summary>
    /// A negative exponent gives 1, just as zero does: 3 to the power of -2 is not a ninth here.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 1024)]
    [InlineData(1.5, 3, 3.375)]
    [InlineData(1.5, 0, 1)]
    [InlineData(3, -2, 1)]
    public void Powers_are_whole_and_never_negative(double number, int exponent, double expected) =>
        Assert.Equal(expected, ZarvoPow.Pow(number, exponent));

    /// <summary>
    /// Minutes are not carried into hours, so 6000 seconds read 100:00.
    /// </summary>
    [Theory]
    [InlineData(299, "04:59")]
    [InlineData(65, "01:05")]
    [InlineData(0, "00:00")]
    [InlineData(6000, "100:00")]
    public void A_countdown_shows_minutes_and_seconds_of_two_digits_at_least(long seconds, string expected) =>
        Assert.Equal(expected, TimeText.DisplayTime(seconds));

    private static string Shorten(double amount, string culture)
    {
        // The formatter reads the current culture, which outlives the call. Restoring it in the
        // finally block keeps a failing row from changing the culture for later tests on the same
        // thread.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            return ShortScaleString.parseDouble(amount);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
