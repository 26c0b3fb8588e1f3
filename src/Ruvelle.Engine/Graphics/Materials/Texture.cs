namespace Ruvelle.Engine.Graphics;

/// <summary>A picture for a material: pixels, or SVG text that the host turns into pixels when it is first drawn.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height)
        : this(width, height, svg: null) { }

    private Texture(int width, int height, string? svg)
    {
        (Width, Height, Svg) = (width, height, svg);
        Pixels = svg is null ? new byte[width * height * BytesPerPixel] : [];
    }

    public int Width { get; }

    public int Height { get; }

    public string? Svg { get; }

    /// <summary>Red, green, blue and alpha (not multiplied in), in rows from the bottom up. Empty for an SVG.</summary>
    public byte[] Pixels { get; }

    /// <summary>Whether it tiles; otherwise its edge goes on for ever.</summary>
    public bool Repeats { get; private init; }

    /// <summary>Changes whenever a pixel is set.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }

        set
        {
            var pixel = PixelAt(x, y);
            var channels = Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
            Version++;
        }
    }

    public static Texture FromSvg(string svg, int width, int height, bool repeats = false) =>
        new(width, height, svg) { Repeats = repeats };

    /// <summary>Asks for the colour in the middle of each pixel, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }

        return texture;
    }

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
}
