using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>Shapes of which several parts of a car are made.</summary>
internal static class CarShapes
{
    private const float AerofoilThickness = 0.17f;

    /// <summary>Where a shell has its seams, in half widths from the middle. Stripes run between the inner ones.</summary>
    private static readonly float[] Seams = [-1, -0.96f, -0.84f, -0.62f, -0.36f, -0.11f, 0.11f, 0.36f, 0.62f, 0.84f, 0.96f, 1];

    /// <summary>The upper half of a nose or a tail, with the car's stripes.</summary>
    public static Shape Lid(CarDesign design, Station[] stations)
    {
        var (from, to) = design.Has(CarTier.RacingBody) ? (0.11f, 0.36f) : (-1, 0.11f);
        var shell = Shell(design, stations, design.Style.Squareness).PaintWhere(IsStripe, design.Trim, 0.5f, CarDesign.Glow);
        return Fitted(shell, stations, station => station.Rise).At(0, CarDesign.Waist, 0);

        bool IsStripe(Vector3 middle, Vector3 normal) =>
            normal.Y > 0.5f && MathF.Abs(middle.X) > from && MathF.Abs(middle.X) < to;
    }

    /// <summary>The lower half, which stays when the lid has gone.</summary>
    public static Shape Bay(CarDesign design, Station[] stations) =>
        Fitted(Shell(design, stations, design.Style.Squareness + 1), stations, station => station.Depth)
            .Scale(1, -1, 1).At(0, CarDesign.Waist, 0);

    /// <summary>From 1 in the middle to 0 at either edge, where <paramref name="across"/> is -1 and 1.</summary>
    public static float ArchHeight(float across, float squareness) =>
        MathF.Pow(1 - MathF.Pow(MathF.Abs(across), squareness), 1 / squareness);

    /// <summary>A level blade along x.</summary>
    public static Shape Aerofoil(params (float X, float Chord, float Z)[] ribs)
    {
        var section = Outlines.Of((0.5f, 0), (0.3f, 0.45f), (-0.1f, 0.45f), (-0.5f, 0), (-0.1f, -0.35f), (0.3f, -0.35f));
        return Loft([.. ribs.Select(rib => Array.ConvertAll(section, point =>
            new Vector3(rib.X, point.Y * rib.Chord * AerofoilThickness, rib.Z + point.X * rib.Chord)))]).Smooth(60);
    }

    /// <summary>Shining forward.</summary>
    public static Shape Lamp(float radius, Color light) =>
        (Lathe(10, (0.35f, -1.3f), (1, -0.4f), (1, 0.1f)).Smooth().Paint(Palette.Chrome, gloss: 0.9f)
            + Cone(0.82f, 0.3f, 10, topRadius: 0.45f).At(0, 0.1f, 0).Paint(light, glow: 1))
        .Turn(pitch: 90).Scale(radius);

    public static Shape Star(float radius, float depth) => Extrude(Outlines.Star(5, radius, radius * 0.48f), depth);

    /// <summary>The mascot, which stays with the car from the first tub to the last.</summary>
    public static Shape Duck(float size) => Group(
            Sphere(0.5f, 8).Scale(1, 0.8f, 1.25f).At(0, 0.35f, 0).Paint(Palette.DuckYellow, gloss: 0.4f, glow: 0.2f),
            Sphere(0.36f, 8).At(0, 0.92f, 0.3f).Paint(Palette.DuckYellow, gloss: 0.4f, glow: 0.2f),
            Cone(0.26f, 0.45f, 5).Turn(pitch: -50).At(0, 0.45f, -0.42f).Paint(Palette.DuckYellow, glow: 0.2f),
            TaperedBox(0.34f, 0.12f, 0.34f, 0.26f, 0.26f).At(0, 0.85f, 0.68f).Paint(Palette.Offer),
            Ball(0.065f, detail: 0).At(0.2f, 1.03f, 0.53f).Mirrored().Paint(Palette.Ink))
        .Scale(size);

    /// <summary>An arch one metre high and two wide at every station, dark on its flat side.</summary>
    private static Shape Shell(CarDesign design, Station[] stations, float squareness)
    {
        var arch = Array.ConvertAll(Seams, x => new Vector2(x, ArchHeight(x, squareness)));
        return design.Painted(Loft([.. stations.Select(station => arch.AtDepth(station.Z))]))
            .PaintWhere((middle, _) => middle.Y <= 0 || MathF.Abs(middle.Z - stations[0].Z) < 0.001f, design.Paint.Darker(0.4f));
    }

    private static Shape Fitted(Shape shell, Station[] stations, Func<Station, float> height) => shell.Warp(point =>
    {
        var station = stations.MinBy(station => MathF.Abs(station.Z - point.Z));
        return point * new Vector3(station.HalfWidth, height(station), 1);
    }).Smooth(40);
}
