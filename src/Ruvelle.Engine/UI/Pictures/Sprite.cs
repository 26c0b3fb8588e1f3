/*
 * Keeps SVG text under a name and reads its size from the viewBox attribute while the base
 * constructor's argument is evaluated, so text without a match throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ruvelle.Engine.UI;

/// <summary>A vector picture, kept as SVG source. Its size is that of its view box.</summary>
public sealed partial class Sprite(string name, string svg) : Picture(ViewBoxSize(name, svg))
{
    public string Name { get; } = name;

    public string Svg { get; } = svg;

    public override string ToString() => Name;

    private static Vector2 ViewBoxSize(string name, string svg)
    {
        var viewBox = ViewBox().Match(svg);
        if (!viewBox.Success)
            throw new FormatException($"The sprite '{name}' has no view box.");
        return new Vector2(Number("width"), Number("height"));

        // The invariant culture reads "24.5" alike where a comma is the decimal sign.
        float Number(string group) => float.Parse(viewBox.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Only the last two numbers are captured: "0 0 24 32" gives 24 by 32.
    /// </summary>
    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+(?<width>[\d.]+)[\s,]+(?<height>[\d.]+)""")]
    private static partial Regex ViewBox();
}
