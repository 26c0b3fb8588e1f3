namespace Ruvelle.Engine.Graphics;

/// <summary>A colour drawn through keys, given in rising order from 0 to 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    public static Gradient White { get; } = new((0, Color.White));

    /// <summary>White that holds for the first half, then fades away.</summary>
    public static Gradient FadeOut { get; } = new((0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].At, keys[i].At, at));
        }

        return keys[^1].Color;
    }
}
