namespace Ruvelle.Engine.Graphics;

/// <summary>Where particles are born and which way they leave, in the space of their system's object.</summary>
public sealed class EmitterShape
{
    private readonly Func<Random, (Vector3, Vector3)> draw;

    private EmitterShape(Func<Random, (Vector3 Position, Vector3 Direction)> draw) => this.draw = draw;

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Ball(float radius) => new(random =>
    {
        var direction = Within(180, random);
        return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
    });

    /// <summary>From a disc, up to <paramref name="degrees"/> away from the forward axis.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(random =>
        (Around(random) * radius * MathF.Sqrt(random.NextSingle()), Within(degrees, random)));

    /// <summary>From a circle round the forward axis: ahead, leaning outwards by <paramref name="flareDegrees"/>.</summary>
    public static EmitterShape Ring(Spread radius, float flareDegrees = 0) => new(random =>
    {
        var outwards = Around(random);
        var (sin, cos) = MathF.SinCos(flareDegrees * Scalar.DegreesToRadians);
        return (outwards * radius.Draw(random), outwards * sin + Vectors.Forward * cos);
    });

    internal (Vector3 Position, Vector3 Direction) Draw(Random random) => draw(random);

    internal static Vector3 Within(float degrees, Random random)
    {
        var ahead = Scalar.Lerp(1, MathF.Cos(degrees * Scalar.DegreesToRadians), random.NextSingle());
        return Around(random) * MathF.Sqrt(1 - ahead * ahead) + Vectors.Forward * ahead;
    }

    private static Vector3 Around(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos, sin, 0);
    }
}
