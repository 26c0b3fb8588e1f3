/*
 * Repaints a grey picture of Perlin noise on each update and marks the points that the car's
 * wheels sample. Without a live car the image gets no picture; otherwise Draw fits a square window
 * round the wheel points, fills it through DrawNoise and then lays the dots on top with DrawDot.
 * The texture is reused between updates, which works because the noise overwrites all of its
 * texels, old dots included.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Debugging;

/// <summary>Draws the field of bumps round the car, with a dot where each wheel samples it.</summary>
public sealed class WheelNoiseDebugger : Component
{
    /// <summary>Texels.</summary>
    private const int DotRadius = 4;

    private static readonly Color[] WheelColors = [new(1, 0, 0), new(1, 0.5f, 0), new(0, 1, 1), new(0, 1, 0)];

    /// <summary>Lies on a canvas whose units are pixels.</summary>
    public required RawImage image;

    public int textureSize = 512;

    /// <summary>How much of the field is shown beyond the wheels, in its own units.</summary>
    public float viewRange = 4;

    /// <summary>Pixels from the top left of the screen.</summary>
    public Rect screenRect = new(new Vector2(10), new Vector2(512));

    [Inject] private readonly TorvikVehicleStore torvikVehicleStore = null!;

    private PixelPicture? texture;

    protected override void OnCreated() =>
        image.Area.Place = Place.TopLeft(screenRect.Size.X, screenRect.Size.Y).Move(screenRect.Min.X, -screenRect.Min.Y);

    protected override void Update() =>
        image.Picture = torvikVehicleStore.Vehicle is { IsDestroyed: false } car ? Draw(car) : null;

    private static void DrawNoise(PixelPicture picture, Vector2 corner, float unitsPerTexel)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var noise = Perlin.Noise(corner.X + x * unitsPerTexel, corner.Y + y * unitsPerTexel);
                picture.SetPixel(x, y, new Color(noise, noise, noise));
            }
        }
    }

    private static void DrawDot(PixelPicture picture, Vector2 texel, Color color)
    {
        var (column, row) = (Scalar.RoundToInt(texel.X), Scalar.RoundToInt(texel.Y));
        for (var y = Math.Max(0, row - DotRadius); y <= Math.Min(picture.Height - 1, row + DotRadius); y++)
        {
            for (var x = Math.Max(0, column - DotRadius); x <= Math.Min(picture.Width - 1, column + DotRadius); x++)
            {
                // Keeps the dot round: at radius 4, an offset of (2, 3) gives 13 and is drawn,
                // while (3, 3) gives 18 and is not.
                if (new Vector2(x - column, y - row).LengthSquared() <= DotRadius * DotRadius)
                    picture.SetPixel(x, y, color);
            }
        }
    }

    private PixelPicture Draw(TorvikVehicleController car)
    {
        // A missing texture has a null width, which also differs, so this covers the first draw as
        // well as a changed size.
        if (texture?.Width != textureSize)
            texture = new PixelPicture(textureSize, textureSize);

        Vector2[] points = [.. car.FrontWheels.Concat(car.RearWheels).Select(car.GetWheelNoisePoint)];
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // The larger extent sets both sides, so the scale is the same across and down. Wheels
        // spread over 2 by 3 units with a range of 4 give 3 + 8 = 11 units, about 0.021 a texel at
        // 512.
        var span = MathF.Max(max.X - min.X, max.Y - min.Y) + 2 * viewRange;
        var (corner, unitsPerTexel) = ((min + max) / 2 - new Vector2(span / 2), span / textureSize);

        DrawNoise(texture, corner, unitsPerTexel);
        // Colours follow the order of the points, front wheels before rear ones, and start over
        // after the last colour.
        foreach (var (wheel, point) in points.Index())
            DrawDot(texture, (point - corner) / unitsPerTexel, WheelColors[wheel % WheelColors.Length]);
        return texture;
    }
}
