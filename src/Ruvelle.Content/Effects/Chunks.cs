using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Effects;

/// <summary>
/// The little white models, a metre across, that solid particles are made of. They suit the toy look, and cost far less to
/// draw than see-through ones.
/// </summary>
internal static class Chunks
{
    public static readonly Mesh Puff = Sphere(0.5f, sides: 8).Paint(Color.White, glow: 0.65f).Build();
    public static readonly Mesh Lump = Ball(0.5f, detail: 0).Paint(Color.White, glow: 0.3f).Build();
    public static readonly Mesh Blade = Lathe(3, (0, -0.5f), (0.2f, -0.1f), (0, 0.5f)).Paint(Color.White, glow: 0.3f).Build();
    public static readonly Mesh Star = Extrude(Outlines.Star(5, 0.5f, 0.25f), 0.14f).Paint(Color.White, glow: 0.9f).Build();
    /// <summary>A wedge broken off a prop: thick enough that its sides catch the light as it tumbles.</summary>
    public static readonly Mesh Chip = Extrude(Outlines.Of((-0.5f, -0.3f), (0.45f, -0.42f), (0.3f, 0.2f), (-0.1f, 0.5f)), 0.4f)
        .Warp(point => point with { Z = point.Z * (1 - 0.6f * (point.X + 0.5f)) })
        .Paint(Color.White, glow: 0.2f).Build("Chip");

    /// <summary>A leaf folded along its rib, which reads as a leaf from any side.</summary>
    public static readonly Mesh FoldedLeaf = (Leaf(new(0, 0, -0.5f), new(-0.24f, 0.1f, -0.05f), new(0, 0, 0.5f))
        + Leaf(new(0, 0, -0.5f), new(0, 0, 0.5f), new(0.24f, 0.1f, -0.05f))).Paint(Color.White, glow: 0.3f).Build("Leaf");
    public static readonly Mesh Dust = Sphere(0.5f, sides: 9).Paint(Color.White, glow: 0.75f).Build("Dust");
    public static readonly Mesh Drop = Ball(0.5f, detail: 0).Smooth(80).Paint(Color.White, glow: 0.9f).Build("Drop");
    public static readonly Mesh Paper = Box(1, 0.6f, 0.02f).Paint(Color.White, glow: 0.7f).Build("Paper");
    public static readonly Mesh Spark = Lathe(3, (0, -0.6f), (0.12f, 0), (0, 0.6f)).Paint(Color.White, glow: 1).Build("Spark");

    public static readonly Mesh Smoke = (Ball(0.3f).At(0.22f, 0, 0).Around(Vectors.Up, 3) + Ball(0.28f).At(0, 0.22f, 0))
        .Smooth().Paint(Color.White, glow: 0.5f).Build();

    public static readonly Mesh Bolt = (Cylinder(0.36f, 0.25f, 6).At(0, 0.4f, 0) + Cylinder(0.17f, 0.9f, 5))
        .Paint(Color.White, 0.6f).Build();

    /// <summary>The angles of an emitter that throws straight up.</summary>
    public static readonly Vector3 Upwards = new(-90, 0, 0);

    /// <summary>Swells quickly and shrinks slowly, like smoke.</summary>
    public static readonly Curve Billow = Curve.Smooth((0, 0.3f), (0.3f, 1), (1, 0));

    private static readonly Curve Vanish = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>Makes the particles copies of a model, which shrink away because they cannot fade.</summary>
    public static ParticleSystem MadeOf(this ParticleSystem system, Mesh model)
    {
        (system.mesh, system.material, system.colorOverLife) = (model, Material.Plain, Gradient.White);
        system.sizeOverLife ??= Vanish;
        return system;
    }
}
