/*
 * Loads a typeface for each FontWeight once, in the shared instance, and serves both measuring and
 * drawing from them. Advance caches widths per letter and weight, measured with a font from
 * CreateFont.
 */
using System.Collections.Concurrent;
using System.Text;
using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>The font that travels inside the program, in its two weights.</summary>
public sealed class Typefaces : IFontMetrics
{
    /// <summary>Large enough for a letter's width to be exact.</summary>
    private const float MeasuringSize = 1024;

    private readonly Dictionary<FontWeight, SKTypeface> faces = Enum.GetValues<FontWeight>().ToDictionary(weight => weight, Load);
    private readonly ConcurrentDictionary<(Rune Letter, FontWeight Weight), float> advances = new();

    private Typefaces() { }

    public static Typefaces Shared { get; } = new();

    public float Advance(Rune letter, FontWeight weight) => advances.GetOrAdd(
        (letter, weight),
        static (key, self) =>
        {
            using var font = self.CreateFont(key.Weight, MeasuringSize);
            // Dividing by the size gives the width per pixel of font size: 512 at size 1024 is
            // 0.5.
            return font.MeasureText(key.Letter.ToString()) / MeasuringSize;
        },
        this);

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so Advance's
    /// result fits other sizes too. The caller disposes the font.
    /// </summary>
    public SKFont CreateFont(FontWeight weight, float size) => new(faces[weight], size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static SKTypeface Load(FontWeight weight)
    {
        using var file = typeof(Typefaces).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        return SKTypeface.FromData(SKData.Create(file));
    }
}
