namespace Ruvelle.Engine.Maths;

/// <summary>Smooth gradient noise with about one hill to the unit. It has no seed: shift the point for another field.</summary>
public static class Perlin
{
    /// <summary>Gradient noise over unit gradients never gets further from zero than this.</summary>
    private const float Reach = 0.70710678f;

    private static readonly Vector2[] Gradients =
        [.. Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16)))];

    /// <summary>From 0 to 1; exactly one half where both coordinates are whole.</summary>
    public static float Noise(float x, float y) => 0.5f + 0.5f * Signed(x, y);

    /// <summary>From -1 to 1.</summary>
    public static float Signed(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var near = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var far = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return Math.Clamp(float.Lerp(near, far, Fade(v)) / Reach, -1, 1);
    }

    /// <summary>From -1 to 1: layers of noise, each twice as fine and half as strong as the one before.</summary>
    public static float Layered(float x, float y, int layers)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var i = 0; i < layers; i++)
        {
            sum += strength * Signed(x, y);
            total += strength;
            // The shift keeps the layers from all crossing zero on the same lattice.
            (x, y, strength) = (x * 2 + 17.3f, y * 2 + 5.7f, strength / 2);
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return Vector2.Dot(Gradients[hash >> 28], new Vector2(x, y));
    }
}
