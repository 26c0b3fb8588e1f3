/*
 * Builds a board for a given number of metres, with its writing made of flat mesh bands instead of
 * a texture. Stroke turns a line of grid points into such a band, and the Digits table and Unit
 * are drawn with it once, when the class is first used. For then picks the glyph of each digit,
 * sets them in a row and mounts them on two posts and two panels.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>The boards beside the track that count the metres.</summary>
internal static class DistanceBoards
{
    /// <summary>Every so many metres, a board is a prouder one.</summary>
    private const int Milestone = 500;

    private const float Advance = 1.2f;
    private const float Height = 3.6f;

    /// <summary>The stroke of each digit, on a grid 4 wide and 8 high.</summary>
    private static readonly Shape[] Digits =
    [
        Stroke((2, 0), (1, 0), (0, 1), (0, 7), (1, 8), (3, 8), (4, 7), (4, 1), (3, 0), (2, 0)),
        Stroke((0.6f, 6.4f), (2.4f, 8), (2.6f, 7.6f), (2.6f, -0.6f)),
        Stroke((0, 6.4f), (0, 7), (1, 8), (3, 8), (4, 7), (4, 5.4f), (0, 1.2f), (0, 0), (4.6f, 0)),
        Stroke((-0.2f, 7), (1, 8), (3, 8), (4, 7), (4, 5.2f), (3, 4.2f), (1.2f, 4.2f))
            + Stroke((3, 4.2f), (4, 3.2f), (4, 1), (3, 0), (1, 0), (-0.2f, 1)),
        Stroke((1.6f, 8.5f), (0, 3.4f), (0, 2.6f), (4.8f, 2.6f)) + Stroke((3.4f, 5.6f), (3.4f, -0.6f)),
        Stroke((4.4f, 8), (0.3f, 8), (0.3f, 4.7f), (3, 4.7f), (4, 3.7f), (4, 1), (3, 0), (1, 0), (-0.2f, 1)),
        Stroke((4, 7.4f), (3, 8), (1, 8), (0, 7), (0, 1), (1, 0), (3, 0), (4, 1), (4, 3.6f), (3, 4.6f), (0, 4.6f)),
        Stroke((-0.5f, 8), (4, 8), (4, 7), (1.4f, -0.5f)),
        Stroke((3, 4.2f), (4, 5.2f), (4, 7), (3, 8), (1, 8), (0, 7), (0, 5.2f), (1, 4.2f), (3, 4.2f), (4, 3.2f), (4, 1), (3, 0),
            (1, 0), (0, 1), (0, 3.2f), (1, 4.2f)),
        Stroke((0, 0.6f), (1, 0), (3, 0), (4, 1), (4, 7), (3, 8), (1, 8), (0, 7), (0, 4.4f), (1, 3.4f), (4, 3.4f)),
    ];

    /// <summary>
    /// The letter m, drawn as one arch with a middle leg and made a little smaller than the digits.
    /// </summary>
    private static readonly Shape Unit =
        (Stroke((0, -0.6f), (0, 4), (4.2f, 4), (5, 3.2f), (5, -0.6f)) + Stroke((2.5f, 4), (2.5f, -0.6f))).Scale(0.9f);

    /// <summary>
    /// The number must not be negative, because a minus sign would index outside Digits. Zero
    /// counts as a milestone, since 0 % 500 is 0.
    /// </summary>
    public static Model For(int metres)
    {
        var text = metres.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // One Advance for each digit and one for the unit, plus a margin: 500 gives 4 × 1.2 + 0.9
        // = 5.7.
        var width = (text.Length + 1) * Advance + 0.9f;
        var writing =
            Group(text.Select(digit => Digits[digit - '0']).Append(Unit).Select((glyph, i) => glyph.At(i * Advance, 0, 0)));
        // The white panel is 0.36 larger each way, which leaves a rim of 0.18 round the coloured
        // one. A digit is 8 × 0.17 = 1.36 high, so lowering the writing by 0.68 centres it on the
        // panels.
        return new Model($"Board {text}", Group(
            Block(0.3f, Height, 0.3f, Palette.TimberDark).At(width / 2 - 0.9f, 0, 0.25f).Mirrored(),
            Extrude(Outlines.Rectangle(width + 0.36f, 2.76f, 0.6f, cornerSteps: 2), 0.22f).At(0, Height, 0)
                .Paint(Palette.Whitewash, glow: 0.3f),
            Extrude(Outlines.Rectangle(width, 2.4f, 0.45f, cornerSteps: 2), 0.34f).At(0, Height, 0)
                .Paint(metres % Milestone == 0 ? Palette.Warning : Palette.Primary, glow: 0.3f),
            writing.At(0.62f - width / 2, Height - 0.68f, -0.24f).Paint(Palette.Whitewash, glow: 0.7f)))
        {
            DrawDistance = 320,
        };
    }

    /// <summary>A flat band through the points, mitred at each.</summary>
    private static Shape Stroke(params (float X, float Y)[] points)
    {
        const float GridMetres = 0.17f;
        const float HalfWidth = 0.78f;

        var line = Outlines.Of(points);
        var (left, right) = (Edge(1), Edge(-1));
        var band = new MeshBuilder();
        for (var i = 1; i < line.Length; i++)
            band.Face(left[i - 1], left[i], right[i], right[i - 1]);
        return band.ToShape().Scale(GridMetres);

        // Shifts the line to one side by half the band's width. The end points have one
        // neighbouring segment, which the clamped indices use twice, so the band ends square.
        Vector3[] Edge(int side) => line.Select((point, i) =>
        {
            var (before, after) = (Across(Math.Max(i, 1)), Across(Math.Min(i + 1, line.Length - 1)));
            // The sum of both normals divided by 1 + their dot product is the mitre: at a right
            // angle it is 1.41 half widths long. A line that doubles straight back would make the
            // divisor zero.
            return point + (before + after) * (side * HalfWidth / (1 + Vector2.Dot(before, after)));
        }).ToArray().AtDepth(0);

        // The unit normal, on the left, of the segment that ends at this point. Two equal points
        // in a row would leave it without a direction.
        Vector2 Across(int end) => new Vector2(line[end - 1].Y - line[end].Y, line[end].X - line[end - 1].X).Normalized();
    }
}
