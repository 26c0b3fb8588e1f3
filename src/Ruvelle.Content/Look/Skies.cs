/*
 * Builds the two skies, each call giving a new scene object with a sun and an atmosphere. The
 * cloud and mountain meshes are made once, from fixed seeds, and shared by the skies made
 * afterwards. Clouds and Range set each shape at Distance along z, swing it round the eye at the
 * origin and drop the triangles that face away. One Random runs through each mesh, so adding or
 * reordering a draw changes whatever is drawn after it.
 */
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Look;

/// <summary>The times of day: each is a sun, with the air, clouds and far mountains that go with it.</summary>
public static class Skies
{
    /// <summary>How far from the eye the sky's meshes are modelled. Only their directions count.</summary>
    private const float Distance = 100;

    private static readonly Mesh NoonClouds = Clouds(count: 17, Palette.NoonCloudBase, stretch: 1.1f, seed: 3);
    private static readonly Mesh EveningClouds = Clouds(count: 12, Palette.EveningCloudBase, stretch: 1.9f, seed: 8);
    private static readonly Mesh Peaks = Range(Peak, count: 30, seed: 5);
    private static readonly Mesh Mesas = Range(Mesa, count: 22, seed: 2);

    /// <summary>The sun stands behind the driver's left shoulder, so that what lies ahead shows its lit side.</summary>
    public static SceneObject Noon() => new("Sky")
    {
        LocalAngles = new Vector3(48, 52, 0),
        Components =
        [
            new Sun { color = Palette.NoonSun, intensity = 1.08f, shadowStrength = 0.85f },
            new Atmosphere
            {
                fogColor = Palette.NoonHorizon,
                zenithColor = Palette.NoonZenith,
                ambientAbove = Palette.NoonAmbientAbove,
                ambientBelow = Palette.NoonAmbientBelow,
                clouds = NoonClouds,
                backdrop = Peaks,
                sky = Material.Unlit(),
            },
        ],
    };

    /// <summary>
    /// The sun is lower than at noon, 36 degrees against 48, and its negative yaw brings it over
    /// the driver's right shoulder. Shadows on level ground are about 1.4 times the height of what
    /// casts them, against 0.9.
    /// </summary>
    public static SceneObject LateAfternoon() => new("Sky")
    {
        LocalAngles = new Vector3(36, -58, 0),
        Components =
        [
            new Sun { color = Palette.EveningSun, intensity = 1.12f, shadowStrength = 0.72f },
            new Atmosphere
            {
                fogColor = Palette.EveningHorizon,
                zenithColor = Palette.EveningZenith,
                ambientAbove = Palette.EveningAmbientAbove,
                ambientBelow = Palette.EveningAmbientBelow,
                clouds = EveningClouds,
                backdrop = Mesas,
                sky = Material.Unlit(),
            },
        ],
    };

    private static Mesh Clouds(int count, Color underside, float stretch, int seed)
    {
        var random = new Random(seed);
        return Shapes.Group(Enumerable.Range(0, count).Select(i =>
        {
            // Steps of 0.382, wrapped at 1, keep neighbours at different heights: 0, 0.382, 0.764,
            // 0.146 before the random part. Higher clouds are also larger.
            var height = (i * 0.382f + 0.2f * random.NextSingle()) % 1;
            var size = Scalar.Lerp(2.6f, 5.2f, height);
            // Culling has to follow the placing, because it compares each normal with the
            // direction from the eye. The yaw shifts a cloud by less than 0.6 of its slot, so
            // neighbours among 17 stay about 8.5 degrees apart or more.
            return Cloud(random, underside).Scale(size * stretch, size, size).At(0, 0, Distance)
                .Turn(pitch: -Scalar.Lerp(8, 27, height), yaw: 360f * (i + 0.6f * random.NextSingle()) / count)
                .Without((middle, normal) => Vector3.Dot(middle, normal) > 0);
        })).Build("Clouds");
    }

    /// <summary>A row of puffs on a flat base, the tallest in the middle and behind the others.</summary>
    private static Shape Cloud(Random random, Color underside)
    {
        // The middle puff comes first, so taking 3 to 5 of these only ever leaves out outer ones.
        float[] places = [0, 0.85f, -0.9f, 1.65f, -1.6f];
        var puffs = places.Take(random.Next(3, places.Length + 1)).Select(x =>
        {
            var radius = (1 - 0.3f * MathF.Abs(x)) * (0.85f + 0.35f * random.NextSingle());
            return Shapes.Sphere(radius, sides: 12).Turn(pitch: 90).At(x, radius * 0.45f, 0);
        });
        // Heights below 0 shrink to a fifth, which makes the flat base: -0.5 becomes -0.1. The
        // colour still reads the height from before, as corner is the unchanged vertex.
        return Shapes.Group(puffs).Map(corner => corner with
        {
            Position = corner.Position with { Y = MathF.Max(corner.Position.Y, corner.Position.Y * 0.2f) },
            Color = Color.Lerp(underside, Palette.CloudTop, 0.45f + 0.6f * corner.Position.Y + 0.3f * corner.Normal.Y),
            Glow = 0.9f,
        });
    }

    /// <summary>Two rows all the way round, the further one taller and paler.</summary>
    private static Mesh Range(Func<Random, Shape> mountain, int count, int seed)
    {
        var random = new Random(seed);
        // Both rows stand at the same distance; size and alpha alone make the first look further.
        // Its triangles, and its random draws, come before the second's.
        return Shapes.Group(Row(scale: 1, alpha: 0.55f).Concat(Row(scale: 0.72f, alpha: 0.9f))).Build("Mountains");

        IEnumerable<Shape> Row(float scale, float alpha) => Enumerable.Range(0, count).Select(i => mountain(random)
            .Scale(scale * (0.7f + 0.5f * random.NextSingle())).At(0, -1, Distance)
            .Turn(yaw: 360f * (i + random.NextSingle()) / count)
            .Without((middle, normal) => Vector3.Dot(middle, normal) > 0)
            .Map(corner => corner with { Color = corner.Color.WithAlpha(alpha), Glow = 0.35f }));
    }

    /// <summary>
    /// Only the triangles of the tip, from 12.5 up to 17, have their middle above 12.5, at 14, so
    /// the cap ends cleanly at that ring.
    /// </summary>
    private static Shape Peak(Random random) => Shapes.Lathe(7, (24, 0), (11.5f, 7), (4.6f, 12.5f), (0, 17))
        .Turn(yaw: random.Next(360)).Paint(Palette.NoonPeak).PaintWhere((middle, _) => middle.Y > 12.5f, Palette.CloudTop)
        .Jitter(1.3f, random.Next(1000));

    /// <summary>
    /// Stretched after its own turn, so the width seen from the eye varies from 0.5 to 1.5 times
    /// while the height stays.
    /// </summary>
    private static Shape Mesa(Random random) => Shapes.Lathe(7, (20, 0), (10, 6), (8.5f, 12))
        .Turn(yaw: random.Next(360)).Scale(0.5f + random.NextSingle(), 1, 1).Paint(Palette.EveningPeak)
        .Jitter(0.5f, random.Next(1000));
}
