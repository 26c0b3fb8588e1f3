namespace Ruvelle.Content.Levels;

/// <summary>
/// Chooses the soils and the tint of the ground across one section of a valley. Each soil is laid over those before.
/// </summary>
internal sealed class SoilPainter(Valley valley, Valley.Section section, Pond[] ponds)
{
    /// <summary>Metres from the middle of the track to the edge of the trail or the road.</summary>
    public const float TrailReach = 5;

    /// <summary>Metres from the middle of a road to the edge of the bare ground beside it.</summary>
    public const float ShoulderReach = 8;

    /// <summary>Metres from the middle of the track at which a farmer's fields begin.</summary>
    private const float FieldsBegin = 62;

    /// <summary>The z at which the trail has its full width: just past the launch pad.</summary>
    private const float TrailBegins = 9;

    /// <summary>Half the metres over which one soil gives way to the next. Less than a cell would show the grid.</summary>
    private const float Feather = 2.5f;

    private static readonly Soil[] Fields = [Soil.Pale, Soil.Open, Soil.Rough, Soil.Pale, Soil.Open];
    private static readonly Vector2 FieldSize = new(36, 52);

    /// <summary>By <see cref="Soil"/>, for the point painted last.</summary>
    public float[] Weights { get; } = new float[Enum.GetValues<Soil>().Length];

    /// <returns>The tint.</returns>
    public Color Paint(Vector3 point, Vector3 normal)
    {
        var across = point.X - section.Middle;
        var distance = valley.DistanceFromTrack(across, point.Z);
        var relief = section.ReliefAt(across);
        var cliff = Scalar.SmoothStep(0.84f, 0.7f, normal.Y) * Scalar.SmoothStep(0, 0.5f, relief.Terraces);

        Cover(Soil.Open, 1);
        CoverWithRough(point, relief, distance);
        if (section.Stretch.SideAt(across).IsFarmed && distance > FieldsBegin - Feather)
            CoverWithFields(point, distance);
        CoverWithPlots(point, across);
        Cover(Soil.Cliff, cliff);
        CoverWithTrail(point, MathF.Max(distance, TrailBegins - point.Z));
        CoverWithWater(point);
        return Tint(point, cliff);
    }

    /// <summary>Broad drifts of warmer and cooler ground, and strata in the cliffs.</summary>
    private static Color Tint(Vector3 point, float cliff)
    {
        var warmth = 0.07f * Perlin.Signed(point.X / 63 + 11.5f, point.Z / 81);
        var shade = 1 + 0.11f * cliff * MathF.Sin(0.7f * point.Y);
        return new Color(shade * (1 + warmth), shade * (1 + warmth / 3), shade * (0.96f - warmth));
    }

    private void CoverWithRough(Vector3 point, Relief relief, float distance)
    {
        // Rough ground slows the car, so it thins out towards the trail.
        var share = relief.Roughness * Scalar.SmoothStep(0, Valley.Bounds, distance);
        var noise = Perlin.Layered(point.X / 34 + 5.5f, point.Z / 46, layers: 2);
        Cover(Soil.Rough, Scalar.SmoothStep(-0.15f, 0.15f, noise + 1.2f * (share - 0.5f)));
    }

    private void CoverWithFields(Vector3 point, float distance)
    {
        var skewed = new Vector2(point.X + 0.25f * point.Z, point.Z - 0.3f * point.X) / FieldSize;
        var field = Vector2.Round(skewed);
        var toEdge = (new Vector2(0.5f) - Vector2.Abs(skewed - field)) * FieldSize;
        var soil = Fields[(int)(97 * Perlin.Noise(7.31f * field.X + 0.5f, 3.77f * field.Y + 0.5f)) % Fields.Length];
        CoverWithin(Soil.Rough, FieldsBegin - distance);
        CoverWithin(soil, 1.5f - MathF.Min(MathF.Min(toEdge.X, toEdge.Y), distance - FieldsBegin));
    }

    private void CoverWithPlots(Vector3 point, float across)
    {
        foreach (var (soil, area) in section.Stretch.Plots)
        {
            var fraying = 0.07f * MathF.Min(area.Length, area.Width) * Perlin.Noise(point.X / 19, point.Z / 19);
            CoverWithin(soil, area.DistanceTo(point.Z - section.Stretch.Start, across) + fraying);
        }
    }

    private void CoverWithTrail(Vector3 point, float distance)
    {
        if (distance > 3 * TrailReach)
            return;

        var fraying = 0.9f * Perlin.Signed(point.X / 7, point.Z / 13);
        CoverWithin(Soil.Trail, distance + fraying - (section.Stretch.IsPaved ? ShoulderReach : TrailReach));
        if (section.Stretch.IsPaved)
            CoverWithin(Soil.Asphalt, distance - TrailReach - 0.6f);
    }

    private void CoverWithWater(Vector3 point)
    {
        foreach (var pond in ponds)
        {
            var distance = pond.DistanceTo(point.X, point.Z);
            CoverWithin(Soil.Shore, distance - (pond.IsFord ? 2 : 7));
            CoverWithin(Soil.Bed, distance + 1.5f);
        }
    }

    /// <param name="distance">Metres to the edge of the soil's area; negative inside.</param>
    private void CoverWithin(Soil soil, float distance) => Cover(soil, Scalar.InverseLerp(Feather, -Feather, distance));

    private void Cover(Soil soil, float share)
    {
        if (share <= 0)
            return;

        foreach (ref var weight in Weights.AsSpan())
            weight *= 1 - share;
        Weights[(int)soil] += share;
    }
}
