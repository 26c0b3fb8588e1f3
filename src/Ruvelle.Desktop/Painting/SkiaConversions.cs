/*
 * Clamps each colour channel to 0–1 and rounds it to the nearest byte, so 0.5 becomes 128.
 */
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * byte.MaxValue + 0.5f);
}
