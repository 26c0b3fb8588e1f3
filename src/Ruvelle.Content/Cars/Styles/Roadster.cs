/*
 * Describes a feathered racer through the overrides of BodyStyle: colours, hull cross-sections and
 * shapes. Wing fans out several blades from the private Feather and lays an arm over their roots,
 * while Grille and Signature need nothing from the CarDesign. The shapes are built anew at each
 * call.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>The meadows' car: a red soapbox racer with feathered wings and a pennant.</summary>
internal sealed class Roadster : BodyStyle
{
    public override Color Paint => Palette.RoadsterRed;

    public override Color Trim => Palette.CarCream;

    public override Color Plating => Palette.GoldPlate;

    public override float Squareness => 2.7f;

    public override (float Radius, int Steps) TubCorner => (0.42f, 3);

    public override Station[] Nose { get; } =
    [
        new(0.45f, 0.69f, 0.42f, 0.47f), new(0.9f, 0.66f, 0.38f, 0.47f), new(1.3f, 0.56f, 0.31f, 0.44f),
        new(1.52f, 0.48f, 0.23f, 0.38f), new(1.6f, 0.38f, 0.14f, 0.3f),
    ];

    public override Station[] Tail { get; } =
    [
        new(-0.62f, 0.69f, 0.38f, 0.47f), new(-1, 0.67f, 0.36f, 0.47f), new(-1.3f, 0.62f, 0.28f, 0.44f),
        new(-1.46f, 0.56f, 0.17f, 0.38f), new(-1.52f, 0.48f, 0.07f, 0.3f),
    ];

    /// <summary>
    /// Matches the first feather in Wing: rooted at 0.42 and 1.05 long, at 12 degrees it reaches
    /// about x 1.45 and z -0.12.
    /// </summary>
    public override Vector3 WingTip => new(1.4f, 0, -0.12f);

    public override Shape Wing(CarDesign design)
    {
        // From i = 0 to 4 the length falls from 1.05 to 0.65 and the yaw grows from 12 to 72
        // degrees, while the root moves inward. The small drop in y keeps overlapping feathers out
        // of one plane.
        var feathers = Enumerable.Range(0, 5).Select(i =>
            Feather(1.05f - 0.1f * i, design.Style.Paint).Turn(yaw: 12 + 15 * i)
                .At(0.42f - 0.085f * i, -0.014f * i, 0.1f - 0.02f * i));
        Vector3[] arm = [new(-0.05f, 0, 0.1f), new(0.35f, 0.03f, 0.19f), new(0.7f, 0.03f, 0.17f), new(1, 0.02f, 0.08f)];
        return Group(feathers) + design.Painted(Tube(arm, 0.12f, 8, endRadius: 0.04f).Smooth());
    }

    public override Shape Grille(CarDesign design) =>
        Extrude(Outlines.Rectangle(0.56f, 0.3f, 0.13f, 3), 0.08f, 0.02f).Paint(Palette.Chrome, gloss: 0.9f).At(0, -0.11f, 0)
        + Box(0.055f, 0.19f, 0.1f).Paint(Palette.Rubber).At(-0.17f, -0.11f, 0).Repeat(5, Vectors.Right * 0.085f);

    public override Shape Signature(CarDesign design)
    {
        // The pole, its knob and the flag all hang on this point, so the pennant can be moved by
        // changing it alone.
        var top = new Vector3(-0.7f, 1.6f, -0.92f);
        // The outline's hoist edge lies at x = 0 and the turn comes before the move, so the flag
        // swings about the pole.
        var flag = Extrude(Outlines.Of((0, 0), (0, -0.3f), (0.5f, -0.17f)), 0.025f)
            .Paint(Palette.Coins, glow: 0.2f).Turn(yaw: 155);
        return Tube([new(-0.6f, 0.45f, -0.74f), new(-0.63f, 1.05f, -0.79f), top], 0.022f, 5).Paint(Palette.Rubber)
            + Sphere(0.055f, 8).Paint(Palette.CarCream).At(top)
            + flag.At(top + Vectors.Down * 0.05f);
    }

    /// <summary>
    /// The length must exceed 0.4, or the middle section would pass the one at length - 0.2 and the
    /// sections would run out of order. That same section is where the tip colour begins.
    /// </summary>
    private static Shape Feather(float length, Color tip) => CarShapes.Aerofoil(
            (0, 0.16f, 0), (length * 0.5f, 0.29f, 0), (length - 0.2f, 0.28f, 0), (length - 0.06f, 0.2f, 0), (length, 0.07f, 0))
        .Paint(Palette.CarCream, gloss: 0.2f, glow: 0.15f)
        .PaintWhere((middle, _) => middle.X > length - 0.2f, tip, gloss: 0.4f);
}
