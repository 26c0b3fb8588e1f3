/*
 * Describes a low, sharp car through the overrides of BodyStyle: colours, hull cross-sections and
 * shapes. Wing and Signature take their finish from the CarDesign, whereas Grille has fixed paint.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>A low, pointed record car with delta wings and twin fins.</summary>
internal sealed class Wedge : BodyStyle
{
    public override Color Paint => Palette.WedgeViolet;

    public override Color Trim => Palette.Energy;

    public override Color Plating => Palette.GoldPlate;

    public override float Squareness => 3.5f;

    public override (float Radius, int Steps) TubCorner => (0.36f, 1);

    public override Station[] Nose { get; } =
    [
        new(0.45f, 0.7f, 0.42f, 0.47f), new(0.85f, 0.66f, 0.34f, 0.47f),
        new(1.62f, 0.38f, 0.07f, 0.3f), new(1.7f, 0.3f, 0.02f, 0.22f),
    ];

    /// <summary>
    /// The rise stays near 0.35 as far as -1.5 and then closes within 0.04, which leaves a blunt
    /// stern, unlike the nose that thins to 0.02.
    /// </summary>
    public override Station[] Tail { get; } =
    [
        new(-0.62f, 0.7f, 0.34f, 0.47f), new(-1, 0.72f, 0.34f, 0.47f),
        new(-1.5f, 0.72f, 0.36f, 0.36f), new(-1.54f, 0.64f, 0.26f, 0.28f),
    ];

    public override Vector3 WingTip => new(1.25f, 0, -0.7f);

    /// <summary>
    /// The trim starts at 0.85, where the aerofoil has a section, and must follow the base paint to
    /// show.
    /// </summary>
    public override Shape Wing(CarDesign design) =>
        design.Painted(CarShapes.Aerofoil((-0.05f, 0.95f, -0.05f), (0.85f, 0.5f, -0.42f), (1.25f, 0.3f, -0.58f)))
            .PaintWhere((middle, _) => middle.X > 0.85f, design.Trim, gloss: 0.5f)
        + Capsule(0.07f, 0.6f, 8).Turn(pitch: 90).Paint(Palette.CarCream, gloss: 0.5f).At(1.25f, 0, -0.52f);

    public override Shape Grille(CarDesign design) => Box(0.46f, 0.07f, 0.06f).Paint(Palette.Energy, glow: 0.9f).At(0, -0.09f, 0);

    /// <summary>
    /// The fin leans while its foot is still at the origin, so its base stays put. Mirroring comes
    /// last, which gives the twin the opposite place and lean.
    /// </summary>
    public override Shape Signature(CarDesign design) =>
        design.Trimmed(Profile(0.07f, 0.02f, (0.6f, 0), (0, 0), (-0.2f, 0.6f), (0.02f, 0.6f)))
            .Turn(roll: -12).At(0.6f, 0.48f, design.Stern + 0.1f).Mirrored();
}
