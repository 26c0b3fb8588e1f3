/*
 * Describes a boxy car through the overrides of BodyStyle: colours, hull cross-sections and
 * shapes. The shape methods build new geometry at each call, and Signature varies it with the
 * tiers that the CarDesign has. WingTip repeats a measure of Wing, so the two have to change
 * together.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>The canyon's car: square-jawed, with a roll bar and the wings of a crop duster.</summary>
internal sealed class DuneBuggy : BodyStyle
{
    public override Color Paint => Palette.BuggyTeal;

    public override Color Trim => Palette.CarCream;

    public override Color Plating => Palette.Chrome;

    public override float Squareness => 7;

    public override (float Radius, int Steps) TubCorner => (0.2f, 1);

    public override Station[] Nose { get; } =
    [
        new(0.45f, 0.7f, 0.36f, 0.47f), new(0.9f, 0.68f, 0.35f, 0.47f),
        new(1.48f, 0.58f, 0.28f, 0.42f), new(1.56f, 0.52f, 0.2f, 0.35f),
    ];

    public override Station[] Tail { get; } =
    [
        new(-0.62f, 0.7f, 0.34f, 0.47f), new(-1, 0.7f, 0.34f, 0.47f),
        new(-1.42f, 0.66f, 0.3f, 0.42f), new(-1.5f, 0.6f, 0.21f, 0.34f),
    ];

    public override Vector3 WingTip => new(1.4f, 0, -0.1f);

    /// <summary>
    /// The sections at 0.72, 0.86 and 0.98 are also the limits of the colour bands, so the mesh has
    /// edges where the paint changes. The bands go on after the cream, which would otherwise cover
    /// them. The strut is added last and keeps its own paint.
    /// </summary>
    public override Shape Wing(CarDesign design) => CarShapes.Aerofoil(
            (-0.05f, 0.68f, 0), (0.72f, 0.66f, -0.03f), (0.86f, 0.65f, -0.04f), (0.98f, 0.64f, -0.05f),
            (1.26f, 0.6f, -0.07f), (1.37f, 0.46f, -0.09f), (1.42f, 0.24f, -0.1f))
        .Paint(Palette.CarCream, gloss: 0.3f, glow: 0.1f)
        .PaintWhere((middle, _) => middle.X is > 0.72f and < 0.86f, Palette.Offer, gloss: 0.4f)
        .PaintWhere((middle, _) => middle.X > 0.98f, Paint, gloss: 0.5f)
        + Rod(new(0, -0.35f, 0), new(0.75f, -0.02f, 0), 0.03f).Paint(Palette.Ironwork);

    /// <summary>
    /// Five bars start at -0.22 and step by 0.11, so the last stands at 0.22 and the row is
    /// centred.
    /// </summary>
    public override Shape Grille(CarDesign design) =>
        design.Trimmed(Box(0.66f, 0.36f, 0.08f, 0.03f)).At(0, -0.11f, 0)
        + Box(0.06f, 0.24f, 0.1f).Paint(Palette.Rubber).At(-0.22f, -0.11f, 0).Repeat(5, Vectors.Right * 0.11f);

    public override Shape Signature(CarDesign design)
    {
        Vector3[] hoop =
        [
            new(-0.62f, 0.45f, -0.58f), new(-0.56f, 1.45f, -0.66f), new(-0.4f, 1.64f, -0.68f),
            new(0.4f, 1.64f, -0.68f), new(0.56f, 1.45f, -0.66f), new(0.62f, 0.45f, -0.58f),
        ];
        // One stay is modelled, from just under the hoop's corner down towards the rear, and
        // Mirrored supplies the other side.
        var stays = Rod(new(0.56f, 1.35f, -0.66f), new(0.58f, 0.5f, -1.15f), 0.04f).Mirrored();
        var bar = (Tube(hoop, 0.055f, 8) + stays).Smooth().Paint(Palette.Offer, gloss: 0.5f);
        // The three lamps stand at -0.3, 0 and 0.3, just above the hoop's top at 1.64, so moving
        // the hoop means moving them too.
        return design.Has(CarTier.Spoiler)
            ? bar + CarShapes.Lamp(0.11f, Palette.Headlamp).At(-0.3f, 1.77f, -0.62f).Repeat(3, Vectors.Right * 0.3f)
            : bar;
    }
}
