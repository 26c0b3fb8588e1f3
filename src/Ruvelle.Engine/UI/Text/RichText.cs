/*
 * Turns marked-up text into a flat list of glyphs in one pass from front to back. Tags leave no
 * glyph but push to or pop from two stacks, whose tops give the size and colour of the letters
 * that follow. The stacks are kept between reads only to be reused, and each read starts by
 * emptying them.
 */
using System.Globalization;
using System.Text;

namespace Ruvelle.Engine.UI;

/// <summary>
/// Reads text with the tags <c>&lt;size=80&gt;</c>, <c>&lt;size=130%&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c>, their closing tags
/// and <c>&lt;br&gt;</c>. Anything else in angle brackets is text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<float> sizes = new();
    private readonly Stack<Color> colors = new();

    public void Read(ReadOnlySpan<char> text, in TextStyle style, IFontMetrics font, List<Glyph> glyphs)
    {
        sizes.Clear();
        colors.Clear();
        glyphs.Clear();
        while (!text.IsEmpty)
        {
            // A surrogate pair is one letter of length 2.
            Rune.DecodeFromUtf16(text, out var letter, out var length);
            if (style.ReadsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end)
            {
                // A tag that is not understood falls through: its opening bracket becomes a letter
                // and the rest is read as text.
                if (TryApplyTag(text[1..end], style.Size))
                {
                    text = text[(end + 1)..];
                    continue;
                }

                // Becomes a line feed glyph that stands for all four characters.
                if (text[1..end] is "br")
                    (letter, length) = (new Rune('\n'), end + 1);
            }

            var size = sizes.TryPeek(out var taggedSize) ? taggedSize : style.Size;
            var advance = Rune.IsControl(letter) ? 0 : font.Advance(letter, style.Weight) * size;
            glyphs.Add(new Glyph(letter, size, colors.TryPeek(out var color) ? color : null) { Advance = advance });
            text = text[length..];
        }
    }

    /// <summary>
    /// Takes no sign or exponent, so size=-5 stays text.
    /// </summary>
    private static bool TryReadNumber(ReadOnlySpan<char> digits, out float number) =>
        float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// Percentages refer to the style's size, not to an enclosing tag: at a base of 40, size=130%
    /// gives 52. A closing tag with nothing open is swallowed.
    /// </summary>
    private bool TryApplyTag(ReadOnlySpan<char> tag, float baseSize)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag is "/size")
            sizes.TryPop(out _);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith("size=") && TryReadNumber(value.TrimEnd('%'), out var size))
            sizes.Push(value.EndsWith('%') ? baseSize * size / 100 : size);
        else if (tag.StartsWith("color=#") && uint.TryParse(value[1..], NumberStyles.HexNumber, null, out var rgb))
            colors.Push(Color.Hex(rgb));
        else
            return false;
        return true;
    }
}
