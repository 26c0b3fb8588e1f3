/*
 * Models the coin chest in code as two meshes, built once when the class is first used and shared
 * from then on. The tub joins planks, gilded fittings and a heap of coins, and stands on y = 0
 * with its rim at RimHeight. The lid is a half-round vault, shifted so that its hinge lies at the
 * origin. Chest relies on that, and on Depth and RimHeight, to hang the lid.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Run;

/// <summary>The two halves of the coin chest. Its front is +z, and its lid is modelled about the hinge at the back.</summary>
internal static class ChestModel
{
    public const float Depth = 1.1f;
    public const float RimHeight = 0.82f;

    private const float Width = 1.7f;

    public static Mesh Tub { get; } = (Planks() + Fittings() + Treasure()).Build("Chest");

    /// <summary>
    /// The vault is centred on z = 0 and reaches 0.55 to either side. The shift brings its back
    /// edge to 0, and Chest's hinge at z = -0.55 takes it back over the tub.
    /// </summary>
    public static Mesh Lid { get; } = Vault().At(0, 0, Depth / 2).Build("Chest lid");

    /// <summary>
    /// Three planks 0.273 high, each 0.263 above the last, so that they overlap by 0.01 and leave
    /// no gap. They end at 0.80, behind the rim, which covers 0.70 to 0.82.
    /// </summary>
    private static Shape Planks() => Box(Width, RimHeight / 3, Depth, bevel: 0.035f).Grounded()
        .Paint(Palette.ChestWood).Repeat(3, new Vector3(0, RimHeight / 3 - 0.01f, 0)).Mottle(0.05f);

    private static Shape Fittings()
    {
        var straps = Box(0.2f, RimHeight, Depth + 0.08f, bevel: 0.025f).Grounded().At(0.55f, 0, 0).Mirrored();
        var rim = Box(Width + 0.1f, 0.12f, Depth + 0.1f, bevel: 0.03f).At(0, RimHeight - 0.06f, 0);
        var foot = Box(Width + 0.1f, 0.12f, Depth + 0.1f, bevel: 0.03f).Grounded();
        var handles = Torus(0.15f, 0.035f, sides: 10).Turn(roll: 80).At(Width / 2 + 0.05f, 0.45f, 0).Mirrored();
        var plate = Box(0.36f, 0.42f, 0.1f, bevel: 0.04f).At(0, RimHeight - 0.2f, Depth / 2 + 0.06f);
        // Reaches z = 0.685, just proud of the plate's front at 0.66, so it isn't buried.
        var keyhole = Capsule(0.045f, 0.2f, sides: 6).At(0, RimHeight - 0.24f, Depth / 2 + 0.09f).Paint(Palette.Ink);
        // The keyhole joins after the gilding, which would otherwise paint over its ink.
        return Gilded(straps + rim + foot + handles + plate) + keyhole;
    }

    private static Shape Treasure()
    {
        var heap = Ball(0.5f).Scale(1.5f, 0.5f, 0.92f).Jitter(0.03f).At(0, RimHeight, 0);
        var loose = Cylinder(0.13f, 0.04f, sides: 8).Turn(pitch: 28).At(0, RimHeight + 0.2f, 0.24f)
            .Around(Vectors.Up, 5).Repeat(2, new Vector3(0.5f, -0.02f, 0));
        // The two rings of five coins lie 0.5 apart; moving them by -0.25 centres them at x =
        // -0.25 and 0.25.
        return (heap + loose.At(-0.25f, 0, 0)).Paint(Palette.Coins, gloss: 0.6f, glow: 0.4f).Mottle(0.12f);
    }

    private static Shape Vault() =>
        Arch(Width, Depth / 2).Paint(Palette.ChestWood).Mottle(0.07f)
        + Box(Width - 0.24f, 0.03f, Depth - 0.24f, bevel: 0.01f).Paint(Palette.Warning.Darker(0.3f))
        + Gilded(Arch(0.2f, Depth / 2 + 0.04f).At(0.55f, 0.005f, 0).Mirrored()
            + Box(0.24f, 0.24f, 0.08f, bevel: 0.03f).At(0, 0.08f, Depth / 2 + 0.03f));

    /// <summary>
    /// Seven points in steps of 30 degrees make a half circle, from (radius, 0) over (0, radius) to
    /// (-radius, 0).
    /// </summary>
    private static Shape Arch(float width, float radius) => Profile(
        width,
        bevel: 0.025f,
        [.. Enumerable.Range(0, 7).Select(i => (radius * MathF.Cos(i * MathF.PI / 6), radius * MathF.Sin(i * MathF.PI / 6)))]);

    private static Shape Gilded(Shape shape) => shape.Paint(Palette.Coins, gloss: 0.7f, glow: 0.12f);
}
