/*
 * Models the panels and trim outside the tub in the car's own coordinates, where x runs to the
 * right, y up and z forward. Each public method reads measures, style and tier from the CarDesign
 * and returns a finished piece, with nothing kept between calls. Lids and lower halves come from
 * CarShapes, while the style supplies its own grille, signature and wing. Parts are modelled about
 * a convenient origin, turned there and moved last; many pairs are built on the right and then
 * mirrored.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Cars.CarDesign;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>The panels round the tub, each where it sits on the body. Of a pair, the right one.</summary>
internal static class Bodywork
{
    public const float BumperHeight = -0.03f;

    /// <summary>Degrees that the wings rise towards their tips.</summary>
    public const float WingRise = 6;

    /// <summary>
    /// The front edge of the door, which reaches 0.84 back from here, to z = -0.42. Door returns
    /// its shape already moved to this point, so a swing has to turn about it and not about the
    /// car's origin.
    /// </summary>
    public static readonly Vector3 DoorHinge = new(HalfWidth, 0.22f, 0.42f);
    public static readonly Vector3 WingRoot = new(HalfWidth, Rim + 0.04f, -0.5f);

    /// <summary>
    /// The grille is modelled about the tip of the nose and has to be moved there, whereas the
    /// signature is added just as the style places it.
    /// </summary>
    public static Shape Nose(CarDesign design) => Group(
        CarShapes.Bay(design, design.Style.Nose),
        design.Style.Grille(design).At(0, Waist, design.Nose.Z),
        design.Style.Signature(design));

    public static Shape Hood(CarDesign design)
    {
        // The last station but one, so a nose needs at least two. The arch is 1 high in the
        // middle, which puts the lid's crown at exactly Rise above the waist; the duck sinks 0.01
        // into it.
        var perch = design.Style.Nose[^2];
        return CarShapes.Lid(design, design.Style.Nose)
            + CarShapes.Duck(0.22f).At(0, Waist + perch.Rise - 0.01f, perch.Z - 0.08f);
    }

    public static Shape Tail(CarDesign design)
    {
        var plate = Box(0.36f, 0.18f, 0.04f, 0.015f).Paint(Palette.CarCream, glow: 0.2f)
            + CarShapes.Star(0.07f, 0.06f).Paint(Palette.Primary);
        return CarShapes.Bay(design, design.Style.Tail) + plate.At(0, Waist - 0.13f, design.Stern);
    }

    /// <summary>Strapped down like a suitcase.</summary>
    public static Shape TrunkLid(CarDesign design)
    {
        // Equal to one of the seams in CarShapes, so the strap follows a real edge of the lid.
        // Between two seams the facets lie below the true arch, and the strap would float.
        const float Across = 0.62f;

        // With a squareness of 2 this is about 0.78, so a station that rises 0.3 carries the strap
        // 0.235 above the waist.
        var crown = CarShapes.ArchHeight(Across, design.Style.Squareness);
        var path = Array.ConvertAll(design.Style.Tail, at => new Vector3(at.HalfWidth * Across, Waist + at.Rise * crown, at.Z));
        // The extra last point drops the strap over the rear end to just below the waist. The
        // buckle sits on the second station, so the tail needs at least two.
        var strap = Sweep([.. path, path[^1] with { Y = Waist - 0.02f }], _ => Outlines.Rectangle(0.1f, 0.06f))
            .Paint(Palette.Leather)
            + Box(0.14f, 0.08f, 0.11f).Paint(Palette.GoldPlate, gloss: 0.8f).At(path[1]);
        return CarShapes.Lid(design, design.Style.Tail) + strap.Mirrored();
    }

    public static Shape FrontBumper(CarDesign design) => Bumper(design).At(0, BumperHeight, design.Nose.Z + 0.09f);

    /// <summary>
    /// Turned about its own origin before it is moved; the other way round, the turn would carry it
    /// to the front.
    /// </summary>
    public static Shape RearBumper(CarDesign design) => Bumper(design).Turn(yaw: 180).At(0, BumperHeight, design.Stern - 0.09f);

    public static Shape Door(CarDesign design) => Group(
            design.Trimmed(Profile(
                0.11f, 0.03f, (0, 0.22f), (-0.84f, 0.22f), (-0.84f, -0.08f), (-0.68f, -0.26f), (-0.1f, -0.26f), (0, -0.16f))),
            Cylinder(0.18f, 0.13f, 14).Turn(roll: 90).Paint(Palette.Primary, gloss: 0.5f).At(0, -0.02f, -0.36f),
            CarShapes.Star(0.15f, 0.15f).Turn(yaw: 90).Paint(Palette.Coins, gloss: 0.5f, glow: 0.2f).At(0, -0.02f, -0.36f),
            Box(0.06f, 0.045f, 0.15f).Paint(Palette.Ironwork, gloss: 0.6f).At(0.07f, 0.12f, -0.7f),
            Rod(new(0.03f, 0.15f, -0.08f), new(0.17f, 0.5f, -0.05f), 0.02f, 4).Paint(Palette.Chrome, gloss: 0.8f),
            CarShapes.Lamp(0.085f, Palette.WindowPane).Turn(yaw: 180).At(0.18f, 0.54f, -0.08f))
        .At(DoorHinge);

    /// <summary>
    /// The turn lifts the wing about its root, because it comes before the move: a point 1 metre
    /// out rises by about 0.10.
    /// </summary>
    public static Shape Wing(CarDesign design) =>
        (design.Style.Wing(design) + Cylinder(0.1f, 0.44f, 8, 0.03f).Turn(pitch: 90).Smooth().Paint(Palette.Chrome, gloss: 0.8f))
        .Turn(roll: WingRise).At(WingRoot);

    public static Shape Spoiler(CarDesign design)
    {
        var half = design.Has(CarTier.RacingBody) ? 1 : 0.78f;
        // The ribs at 0.26 give the cream stripe a panel of its own. Its facets have their middle
        // at 0, while those of the outer panels lie beyond 0.5.
        var blade = CarShapes.Aerofoil((-half, 0.42f, 0), (-0.26f, 0.42f, 0), (0.26f, 0.42f, 0), (half, 0.42f, 0))
            .Paint(Palette.Primary, gloss: 0.5f)
            .PaintWhere((middle, _) => MathF.Abs(middle.X) < 0.26f, Palette.CarCream, gloss: 0.5f);
        var endPlate = design.Painted(Profile(0.06f, 0.02f, (0.26f, -0.07f), (-0.22f, -0.12f), (-0.3f, 0.2f), (-0.1f, 0.2f)))
            .At(half, 0, 0);
        var post = Profile(0.06f, 0, (0.1f, 0), (-0.06f, 0), (0.16f, -0.52f), (0.34f, -0.52f))
            .Paint(Palette.Ironwork, gloss: 0.4f);
        // The blade is whole already and alone is tilted; the end plate and the post stay upright
        // and are mirrored to make the left ones.
        return (blade.Turn(pitch: 10) + (endPlate + post.At(0.42f, 0, 0)).Mirrored()).At(0, 0.95f, design.Stern - 0.02f);
    }

    public static Shape Lights(CarDesign design) => Group(
            CarShapes.Lamp(0.17f, Palette.Headlamp).At(design.Nose.HalfWidth + 0.1f, Waist + 0.1f, design.Nose.Z - 0.02f),
            CarShapes.Lamp(0.115f, Palette.TailLamp).Turn(yaw: 180)
                .At(design.Tail.HalfWidth - 0.1f, Waist - 0.09f, design.Stern - 0.03f))
        .Mirrored();

    /// <summary>Fenders, side pods and a splitter.</summary>
    public static Shape RacingKit(CarDesign design)
    {
        var (side, axle) = (design.Measures.Track / 2, design.Measures.Wheelbase / 2);
        var pod = design.Painted(Box(0.5f, 0.2f, 1, 0.08f).Smooth()) + design.Trimmed(Box(0.06f, 0.07f, 0.8f)).At(0.24f, 0, 0);
        var splitter = design.Trimmed(CarShapes.Aerofoil((0, 0.5f, 0.06f), (0.85f, 0.36f, -0.04f)))
            + design.Painted(Box(0.05f, 0.18f, 0.4f, 0.02f)).At(0.85f, 0.04f, -0.04f);
        // The two fenders cover the same arc of 125 degrees, reversed: each comes down to 15
        // degrees on the side that faces the other wheel. The splitter starts at x = 0, so its
        // mirrored half meets it in the middle.
        return Group(
            Fender(design, from: 40, to: 165).At(side, design.Hub, axle),
            Fender(design, from: 15, to: 140).At(side, design.Hub, -axle),
            pod.At(HalfWidth + 0.16f, Floor + 0.03f, 0),
            splitter.At(0, Floor - 0.06f, design.Nose.Z + 0.2f)).Mirrored();
    }

    /// <summary>The comet's tail: fins on the rear fenders, each with a star.</summary>
    public static Shape CometFins(CarDesign design)
    {
        var fin = design.Trimmed(Profile(0.09f, 0.03f, (0.3f, -0.04f), (-0.35f, -0.14f), (-0.85f, 0.2f), (-0.3f, 0.17f)))
            + CarShapes.Star(0.17f, 0.08f).Paint(Palette.Headlamp, gloss: 0.8f, glow: 0.7f).At(0, 0.2f, -0.86f);
        // The middle of a fender is 0.20 above the tyre's radius, so 0.15 sinks the root of the
        // fin into it. Keep this in step with the clearance in Fender.
        var top = design.Hub + design.Measures.WheelRadius + 0.15f;
        return fin.At(design.Measures.Track / 2 + 0.1f, top, -design.Measures.Wheelbase / 2).Mirrored();
    }

    /// <summary>Facing forward.</summary>
    private static Shape Bumper(CarDesign design)
    {
        Vector3[] bar =
            [new(-0.72f, 0, -0.16f), new(-0.58f, 0, -0.02f), new(0, 0, 0.02f), new(0.58f, 0, -0.02f), new(0.72f, 0, -0.16f)];
        var buffer = Capsule(0.075f, 0.3f, 6).Paint(Palette.Rubber).At(0, 0.02f, 0.06f)
            + Box(0.07f, 0.07f, 0.4f).Paint(Palette.Ironwork).At(0, 0, -0.2f);
        var metal = Tube(bar, 0.09f, 8).Smooth(60).Paint(Palette.Chrome, gloss: design.Has(CarTier.Chrome) ? 1 : 0.7f);
        // Mirrored applies to the buffer alone, since the bar already spans both sides.
        return metal + buffer.At(0.3f, 0, 0).Mirrored();
    }

    /// <summary>About its hub, between two angles that count from straight ahead over the top.</summary>
    private static Shape Fender(CarDesign design, float from, float to)
    {
        const int Facets = 6;

        var (radius, half) = (design.Measures.WheelRadius + 0.13f, design.TyreWidth / 2 + 0.04f);
        (float X, float Out)[] section =
        [
            (-half - 0.2f, -0.04f), (-half, 0.04f), (-0.07f, 0.07f), (0.07f, 0.07f),
            (half - 0.06f, 0.04f), (half, -0.06f), (0, 0),
        ];
        // The angle is negated because a positive turn about the right-hand axis would carry a
        // forward point down. At 40 degrees a point lies 0.64 of the radius above the hub and 0.77
        // ahead of it. Seven rings bound the six facets.
        var rings = Enumerable.Range(0, Facets + 1)
            .Select(i => Rotations.Around(Vectors.Right, -Scalar.Lerp(from, to, (float)i / Facets)))
            .Select(turn => Array.ConvertAll(section, point => turn.Rotate(new Vector3(point.X, 0, radius + point.Out))));
        return design.Painted(Loft([.. rings]).Smooth())
            .PaintWhere((middle, _) => MathF.Abs(middle.X) < 0.07f, design.Trim, gloss: 0.5f);
    }
}
