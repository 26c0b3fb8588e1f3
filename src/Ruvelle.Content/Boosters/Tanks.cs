/*
 * Models the rockets out of turned, extruded and painted shapes. A method builds one rocket
 * upright, with its mouth at the bottom near y = 0, and passes it to TankModel with an x for each
 * copy. TankModel tips it by 80 degrees, sets the copies on a cradle and builds a single mesh.
 * Heights here therefore become lengths along the car.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Boosters;

/// <summary>The four boosters, from a shaken soda bottle to a pair of moon rockets.</summary>
internal static class Tanks
{
    private const int Sides = 12;
    private const float Paintwork = 0.6f;

    /// <summary>
    /// The red cap takes the place of the Nozzle that the other three have.
    /// </summary>
    public static TankModel FizzyBottle() => new(
        Group(
            Hull(Palette.Go, (0.07f, 0.08f), (0.08f, 0.24f), (0.2f, 0.48f), (0.2f, 0.98f), (0.15f, 1.05f)),
            Cylinder(0.1f, 0.1f, Sides, bevel: 0.015f).Paint(Palette.Warning).At(0, 0.05f, 0),
            Label(0.2f, y: 0.72f)),
        0);

    /// <summary>
    /// Body and nose are two hulls, for two colours. The nose must start at the body's last point,
    /// here radius 0.19 at 0.92, or a gap shows; its radius of 0 closes the tip.
    /// </summary>
    public static TankModel GasGuzzler() => new(
        Group(
            Hull(Palette.Primary, (0.15f, 0.14f), (0.23f, 0.34f), (0.23f, 0.78f), (0.19f, 0.92f)),
            Hull(Palette.Whitewash, (0.19f, 0.92f), (0.11f, 1.08f), (0, 1.18f)),
            Nozzle(0.17f),
            Fins(0.2f, Palette.Warning),
            Label(0.23f, y: 0.6f)),
        0);

    /// <summary>
    /// The dark bands lie at 0.35 and 0.88, both on the straight wall between 0.32 and 0.92.
    /// </summary>
    public static TankModel DoubleTrouble() => new(
        Group(
            Hull(Palette.Offer, (0.08f, 0.14f), (0.17f, 0.22f), (0.19f, 0.32f), (0.19f, 0.92f), (0.15f, 1.02f), (0.05f, 1.08f)),
            Cylinder(0.06f, 0.1f, sides: 6).Paint(Palette.Chrome, gloss: 0.8f).At(0, 1.1f, 0),
            Cylinder(0.2f, 0.05f, Sides).Smooth().Paint(Palette.Ironwork).At(0, 0.35f, 0).Repeat(2, Vectors.Up * 0.53f),
            Nozzle(0.15f),
            Label(0.19f, y: 0.62f)),
        -0.22f, 0.22f);

    /// <summary>
    /// The fins reach 0.18 - 0.03 + 0.2 = 0.35 from the axis, but diagonally, so about 0.25
    /// sideways. Places at 0.29 keep the two rockets' fins apart.
    /// </summary>
    public static TankModel MoonShot() => new(
        Group(
            Hull(Palette.GoldPlate, (0.14f, 0.14f), (0.21f, 0.36f), (0.21f, 0.82f), (0.17f, 0.98f)),
            Hull(Palette.Warning, (0.17f, 0.98f), (0.1f, 1.16f), (0, 1.3f)),
            Torus(0.165f, 0.03f, Sides, 4).Paint(Palette.NitroFlame, glow: 1).At(0, 0.17f, 0),
            Nozzle(0.18f),
            Fins(0.18f, Palette.Warning),
            Label(0.21f, y: 0.62f)),
        -0.29f, 0.29f);

    private static Shape Hull(Color color, params (float Radius, float Y)[] profile) =>
        Lathe(Sides, profile).Smooth().Paint(color, Paintwork, glow: 0.1f);

    private static Shape Nozzle(float radius) =>
        Cone(radius, 0.16f, Sides, topRadius: radius / 2).Smooth().Paint(Palette.Gunmetal, Paintwork)
        + Cylinder(radius * 0.72f, 0.02f, Sides).Paint(Palette.Ink);

    /// <summary>
    /// The inner edge is sunk 0.03 below the given radius, so that no gap shows against the round
    /// hull.
    /// </summary>
    private static Shape Fins(float radius, Color color) =>
        Extrude(Outlines.Of((0, 0.2f), (0.2f, 0.02f), (0.2f, 0.24f), (0, 0.48f)), 0.04f).Paint(color, Paintwork)
            .At(radius - 0.03f, 0, 0).Turn(yaw: 45).Around(Vectors.Up, 4);

    /// <summary>A white band with a lightning bolt on each side and on top.</summary>
    private static Shape Label(float radius, float y)
    {
        // Drawn around zero, as the whole label is moved up to y afterwards.
        var bolt = Outlines.Of(
            (0.04f, 0.13f), (-0.07f, -0.02f), (-0.01f, -0.02f), (-0.04f, -0.13f), (0.07f, 0.03f), (0.01f, 0.03f));
        // The band is 0.008 wider than the hull, so that it isn't lost in the hull's surface. The
        // radius must be the hull's own at that height: GasGuzzler is 0.23 wide from 0.34 to 0.78,
        // and its bolts span 0.47 to 0.73.
        return (Cylinder(radius + 0.008f, 0.32f, Sides).Smooth().Paint(Palette.Whitewash, 0.3f)
            + Extrude(bolt, 0.03f).At(0, 0, radius).Around(Vectors.Up, 4).Paint(Palette.Primary, glow: 0.4f)).At(0, y, 0);
    }
}
