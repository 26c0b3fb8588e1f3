using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// A rectangle of the user interface as a grid of whole pixels, from its top left corner. At rest the grid lies exactly on the
/// screen's; while the rectangle scales or turns the grid stays the same, so what was drawn for it can be used again.
/// </summary>
internal readonly struct Sheet
{
    /// <summary>How far pixels are magnified before a finer grid is worth drawing.</summary>
    private const float GreatestMagnification = 1.3f;

    private const float FinestGrid = 4;
    private const float Tolerance = 1e-4f;

    public Sheet(in Placement placement, float screenHeight)
    {
        var (rect, m) = (placement.Rect, placement.ToScreen);
        var zoom = MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)) / placement.CanvasScale;
        var refinement = float.Exp2(MathF.Ceiling(MathF.Log2(zoom / GreatestMagnification)));
        Scale = placement.CanvasScale * Math.Clamp(refinement, 1, FinestGrid);
        Size = ToPixels(rect.Size);

        var toRect = new Matrix3x2(rect.Width / Size.Width, 0, 0, -rect.Height / Size.Height, rect.Min.X, rect.Max.Y);
        var toCanvas = toRect * m * new Matrix3x2(1, 0, 0, -1, 0, screenHeight);
        IsAtRest = new Vector4(m.M11 - Scale, m.M12, m.M21, m.M22 - Scale).Length() < Tolerance;
        ToCanvas = IsAtRest ? Matrix3x2.CreateTranslation(Vector2.Round(toCanvas.Translation)) : toCanvas;
    }

    /// <summary>Pixels of the grid per canvas unit.</summary>
    public float Scale { get; }

    public SKSizeI Size { get; }

    public SKRect Bounds => SKRect.Create(Size);

    public bool IsAtRest { get; }

    public Matrix3x2 ToCanvas { get; }

    public SKSizeI ToPixels(Vector2 units) =>
        new(Math.Max(1, Scalar.RoundToInt(units.X * Scale)), Math.Max(1, Scalar.RoundToInt(units.Y * Scale)));
}
