using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Levels;

/// <summary>A body of water: its wavy outline, the hollow that it lies in, and its surface.</summary>
internal sealed class Pond
{
    /// <summary>A car drives along the bed of a ford, so this is how deep it wades.</summary>
    private const float FordDepth = 0.3f;

    private const float LakeDepth = 2.5f;
    private const float BedSlope = 0.09f;
    private const int Sides = 56;

    private readonly Vector2 radii;

    public Pond(Valley valley, Stretch stretch, Area area)
    {
        IsFord = MathF.Abs(area.X) < Valley.FloorReach;
        radii = new Vector2(area.Width, area.Length) / 2;
        var lowest = valley.Locate(stretch, IsFord ? area.Middle : area.To, area.X).Y;
        Middle = valley.Locate(stretch, area.Middle, area.X) with { Y = lowest - (IsFord ? 0.15f : 0.7f) };
    }

    /// <summary>On the surface.</summary>
    public Vector3 Middle { get; }

    /// <summary>Whether it lies on the track.</summary>
    public bool IsFord { get; }

    /// <summary>Metres along x and along z.</summary>
    public Vector2 Size => 2 * radii;

    /// <summary>Metres from the waterline over which the land comes down to it.</summary>
    private float ShoreWidth => IsFord ? 12 : 30;

    public bool Reaches(float z) => MathF.Abs(z - Middle.Z) < 1.2f * radii.Y + ShoreWidth;

    /// <summary>Roughly the metres to the waterline; negative in the water.</summary>
    public float DistanceTo(float x, float z)
    {
        var offset = new Vector2(x - Middle.X, z - Middle.Z);
        var scaled = offset / radii;
        var share = scaled.Length() / Waviness(MathF.Atan2(scaled.Y, scaled.X));
        return share < 0.01f ? -MathF.Min(radii.X, radii.Y) : offset.Length() * (1 - 1 / share);
    }

    /// <summary>The height of the ground once the hollow is dug. A lake leaves the track as it is.</summary>
    public float Dig(float height, float x, float z, float distanceFromTrack)
    {
        var distance = DistanceTo(x, z);
        var hollow = Middle.Y + Math.Clamp(distance * BedSlope, IsFord ? -FordDepth : -LakeDepth, IsFord ? 0.15f : 1);
        var share = Scalar.SmoothStep(ShoreWidth, 1, distance)
            * (IsFord ? 1 : Scalar.SmoothStep(Valley.FloorReach, Valley.Bounds, distanceFromTrack));
        return Scalar.Lerp(height, hollow, share);
    }

    /// <summary>Rings about <see cref="Middle"/>, from the deep to the foam at the edge.</summary>
    public Mesh BuildSurface()
    {
        var deep = IsFord ? Color.Lerp(Palette.Shallows, Palette.DeepWater, 0.6f).WithAlpha(0.8f) : Palette.DeepWater;
        var least = MathF.Min(radii.X, radii.Y);
        (float Inset, Color Color, float Foam)[] rings =
        [
            (least, deep, 0), (MathF.Min(14, 0.7f * least), deep, 0),
            (IsFord ? 1.2f : 2.5f, Palette.Shallows.WithAlpha(0.75f), 0),
            (-0.8f, Palette.Shallows.WithAlpha(0.6f), 1),
        ];
        var vertices =
            from ring in rings
            from side in Enumerable.Range(0, Sides)
            let angle = MathF.Tau * side / Sides
            let reach = (ring.Inset == least ? Vector2.Zero : radii - new Vector2(ring.Inset)) * Waviness(angle)
            let place = new Vector3(reach.X * MathF.Cos(angle), 0, reach.Y * MathF.Sin(angle))
            select new Vertex(place, Vectors.Up, ring.Color, Glow: ring.Foam);
        var indices =
            from inner in Enumerable.Range(0, (rings.Length - 1) * Sides)
            let next = inner - inner % Sides + (inner + 1) % Sides
            from index in new[] { inner, next, next + Sides, inner, next + Sides, inner + Sides }
            select index;
        return new Mesh([.. vertices], [.. indices]) { Name = "Water" };
    }

    private float Waviness(float angle) => 1 + 0.07f * MathF.Sin(3 * angle + Middle.Z) + 0.04f * MathF.Sin(7 * angle + Middle.X);
}
