/*
 * Pins the text that players see for amounts, times and numerals, plus the conversion between
 * dates and Unix seconds. Most tests are tables with one input and the exact strings expected from
 * each formatter, so a row shows how the styles differ on the same value. Two settings are changed
 * on purpose: the current culture, to show it has no effect on amounts, and the world's time zone,
 * to show that it does affect dates of no stated kind.
 */
using System.Globalization;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Tests;

public sealed class TextHelperTests
{
    /// <summary>
    /// Values below 1000, negative ones included, stay ungrouped and unshortened. The unit is
    /// chosen before rounding, so 999,999 rounded up reads 1000K and not 1M. M is the largest unit,
    /// which is why 2.5 billion reads 2500M.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999", "999")]
    [InlineData(-5000, "-5000", "-5000", "-5000")]
    [InlineData(1000, "1,000", "1K", "1K")]
    [InlineData(1550, "1,550", "1.5K", "1.6K")]
    [InlineData(999_999, "999,999", "999.9K", "1000K")]
    [InlineData(1_234_567, "1,234,567", "1.2M", "1.3M")]
    [InlineData(2_500_000_000, "2,500,000,000", "2500M", "2500M")]
    public void Amounts_read_the_same_in_every_locale(long amount, string grouped, string roundedDown, string roundedUp)
    {
        var locale = CultureInfo.CurrentCulture;
        // The separators are swapped against the expected ones, so a formatter that used the
        // current culture would give 1.000 where 1,000 is expected.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var texts = (amount.ToPretty(), amount.ToPretty(abbreviations: true), amount.ToPretty(true, roundUp: true));
        // Restored before the assertion, so that a mismatch does not leave the changed culture on
        // the thread.
        CultureInfo.CurrentCulture = locale;

        Assert.Equal((grouped, roundedDown, roundedUp), texts);
    }

    /// <summary>
    /// For 2:00:07 the short text looks only at the next unit, minutes, and drops it when zero; the
    /// pretty text goes on to the seconds; the two-unit text keeps "0m". The pretty text also
    /// rounds seconds up, so 59.9 s gives "60s" with no carry into minutes. The clock leaves out
    /// days and, when shrunk, zero hours, and is empty for a negative span.
    /// </summary>
    [Theory]
    [InlineData("0.00:00:00.2", "0s", "1s", "0s", "00:00")]
    [InlineData("0.00:00:59.9", "59s", "60s", "59s", "00:59")]
    [InlineData("0.00:05:00", "5m", "5m", "5m 0s", "05:00")]
    [InlineData("0.00:03:20", "3m 20s", "3m 20s", "3m 20s", "03:20")]
    [InlineData("0.02:00:07", "2h", "2h 7s", "2h 0m", "02:00:07")]
    [InlineData("1.00:59:00", "1d", "1d 59m", "1d 0h", "59:00")]
    [InlineData("2.00:00:09", "2d", "2d", "2d 0h", "00:09")]
    [InlineData("1.02:03:04", "1d 2h", "1d 2h", "1d 2h", "02:03:04")]
    [InlineData("-0.00:00:10", "-10s", "-10s", "0s", "")]
    public void Each_countdown_style_drops_its_own_units(
        string time, string shortText, string pretty, string twoUnits, string clock)
    {
        var span = TimeSpan.Parse(time, CultureInfo.InvariantCulture);

        Assert.Equal(shortText, span.ToFormattedString(TextFormatting.ValueX));
        Assert.Equal(pretty, span.ToPrettyTimeString());
        // This overload takes whole seconds, and the cast cuts off the fraction: 59.9 becomes 59.
        Assert.Equal(twoUnits, ((long)span.TotalSeconds).ToPrettyTime());
        Assert.Equal(clock, span.ToShortTimeString(shrink: true));
    }

    [Theory]
    [InlineData(0, "N/A")]
    [InlineData(4, "IV")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(4000, "N/A")]
    public void Roman_numerals_run_from_1_to_3999(int number, string numeral) => Assert.Equal(numeral, number.ToRomanNumerals());

    /// <summary>
    /// For the two doubling types the amount is read as seconds, so 3600 becomes "1h". Other
    /// currencies, such as coins, print the plain number.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.DoubleCoins, "1h")]
    [InlineData(CurrencyType.DoubleChest, "1h")]
    [InlineData(CurrencyType.Coins, "3600")]
    public void A_doubling_reward_reads_as_a_duration(CurrencyType type, string text) =>
        Assert.Equal(text, EnumStrings.CurrencyAmount(new PlayerCurrency(type, 3600, 0)));

    [Fact]
    public void Unix_seconds_are_whole_and_in_utc()
    {
        using var world = new TestWorld();
        // Local time is set two hours ahead of UTC so that a missing conversion would show.
        world.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "", ""));

        Assert.Equal(1, DateTime.UnixEpoch.AddSeconds(1.999).ToUnixTimestamp());
        // This date has no kind and is taken as local: 03:00 in the zone is 01:00 UTC, which is
        // 3600 seconds. The epoch value in the check before is already UTC and is not shifted.
        Assert.Equal(3600, new DateTime(1970, 1, 1, 3, 0, 0).ToUnixTimestamp());
        Assert.Equal(new DateTime(1970, 1, 2), 86400L.ToDateTime());
        // Zero maps to DateTime.MinValue and not to 1970, and a value too large for a date is held
        // at the last year instead of throwing.
        Assert.Equal(DateTime.MinValue, 0L.ToDateTime());
        Assert.Equal(9999, long.MaxValue.ToDateTime().Year);
    }
}
