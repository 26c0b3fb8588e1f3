namespace Ruvelle.Engine.Maths;

/// <summary>The chance of the running world, drawn from its seed.</summary>
public static class Rng
{
    /// <summary>In [0, 1).</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : World.Current.Random.Next(min, end);

    public static Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cos, height, radius * sin);
    }

    public static Vector2 InsideUnitCircle()
    {
        var (y, x) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(x, y) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    /// <summary>A generator of its own, for a system whose number of draws must not shift everybody else's.</summary>
    public static Random Fork() => new(World.Current.Random.Next());
}
