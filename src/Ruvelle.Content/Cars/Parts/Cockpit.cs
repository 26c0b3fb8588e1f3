/*
 * Builds the open tub with its seat, and the steering wheel and windscreen as separate shapes. Tub
 * chooses its contents by tier: planks and rivets stand in until the trunk and the hood arrive.
 * Walls lofts a stack of rounded rectangles, and later paint overrides earlier paint on the same
 * facets. The frame and the pane take their outline from one method, so they fit each other. The
 * steering wheel is returned at the origin without its rake, so SteeringHub and SteeringWheelRake
 * are for the caller to apply.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Cars.CarDesign;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>The tub that every car began as, and what is in it.</summary>
internal static class Cockpit
{
    /// <summary>
    /// Also the length of the three spokes, which therefore end at the middle of the ring.
    /// </summary>
    public const float SteeringWheelRadius = 0.21f;

    /// <summary>Degrees that the steering wheel leans away from the driver.</summary>
    public const float SteeringWheelRake = 22;

    public static readonly Vector3 SteeringHub = new(0, 0.76f, 0.3f);

    public static Shape Tub(CarDesign design)
    {
        var tub = Group(Walls(design), Seat());
        if (!design.Has(CarTier.Trunk))
            tub += Planks(design);
        // The lid from Bodywork.Hood carries a duck of its own, so this one leaves at the same
        // tier and the car does not get two.
        if (!design.Has(CarTier.Hood))
            tub += Rivets() + CarShapes.Duck(0.3f).Turn(yaw: 25).At(0.36f, Rim + 0.03f, design.TubFront - 0.06f);
        return tub;
    }

    /// <summary>About its hub, facing along z.</summary>
    public static Shape SteeringWheel(CarDesign design) => Group(
            Torus(SteeringWheelRadius, 0.04f, 12, 5).Smooth(80).Paint(Palette.Rubber, gloss: 0.3f),
            Box(0.05f, 0.03f, SteeringWheelRadius).At(0, 0, -SteeringWheelRadius / 2)
                .Around(Vectors.Up, 3).Paint(Palette.Chrome, 0.8f),
            Cylinder(0.07f, 0.07f, 8).Paint(design.Style.Paint, gloss: 0.5f),
            Rod(Vector3.Zero, Vectors.Up * 0.7f, 0.03f).Paint(Palette.Ironwork))
        .Turn(pitch: 90);

    public static Shape WindscreenFrame() =>
        Tube(WindscreenEdge(), 0.032f).Smooth().Paint(Palette.Chrome, gloss: 0.9f);

    public static Shape Windscreen() =>
        Leaf(WindscreenEdge()).Paint(Palette.WindowPane.WithAlpha(0.45f), gloss: 0.9f);

    /// <summary>
    /// Depth falls evenly with height, from 0.70 at the bottom to about 0.51 at the top, so the
    /// screen leans back and its points stay in one plane, as a flat pane needs.
    /// </summary>
    private static Vector3[] WindscreenEdge() => Array.ConvertAll(
        Outlines.Of((-0.58f, 0.5f), (-0.53f, 0.92f), (-0.42f, 1.04f), (0.42f, 1.04f), (0.53f, 0.92f), (0.58f, 0.5f)),
        point => new Vector3(point, 0.88f - 0.36f * point.Y));

    /// <summary>Up the outside, over the rolled edge and down the inside.</summary>
    private static Shape Walls(CarDesign design)
    {
        var (radius, steps) = design.Style.TubCorner;
        var (length, middle) = (design.TubFront - design.TubRear, (design.TubFront + design.TubRear) / 2);
        (float Inset, float Y)[] profile =
        [
            (0.2f, Floor), (0.08f, Floor + 0.08f), (0.02f, 0.1f), (0.012f, 0.2f), (0.005f, Waist + 0.02f), (0, Rim - 0.07f),
            (-0.05f, Rim - 0.04f), (-0.05f, Rim + 0.02f), (0, Rim + 0.055f),
            (0.07f, Rim + 0.03f), (0.09f, Rim - 0.06f), (0.16f, 0),
        ];
        // Each level shrinks by its inset on all sides, and a negative inset bulges outwards. The
        // corner radius shrinks with it but stops at 0.05: a corner of 0.2 inset by 0.16 would
        // otherwise be 0.04. Every ring uses the same number of steps, so their points match up
        // for the loft.
        var rings = profile.Select(level => Outlines
            .Rectangle(2 * (HalfWidth - level.Inset), length - 2 * level.Inset, MathF.Max(radius - level.Inset, 0.05f), steps)
            .AtHeight(level.Y));
        var walls = design.Painted(Loft([.. rings]).Smooth(42));
        if (!design.Has(CarTier.Hood))
            walls = walls.PaintWhere((point, _) => point.Y is > 0.2f and < Waist + 0.02f, design.Trim, gloss: 0.5f, Glow);
        // The order matters. The walls widen upwards, so only the inner faces below the edge look
        // slightly up; the dark paint finds them by that and must come last to cover any stripe
        // that reached them.
        return walls
            .PaintWhere((point, _) => point.Y > Rim - 0.07f, design.Trim, gloss: 0.5f, Glow)
            .PaintWhere((point, normal) => point.Y < Rim - 0.06f && normal.Y > 0.05f, design.Paint.Darker(0.4f))
            .At(0, 0, middle);
    }

    /// <summary>
    /// The three pads are repeated first and then lean back together, while the cushion stays
    /// level.
    /// </summary>
    private static Shape Seat() =>
        Box(0.28f, 0.7f, 0.17f, 0.07f).Smooth().Paint(Palette.Leather, gloss: 0.25f).At(-0.26f, 0, 0)
            .Repeat(3, Vectors.Right * 0.26f)
            .Turn(pitch: -8).At(0, 0.4f, -0.53f)
        + Box(0.7f, 0.12f, 0.55f).Paint(Palette.Leather).At(0, 0.04f, -0.2f);

    private static Shape Planks(CarDesign design)
    {
        var plank = Box(1.44f, 0.06f, 0.17f, 0.015f).Paint(Palette.Timber)
            + Cylinder(0.025f, 0.08f, 5).At(0.62f, 0, 0).Mirrored().Paint(Palette.Ironwork);
        // Each plank is 0.06 thick and centred 0.03 below the deck, so its top is level with it.
        return plank.Turn(yaw: 2).At(0, design.Deck - 0.03f, -0.74f)
            + plank.Scale(0.93f, 1, 1).Turn(yaw: -3).At(0, design.Deck - 0.03f, -0.93f);
    }

    /// <summary>
    /// Five on each side, from z = -0.48 to 0.48.
    /// </summary>
    private static Shape Rivets() =>
        Ball(0.03f, detail: 0).Paint(Palette.Chrome, gloss: 0.8f).At(HalfWidth, 0.39f, -0.48f)
            .Repeat(5, Vectors.Forward * 0.24f).Mirrored();
}
