using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace Ruvelle.Game.Core;

/// <summary>Unix seconds in UTC, which every stored time is, and the texts of remaining time.</summary>
public static class DateTimeExtensions
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    private static readonly long LastUnixSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>The wall clock.</summary>
    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in Unix seconds.</summary>
    public static long UnixNow => UtcNow.ToUnixTimestamp();

    /// <summary>A date that is not marked as UTC is taken as the player's local time.</summary>
    public static long ToUnixTimestamp(this DateTime self)
    {
        var offset = self.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : World.Current.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(self, DateTimeKind.Unspecified));
        return (self - UnixEpoch - offset).Ticks / TimeSpan.TicksPerSecond;
    }

    /// <summary>0 and below mean "never", and give a date that is long past.</summary>
    public static DateTime ToDateTime(this long self) =>
        self <= 0 ? DateTime.MinValue : UnixEpoch.AddSeconds(Math.Min(self, LastUnixSecond));

    public static string ToFormattedString(this TimeSpan timeSpan, TextFormatting formatting) =>
        formatting == TextFormatting.PrettyLong ? timeSpan.ToPrettyLongTimeString() : timeSpan.ToPrettyShortTimeString();

    /// <summary>The largest unit, and the one after it unless that is 0: "1d 1h", "2h", "59s".</summary>
    public static string ToPrettyShortTimeString(this TimeSpan timeSpan) => timeSpan switch
    {
        { Days: > 0, Hours: 0 } => Invariant($"{timeSpan.Days}d"),
        { Days: 0, Hours: > 0, Minutes: 0 } => Invariant($"{timeSpan.Hours}h"),
        { Days: 0, Hours: 0, Minutes: > 0, Seconds: 0 } => Invariant($"{timeSpan.Minutes}m"),
        { Ticks: < 0 } => Invariant($"{(long)timeSpan.TotalSeconds}s"),
        _ => (timeSpan.Ticks / TimeSpan.TicksPerSecond).ToPrettyTime(),
    };

    public static string ToPrettyLongTimeString(this TimeSpan timeSpan)
    {
        Log.Error("Pretty long time strings not implemented since localization changes");
        return "";
    }

    /// <summary>The largest unit and the next that is not 0, but never seconds beside days: "2d 30m", "1h 7s", "1s".</summary>
    public static string ToPrettyTimeString(this TimeSpan timeSpan)
    {
        var (days, hours, minutes, seconds) = (timeSpan.Days, timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds);
        var (first, second) = timeSpan switch
        {
            { Days: > 0 } => ((days, 'd'), hours > 0 ? (hours, 'h') : (minutes, 'm')),
            { Hours: > 0 } => ((hours, 'h'), minutes > 0 ? (minutes, 'm') : (seconds, 's')),
            { Minutes: > 0 } => ((minutes, 'm'), (seconds, 's')),
            _ => (((int)MathF.Ceiling((float)timeSpan.TotalSeconds), 's'), (0, 's')),
        };

        var text = PooledStringBuilder.GetInstance();
        AppendUnit(text, first);
        if (second is ( > 0, _))
            AppendUnit(text.Builder.Append(' '), second);
        return text.ToStringAndFree();
    }

    /// <summary>"02:03:04", without the days; shrunk, also without hours that are 0.</summary>
    public static string ToShortTimeString(this TimeSpan self, bool shrink = false)
    {
        var text = PooledStringBuilder.GetInstance();
        if (!shrink || self.Hours > 0)
        {
            AppendZeroPaddedInteger(self.Hours, 2, text);
            text.Builder.Append(':');
        }

        if (self is { Minutes: >= 0, Seconds: >= 0 })
        {
            AppendZeroPaddedInteger(self.Minutes, 2, text);
            AppendZeroPaddedInteger(self.Seconds, 2, text.Builder.Append(':'));
        }

        return text.ToStringAndFree();
    }

    public static bool AppendZeroPaddedInteger(int number, int len, StringBuilder builder)
    {
        builder.Append('0', Math.Max(0, len - GetDigitCount(number))).Append(CultureInfo.InvariantCulture, $"{number}");
        return true;
    }

    public static int GetDigitCount(int number) => number / 10 == 0 ? 1 : 1 + GetDigitCount(number / 10);

    private static void AppendUnit(StringBuilder text, (int Amount, char Letter) unit) =>
        text.Append(CultureInfo.InvariantCulture, $"{unit.Amount}{unit.Letter}");
}
