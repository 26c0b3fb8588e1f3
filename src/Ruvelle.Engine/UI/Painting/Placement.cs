namespace Ruvelle.Engine.UI;

/// <summary>Where and how something is to be painted.</summary>
/// <param name="Rect">The rectangle to paint, in its own space (y up).</param>
/// <param name="ToScreen">From that space to screen pixels, counted from the bottom left.</param>
/// <param name="CanvasScale">Pixels per unit when nothing is animating: the resolution worth drawing at.</param>
/// <param name="Tint">Multiplies everything that is painted.</param>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen, float CanvasScale, Color Tint);
