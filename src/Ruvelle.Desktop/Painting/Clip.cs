using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>A shape outside which nothing is painted, as ui.glsl reads it. It is measured from the middle of a sheet.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Clip
{
    private readonly Vector4 toX, toY, shape;

    /// <param name="sidesNeeded">For a slice: 1 if a point has to be inside either of its sides, 2 if inside both.</param>
    private Clip(in Sheet sheet, Vector4 shape, int sidesNeeded = 0)
    {
        Matrix3x2.Invert(Matrix3x2.CreateTranslation(HalfOf(sheet)) * sheet.ToCanvas, out var fromScreen);
        toX = new Vector4(fromScreen.M11, fromScreen.M21, fromScreen.M31, sidesNeeded > 0 ? 1 : 0);
        toY = new Vector4(fromScreen.M12, fromScreen.M22, fromScreen.M32, sidesNeeded - 1);
        this.shape = shape;
    }

    /// <param name="radius">Of the corners, in the sheet's pixels.</param>
    public static Clip Box(in Sheet sheet, float radius)
    {
        var half = HalfOf(sheet);
        return new Clip(sheet, new Vector4(half, Math.Clamp(radius, 0, MathF.Min(half.X, half.Y)), 0));
    }

    /// <summary>The angles are degrees, clockwise from the top.</summary>
    public static Clip Slice(in Sheet sheet, float start, float sweep)
    {
        var (firstSine, firstCosine) = MathF.SinCos(MathF.Min(start, start + sweep) * Scalar.DegreesToRadians);
        var (lastSine, lastCosine) = MathF.SinCos(MathF.Max(start, start + sweep) * Scalar.DegreesToRadians);
        var inwards = new Vector4(firstCosine, firstSine, -lastCosine, -lastSine);
        return new Clip(sheet, inwards, sidesNeeded: MathF.Abs(sweep) > 180 ? 1 : 2);
    }

    /// <summary>Whether it leaves all of a rectangle on a sheet alone. Of a slice that is never assumed.</summary>
    public bool Spares(SKRect area, in Sheet sheet) => toX.W == 0
        && Holds(area.Left, area.Top, sheet) && Holds(area.Right, area.Top, sheet)
        && Holds(area.Left, area.Bottom, sheet) && Holds(area.Right, area.Bottom, sheet);

    private bool Holds(float x, float y, in Sheet sheet)
    {
        const float Slack = 0.01f;

        var point = new Vector4(Vector2.Transform(new Vector2(x, y), sheet.ToCanvas), 1, 0);
        var beyond = Vector2.Abs(new Vector2(Vector4.Dot(toX, point), Vector4.Dot(toY, point))) - shape.AsVector2();
        return Vector2.Max(beyond + new Vector2(shape.Z), Vector2.Zero).Length() <= shape.Z + Slack;
    }

    private static Vector2 HalfOf(in Sheet sheet) => new Vector2(sheet.Size.Width, sheet.Size.Height) / 2;
}
