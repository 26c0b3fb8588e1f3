/*
 * Describes one look of car through the overrides of BodyStyle: colours, hull cross-sections and a
 * few shapes. Nose and Tail hold fixed data, while the shape methods put together new geometry at
 * each call. Signature alone reads the CarDesign it is given, to find the stern.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>A round clockwork toy with a ladybird's wings and a key in its back.</summary>
internal sealed class Bubble : BodyStyle
{
    public override Color Paint => Palette.BubbleLime;

    public override Color Trim => Palette.CarCream;

    public override Color Plating => Palette.Chrome;

    public override float Squareness => 2;

    public override (float Radius, int Steps) TubCorner => (0.6f, 4);

    /// <summary>
    /// Z runs outward from 0.45 here and from -0.62 in Tail, so the stretch between them belongs to
    /// neither list. The array is made once per instance and handed out as it is, so a caller must
    /// not write to it.
    /// </summary>
    public override Station[] Nose { get; } =
    [
        new(0.45f, 0.7f, 0.44f, 0.47f), new(0.85f, 0.73f, 0.48f, 0.48f), new(1.2f, 0.66f, 0.41f, 0.46f),
        new(1.44f, 0.5f, 0.26f, 0.38f), new(1.54f, 0.32f, 0.1f, 0.27f),
    ];

    public override Station[] Tail { get; } =
    [
        new(-0.62f, 0.7f, 0.44f, 0.47f), new(-0.95f, 0.73f, 0.46f, 0.48f), new(-1.25f, 0.66f, 0.37f, 0.46f),
        new(-1.44f, 0.54f, 0.21f, 0.38f), new(-1.52f, 0.42f, 0.06f, 0.28f),
    ];

    /// <summary>
    /// Must be kept in step with Wing by hand: 1.3 along a blade turned by 10 degrees ends about
    /// 0.23 behind its root.
    /// </summary>
    public override Vector3 WingTip => new(1.3f, 0, -0.25f);

    public override Shape Wing(CarDesign design)
    {
        var blade = CarShapes.Aerofoil((-0.05f, 0.2f, 0), (0.35f, 0.5f, 0), (0.8f, 0.68f, 0), (1.1f, 0.58f, 0), (1.3f, 0.24f, 0))
            .Paint(Palette.CarCream, gloss: 0.5f, glow: 0.1f)
            + Cylinder(0.15f, 0.14f).Paint(Paint, gloss: 0.5f).At(0.88f, 0, 0);
        return blade.Turn(yaw: 10) + blade.Scale(0.65f).Turn(yaw: 52).At(0, -0.06f, -0.05f);
    }

    public override Shape Grille(CarDesign design) =>
        Tube([new(-0.22f, -0.06f, 0), new(-0.12f, -0.16f, 0), new(0.12f, -0.16f, 0), new(0.22f, -0.06f, 0)], 0.04f)
            .Paint(Palette.Rubber);

    public override Shape Signature(CarDesign design)
    {
        // Around copies the ring about the z axis, so the 0.16 offset has to come first or both
        // rings would coincide.
        var bow = Torus(0.13f, 0.05f, 10).Turn(roll: 90).At(0, 0.16f, -0.36f).Around(Vectors.Forward, 2).Turn(roll: 60);
        return (Rod(Vector3.Zero, new(0, 0, -0.36f), 0.05f) + bow).Smooth().Paint(Palette.GoldPlate, gloss: 0.8f)
            .At(0, 0.25f, design.Stern);
    }
}
