/*
 * Builds the engine that stands through the hood and the two exhaust pipes at the rear. Model
 * joins them: Block is made about its own origin and moved above the waist, while Exhaust places
 * its pipe from the design's tail.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>Far too much engine: a blower through the hood, and pipes to match.</summary>
internal static class HotRodEngine
{
    /// <summary>Degrees by which the exhaust pipes point up.</summary>
    public const float ExhaustRise = 14;

    /// <summary>The mouth of the right pipe.</summary>
    public static Vector3 ExhaustTip(CarDesign design) => new(design.Tail.HalfWidth + 0.14f, 0.3f, design.Stern - 0.3f);

    /// <summary>
    /// Only the exhaust is mirrored, as Block is already whole. The block's lowest face is 0.37
    /// below its origin, which puts it 0.01 under the waist.
    /// </summary>
    public static Shape Model(CarDesign design) => Block().At(0, CarDesign.Waist + 0.36f, 1.02f) + Exhaust(design).Mirrored();

    private static Shape Block()
    {
        // The pipe ends steeply enough for its end face to have an upward normal of about 0.87, so
        // the test blackens the mouth and leaves the sides chrome.
        var stack = Tube([new(0.25f, 0, 0), new(0.44f, 0.06f, -0.02f), new(0.55f, 0.3f, -0.1f)], 0.045f, 6, 0.06f).Smooth(70)
            .Paint(Palette.Chrome, gloss: 0.9f).PaintWhere((middle, normal) => middle.Y > 0.25f && normal.Y > 0.7f, Palette.Ink);
        var throttle = Cylinder(0.058f, 0.03f, 8).Turn(pitch: 90).Paint(Palette.Warning, glow: 0.4f);
        return Group(
            Box(0.5f, 0.5f, 0.52f, 0.04f).Paint(Palette.Ironwork, gloss: 0.4f).At(0, -0.12f, 0),
            Box(0.16f, 0.14f, 0.54f, 0.04f).Turn(roll: -35).Paint(Palette.Offer, gloss: 0.5f).At(0.24f, 0.08f, 0).Mirrored(),
            Box(0.3f, 0.18f, 0.4f, 0.05f).Smooth().Paint(Palette.Chrome, gloss: 0.9f).At(0, 0.2f, 0),
            Loft(
                    Outlines.Rectangle(0.26f, 0.08f, 0.03f, 2).AtDepth(-0.2f, 0.32f),
                    Outlines.Rectangle(0.46f, 0.18f, 0.08f, 2).AtDepth(0.26f, 0.37f))
                .Smooth().Paint(Palette.Chrome, gloss: 0.9f),
            throttle.At(-0.135f, 0.37f, 0.26f).Repeat(3, Vectors.Right * 0.135f),
            stack.At(0, 0, -0.14f).Repeat(3, Vectors.Forward * 0.16f).Mirrored());
    }

    /// <summary>
    /// The pipe is modelled upright with its mouth at the origin, so the turn leaves the mouth
    /// exactly on ExhaustTip. A pitch of -90 would point it straight back; -76 leaves it 14 degrees
    /// above level.
    /// </summary>
    private static Shape Exhaust(CarDesign design) =>
        (Lathe(10, (0.07f, -0.7f), (0.1f, -0.3f), (0.14f, -0.03f), (0.125f, 0), (0.1f, -0.02f))
            .Smooth(45).Paint(Palette.Chrome, gloss: 0.95f)
            + Cylinder(0.1f, 0.02f, 10).At(0, -0.02f, 0).Paint(Palette.Ink))
        .Turn(pitch: ExhaustRise - 90).At(ExhaustTip(design));
}
