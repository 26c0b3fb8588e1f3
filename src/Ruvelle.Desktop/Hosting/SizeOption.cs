/*
 * Plugs its own parser into System.CommandLine, so that a malformed size is reported as a parse
 * error, while an option left out yields a default on reading.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace Ruvelle.Desktop.Hosting;

/// <summary>A command line's option for the size of a window, written like 1280x720.</summary>
public sealed class SizeOption : Option<Size?>
{
    private const int LongestSide = 16384;

    public SizeOption(string name)
        : base(name)
    {
        HelpName = "WxH";
        CustomParser = Parse;
    }

    public Size ValueIn(ParseResult line) => line.GetValue(this) ?? new Size(1280, 720);

    private static Size? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1280x720x2" splits into three pieces and "1280X720" into one, so both fail.
        if (text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            return new Size(across, down);

        argument.AddError($"'{text}' is no window size; write it like 1280x720.");
        return null;
    }

    /// <summary>
    /// Digits alone pass: a sign, a space, 0, 16385 or an overflowing number gives null.
    /// </summary>
    private static int? Side(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide
            ? side
            : null;
}
