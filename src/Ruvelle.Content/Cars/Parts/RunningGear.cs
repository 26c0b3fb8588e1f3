/*
 * Builds the wheels, axles and springs from the design's measures, with the tier deciding which
 * version appears. Round parts are modelled with their axis along y and turned afterwards where
 * they must lie across the car. Wheel chooses between a plain disc and a tyre with a rim, and
 * those two share proportions that must agree. Coil and SpringCups likewise meet through the
 * spring constants.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>Wheels, axles and springs. Wheels are those of the right side, about their hubs.</summary>
internal static class RunningGear
{
    /// <summary>Metres from the middle of the car to a spring.</summary>
    private const float SpringSide = 0.76f;

    /// <summary>
    /// Shared by the coil and its cup. The coil's line ends 0.82 above the hub, and the cup spans
    /// 0.75 to 0.91, so the top of the spring stays inside it.
    /// </summary>
    private const float SpringHeight = 0.76f;

    /// <summary>
    /// The outer face is modelled upwards, and this turn points it to the right, away from the car.
    /// </summary>
    public static Shape Wheel(CarDesign design) =>
        (design.Has(CarTier.Tyres) ? Tyre(design) + Rim(design) : Disc(design)).Turn(roll: -90);

    /// <summary>About its middle.</summary>
    public static Shape Axle(CarDesign design)
    {
        // As long as the track, so its ends reach the hubs.
        var beam = Cylinder(0.06f, design.Measures.Track, 6).Turn(roll: 90).Paint(Palette.Ironwork, gloss: 0.3f);
        return design.Has(CarTier.Springs) ? beam + Sphere(0.16f, 8).Paint(Palette.Coins, gloss: 0.5f) : beam;
    }

    /// <summary>The front right spring, standing on its axle.</summary>
    public static Shape Coil(CarDesign design)
    {
        const int PointsPerTurn = 6;
        const int Points = 4 * PointsPerTurn;

        // Four turns of six points, 60 degrees apart, plus one to finish the last turn: 25 in all,
        // climbing from 0.06 to 0.82.
        var helix = Enumerable.Range(0, Points + 1).Select(i =>
            Rotations.Around(Vectors.Up, 360f * i / PointsPerTurn)
                .Rotate(new Vector3(0.095f, 0.06f + SpringHeight * i / Points, 0)));
        return (Tube([.. helix], 0.04f, 4).Smooth(100).Paint(Palette.Coins, gloss: 0.5f, glow: 0.2f)
            + Rod(Vector3.Zero, Vectors.Up * SpringHeight, 0.04f, 5).Paint(Palette.Ironwork)).At(SpringSide, design.Hub, 0);
    }

    /// <summary>The cups on the body into which the four springs slide.</summary>
    public static Shape SpringCups(CarDesign design) =>
        (Lathe(8, (0.15f, -0.05f), (0.15f, 0.05f), (0.08f, 0.11f)).Smooth(42).Paint(Palette.Primary, gloss: 0.5f)
            + Box(0.42f, 0.08f, 0.12f).Turn(roll: 22).At(-0.22f, -0.07f, 0).Paint(Palette.Ironwork))
        .At(SpringSide, design.Hub + SpringHeight + 0.04f, design.Measures.Wheelbase / 2).Around(Vectors.Up, 2).Mirrored();

    /// <summary>The lid of a dustbin, more or less.</summary>
    private static Shape Disc(CarDesign design)
    {
        var radius = design.Measures.WheelRadius;
        return Group(
            Lathe(
                    12, (radius - 0.03f, -0.06f), (radius, -0.03f), (radius, 0.03f), (radius - 0.04f, 0.06f),
                    (radius - 0.08f, 0.025f), (0.1f, 0.07f))
                .Paint(Palette.Tin, gloss: 0.7f, glow: 0.1f).Mottle(0.12f),
            Cylinder(0.09f, 0.24f, 6, 0.02f).Paint(design.Trim, gloss: 0.5f),
            Cylinder(0.035f, 0.15f, 5).At(0.2f, 0, 0).Around(Vectors.Up, 4).Paint(Palette.Ironwork));
    }

    private static Shape Tyre(CarDesign design)
    {
        var (radius, half) = (design.Measures.WheelRadius, design.TyreWidth / 2);
        // Rim uses the same 0.58 of the wheel's radius, so change both together or a gap opens
        // between tyre and rim. The shoulder must stay smaller than half the width, or the tread's
        // two edges would cross.
        var (bead, shoulder) = (radius * 0.58f, radius * 0.17f);
        var carcass = Lathe(
                16, (radius - shoulder * 1.6f, -half), (radius - 0.02f, shoulder - half), (radius - 0.02f, half - shoulder),
                (radius - shoulder * 1.3f, half), (bead, half), (bead - 0.03f, half - 0.09f))
            .Smooth(55).Paint(Palette.Rubber, gloss: 0.15f);

        // Staggered blocks, so that the wheel is seen to turn from behind too.
        var block = Box(design.Has(CarTier.BigWheels) ? 0.11f : 0.06f, half * 0.85f, radius * 0.36f)
            .Without((_, normal) => normal.X < -0.5f).Paint(Palette.RubberTread).At(radius - 0.035f, half * 0.42f, 0);
        // Eight blocks stand 45 degrees apart, so 22.5 puts the mirrored row halfway between them.
        // Each block covers about one half of the width, and its face towards the hub is left out
        // because the carcass hides it.
        return carcass + (block + block.Scale(1, -1, 1).Turn(yaw: 22.5f)).Around(Vectors.Up, 8);
    }

    private static Shape Rim(CarDesign design)
    {
        var (radius, face) = (design.Measures.WheelRadius * 0.58f, design.TyreWidth / 2);
        // Chrome is tested first because it must win when the design has both tiers; the wheel
        // then takes the design's paint.
        var metal = design.Has(CarTier.Chrome) ? design.Paint : design.Has(CarTier.BigWheels) ? Palette.Chrome : Palette.CarCream;
        var lip = Lathe(
            16, (radius + 0.02f, face - 0.06f), (radius + 0.01f, face + 0.01f), (radius - 0.02f, face + 0.025f),
            (radius - 0.06f, face - 0.02f));
        // Only the outward face of each cylinder is kept, which leaves five flat dark discs 0.01
        // inside the tyre's face.
        var holes = Cylinder(radius * 0.17f, 0.02f, 6).At(radius * 0.55f, face - 0.02f, 0).Around(Vectors.Up, 5)
            .Without((_, normal) => normal.Y < 0.5f).Paint(Palette.Rubber);
        return Group(
            lip.Paint(metal, design.Gloss, glow: 0.1f),
            holes,
            Cone(radius * 0.33f, 0.08f, 8, topRadius: radius * 0.18f).At(0, face - 0.02f, 0)
                .Paint(design.Style.Paint, gloss: 0.6f));
    }
}
