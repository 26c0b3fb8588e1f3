namespace Ruvelle.Engine.UI;

/// <summary>A picture made of pixels that code can change. It starts transparent.</summary>
public sealed class PixelPicture(int width, int height) : Picture(new Vector2(width, height))
{
    private const int BytesPerPixel = 4;

    private readonly byte[] rgba = new byte[width * height * BytesPerPixel];

    public int Width => width;

    public int Height => height;

    /// <summary>Changes with every pixel that is set, so that a painter knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and alpha of every pixel, top row first; alpha is not multiplied in.</summary>
    public ReadOnlySpan<byte> Rgba => rgba;

    /// <summary>Sets the pixel counted from the bottom left.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var pixel = rgba.AsSpan(((height - 1 - y) * width + x) * BytesPerPixel, BytesPerPixel);
        var channels = color.ToVector();
        for (var i = 0; i < BytesPerPixel; i++)
            pixel[i] = (byte)Scalar.RoundToInt(Scalar.Clamp01(channels[i]) * byte.MaxValue);
        Version++;
    }
}
