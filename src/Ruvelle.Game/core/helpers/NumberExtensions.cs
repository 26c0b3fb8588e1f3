using System.Globalization;
using static System.FormattableString;

namespace Ruvelle.Game.Core;

/// <summary>Numbers as the player reads them.</summary>
public static class NumberExtensions
{
    private const long Thousand = 1000;
    private const long Million = 1_000_000;
    private const int LargestRomanNumber = 3999;

    /// <summary>Characters that any amount takes, written out in full with its separators.</summary>
    public const int LongestPretty = 32;

    private static readonly (int Value, string Numeral)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public static long ClampLong(long value, long min, long max) => value < min ? min : Math.Min(value, max);

    public static float Squared(this float value) => value * value;

    public static float Squared(this int value) => value * value;

    /// <summary>"12,345", or abbreviated to one decimal: "12.3K", "1.2M".</summary>
    public static string ToPretty(this long number, bool abbreviations = false, bool roundUp = false)
    {
        Span<char> text = stackalloc char[LongestPretty];
        return new string(text[..number.FormatPretty(text, abbreviations, roundUp)]);
    }

    /// <summary>Writes what <see cref="ToPretty(long, bool, bool)"/> returns, and tells how many characters it took.</summary>
    /// <param name="text">At least <see cref="LongestPretty"/> characters.</param>
    public static int FormatPretty(this long number, Span<char> text, bool abbreviations = false, bool roundUp = false)
    {
        int written;
        if (number < Thousand)
            number.TryFormat(text, out written, provider: CultureInfo.InvariantCulture);
        else if (!abbreviations)
            number.TryFormat(text, out written, "N0", CultureInfo.InvariantCulture);
        else
        {
            var (unit, letter) = number < Million ? (Thousand, 'K') : (Million, 'M');
            var tenths = number / (unit / 10.0);
            ((roundUp ? Math.Ceiling(tenths) : Math.Floor(tenths)) / 10).TryFormat(text, out written, "0.#", CultureInfo.InvariantCulture);
            text[written++] = letter;
        }

        return written;
    }

    /// <inheritdoc cref="ToPretty(long, bool, bool)"/>
    public static string ToPretty(this int number, bool abbreviations = false, bool roundUp = false) =>
        ToPretty((long)number, abbreviations, roundUp);

    /// <summary>The two largest units, the second even when it is 0: "2h 0m".</summary>
    public static string ToPrettyTime(this long seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)) switch
    {
        { Days: > 0 } span => Invariant($"{span.Days}d {span.Hours}h"),
        { Hours: > 0 } span => Invariant($"{span.Hours}h {span.Minutes}m"),
        { Minutes: > 0 } span => Invariant($"{span.Minutes}m {span.Seconds}s"),
        var span => Invariant($"{span.Seconds}s"),
    };

    public static string ToRomanNumerals(this int number)
    {
        if (number is <= 0 or > LargestRomanNumber)
            return "N/A";

        var text = PooledStringBuilder.GetInstance();
        foreach (var (value, numeral) in RomanNumerals)
        {
            for (; number >= value; number -= value)
                text.Builder.Append(numeral);
        }

        return text.ToStringAndFree();
    }
}
