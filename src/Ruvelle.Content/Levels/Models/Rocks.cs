/*
 * Builds stone models once, as static fields, and shares them with whoever places them. Small
 * stones come from Heap, banded rock from Layered and the mountains from Peak, while the crag and
 * the arch are put together in place. Each chain of calls shapes first and colours afterwards, and
 * later paint covers earlier paint where both apply. Fixed seeds go into the random-looking parts,
 * so neighbours in a list differ by their seed as well as their size.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>Stone of every size, from pebbles to the mountains on the skyline.</summary>
internal static class Rocks
{
    public static readonly Model Pebbles = Model.Small("Pebbles", Heap(0.24f, Palette.Crag, Palette.Masonry));
    public static readonly Model RedPebbles = Model.Small("Red pebbles", Heap(0.28f, Palette.RedRock, Palette.RedRockPale));
    public static readonly Model Boulders = new("Boulders", Heap(1.7f, Palette.Mountain, Palette.Masonry)) { DrawDistance = 320 };
    public static readonly Model RedBoulders =
        new("Red boulders", Heap(1.9f, Palette.RedRockDark, Palette.RedRockPale)) { DrawDistance = 320 };

    /// <summary>
    /// The grass goes on last, on faces within about 37 degrees of level (normal.Y above 0.8), so
    /// it covers the stone colours there.
    /// </summary>
    public static readonly Model Crag = new("Crag", Group(
        Lathe(5, (9, -8), (7.5f, 9), (5, 17), (2.5f, 19)), Lathe(5, (6, -8), (5, 6), (2.5f, 10)).Turn(yaw: 40).At(7.5f, 0, 3))
        .Bottomless().Jitter(1.1f).Gradient(Palette.Mountain, Palette.Masonry).Mottle()
        .PaintWhere((_, normal) => normal.Y > 0.8f, Palette.GrassMottle));

    public static readonly Model Cliff =
        new("Cliff", Layered(seed: 1, sides: 6, (13, -12), (11, 5), (10, 11), (10.6f, 13), (9.3f, 21), (9.8f, 24), (8, 26)));

    public static readonly Model Butte = new("Butte", Layered(
        seed: 2, sides: 7, (27, -10), (14, 12), (12.5f, 22), (13.2f, 25), (11.5f, 39), (12.4f, 43), (10.5f, 47)));

    /// <summary>
    /// The jump in radius from 1.1 to 3 between heights 12 and 12.8 makes the overhanging cap on a
    /// thin neck.
    /// </summary>
    public static readonly Model Hoodoo = new("Hoodoo", Layered(
        seed: 3, sides: 6, (3.6f, -2), (2, 4), (2.5f, 6.5f), (1.3f, 10), (1.1f, 12), (3, 12.8f), (2.4f, 14.6f)));

    /// <summary>It spans the track from bank to bank.</summary>
    public static readonly Model Arch = new("Rock arch", Sweep(
            [.. Arc(0, -4, 35, 34, steps: 12).Select(point => new Vector3(point.X, point.Y, 0))],
            along => Outlines.Circle(3.6f + 24 * (along - 0.45f) * (along - 0.45f), 6))
        .Jitter(1.1f).Paint(Palette.RedRock).PaintWhere((middle, _) => (int)(middle.Y / 6) % 2 == 1, Palette.RedEarth)
        .PaintWhere((_, normal) => normal.Y > 0.6f, Palette.RedRockPale).Mottle());

    public static readonly Model[] Mountains = [Mountain(seed: 1, height: 190), Mountain(seed: 2, height: 150)];

    public static readonly Model[] Mesas =
    [
        Distant("Mesa", Layered(seed: 4, sides: 9, (150, -40), (92, 52), (86, 76), (89, 84), (80, 112), (74, 118))),
        Distant("Tower", Layered(seed: 5, sides: 7, (140, -40), (52, 70), (46, 100), (49, 108), (41, 150), (34, 158))),
    ];

    /// <summary>
    /// The underside is cut off before scaling, so the cut keeps its proportion at any size: with a
    /// radius of 1.7 it falls at -0.425.
    /// </summary>
    private static Shape Heap(float radius, Color shade, Color light) => Group(
            Lump(1, seed: 7).Scale(1.15f, 0.85f, 1).At(0, 0.3f, 0), Lump(0.55f, seed: 8).At(1.3f, 0.1f, 0.5f))
        .Without((middle, _) => middle.Y < -0.25f).Scale(radius).Gradient(shade, light).Mottle();

    /// <summary>A stack of strata, one colour from each ring to the next.</summary>
    private static Shape Layered(int seed, int sides, params (float Radius, float Y)[] rings)
    {
        // There is one colour for each layer, and n rings make n - 1 layers, so seven rings are
        // the limit. An eighth would index past the end while the static fields are being set, and
        // the whole class would fail to load.
        Color[] strata =
            [Palette.RedEarth, Palette.RedRock, Palette.RedRockPale, Palette.RedRock, Palette.RedRockDark, Palette.RedRockPale];
        // Flat tops are dropped from all layers but the last, since the next layer stands on them.
        // With seven rings, layer 5 keeps its top.
        var layers = rings.Zip(rings.Skip(1), (low, high) => Lathe(sides, low, high))
            .Select((layer, i) => layer.Paint(strata[i]).Without((_, normal) => normal.Y > 0.99f && i < rings.Length - 2)
                .Bottomless());
        // The warp comes after grouping and depends only on position, so the rims that two layers
        // share move together.
        return Group(layers).Warp(point => point * new Vector3(Bulge(point), 1, Bulge(point)))
            .Jitter(0.04f * rings[^1].Radius, seed).Mottle();

        // Stays between 0.84 and 1.16: three lobes around the axis, made uneven by the cosine
        // across x. The first ring's radius is a divisor and must not be zero.
        float Bulge(Vector3 point) =>
            1 + 0.16f * MathF.Sin(3 * MathF.Atan2(point.Z, point.X) + seed) * MathF.Cos(seed * point.X / rings[0].Radius);
    }

    /// <summary>
    /// Peak is 170 high, hence the division. At a height of 190 bare rock starts at 22.8 and snow
    /// at 117.8; snow must be painted second, or the rock would cover it.
    /// </summary>
    private static Model Mountain(int seed, float height) =>
        Distant("Mountain", Group(Peak(1, seed), Peak(0.68f, seed + 5).At(55, 0, 50))
            .Scale(1, height / 170, 1).Gradient(Palette.PineShade, Palette.NoonPeak)
            .PaintWhere((middle, _) => middle.Y > 0.12f * height, Palette.Mountain)
            .PaintWhere((middle, _) => middle.Y > 0.62f * height, Palette.Snow, glow: 0.55f).Mottle(0.06f));

    /// <summary>
    /// Scaling after the jitter shrinks the roughness too: 11 becomes about 7.5 on the smaller
    /// peak.
    /// </summary>
    private static Shape Peak(float scale, int seed) =>
        Lathe(9, (165, -50), (105, 35), (66, 85), (34, 128), (0, 170)).Bottomless().Jitter(11, seed).Scale(scale);

    private static Model Distant(string name, Shape shape) => new(name, shape) { Shadow = ShadowMode.Off };
}
